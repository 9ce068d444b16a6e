/*
 * Offers the boot messages through a table of its own, built by the static helpers of GlobalText,
 * so it needs the text library but no GlobalText instance.
 */
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Game;

/// <summary>The few texts that may be needed while booting, before the application's own are there.</summary>
public class GlobalTextAppMain : BehaviourBase
{
    /// <summary>
    /// Each value is a position in the table and each name is a key under the "Boot" heading, so
    /// renaming a member changes which line is read. The last value sets the length: 14 makes
    /// fifteen places.
    /// </summary>
    public enum UIText
    {
        AlertOK = 0,
        AlertCancel = 1,
        AlertPleaseNote = 2,
        AlertPleaseWait = 3,
        AlertReadIssue = 4,
        AlertWriteIssue = 5,
        AlertStoragePermissionRequest = 6,
        AlertStoragePermissionSettings = 7,
        AlertGameDataMissingIssue = 8,
        AlertGameDataLoading = 9,
        AlertGameDataInstalling = 10,
        AlertErrorServerUnreachable = 11,
        AlertErrorStorageFull = 12,
        AlertLastResortRestart = 13,
        AlertLastResortReinstall = 14,
    }

    readonly PerLanguage<string[]> table = GlobalText.ByValue<UIText>("Boot");

    public string[] uiText => table.Current;

    public string getUITextForType(UIText type) => GlobalText.Entry(uiText, (int)type);

    public string[] getUIText(Language language) => table[language];

    public void setUIText(Language language, string[] texts) => table[language] = texts;
}
