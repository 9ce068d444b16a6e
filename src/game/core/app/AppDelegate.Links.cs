/*
 * Keeps one address per link type in UserPrefs and opens it on request. getExternalURL fills a
 * blank entry from the built-in settings, and remoteSettingsHandler later overwrites the entries
 * with remote values. Opening a link or the store page ends in the same popup when it fails. The
 * two text converters stand apart and turn non-ASCII characters into escapes and back.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zenmark.Game;

// The ways out of the game: links, the store page and device feedback.
public partial class AppDelegate
{
    const string StorePageOpenedKey = "UserOpenedStorePage";

    /// <summary>
    /// resetGame also walks this list to carry the stored addresses over a reset, so a type added
    /// here is kept there too.
    /// </summary>
    static readonly ExternalURLType[] Links =
    [
        ExternalURLType.Follow,
        ExternalURLType.Like,
        ExternalURLType.Subscribe,
        ExternalURLType.TipUs,
    ];

    // A desktop has nothing to vibrate.
    public static void HapticSelectionChange() { }

    public static void HapticImpactLight() { }

    public static void HapticImpactMedium() { }

    public static void HapticImpactHeavy() { }

    public static void HapticNotificationSuccess() { }

    public static void HapticNotificationWarning() { }

    public static void HapticNotificationError() { }

    public static string EncodeNonAsciiCharacters(string text) =>
        string.Concat(text.Select(letter => letter < 128 ? letter.ToString() : $"\\u{(int)letter:x4}"));

    public static string DecodeEncodedNonAsciiCharacters(string text) =>
        Regex.Replace(
            text,
            @"\\u(?<Value>[a-fA-F0-9]{4})",
            match => ((char)int.Parse(match.Groups["Value"].Value, NumberStyles.HexNumber)).ToString()
        );

    public string getExternalURL(ExternalURLType type)
    {
        if (!Links.Contains(type))
            return "";

        // Once stored, an address wins over the built-in one until remote settings replace it.
        if (string.IsNullOrWhiteSpace(UserPrefs.GetString(linkKey(type), "")))
            UserPrefs.SetString(linkKey(type), defaultLink(type));
        return UserPrefs.GetString(linkKey(type), "");
    }

    /// <summary>Opens a link in the browser if it is a web address, and otherwise tells the player that it cannot.</summary>
    public void openExternalURL(ExternalURLType type)
    {
        if (!Services.Links.Open(getExternalURL(type)))
            showServerUnavailable();
    }

    public void remoteSettingsHandler()
    {
        Log.Info("REMOTE SETTINGS UPDATED");
        foreach (var type in Links)
            UserPrefs.SetString(linkKey(type), Services.RemoteSettings.GetString(linkKey(type), defaultLink(type)));
    }

    public void tipUsAction()
    {
        AudioManager.playSFX(audioManager.buttonHighTone, false);
        openExternalURL(ExternalURLType.TipUs);
    }

    public void ratingAction()
    {
        AudioManager.playSFX(audioManager.buttonHighTone, false);
        openStorePage();
    }

    public void openStorePage()
    {
        // Set before the attempt, so it stays set even when the page fails to open. resetGame
        // keeps it.
        UserPrefs.SetBool(StorePageOpenedKey, true);
        if (!Services.Links.OpenStorePage())
            showServerUnavailable();
    }

    static string linkKey(ExternalURLType type) => $"URL_{type}";

    /// <summary>
    /// The last arm serves TipUs, the one remaining type in Links.
    /// </summary>
    static string defaultLink(ExternalURLType type) =>
        type switch
        {
            ExternalURLType.Follow => Services.Settings.FollowLink,
            ExternalURLType.Like => Services.Settings.LikeLink,
            ExternalURLType.Subscribe => Services.Settings.SubscribeLink,
            _ => Services.Settings.TipUsLink,
        };
}
