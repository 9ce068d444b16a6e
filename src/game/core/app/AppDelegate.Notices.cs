namespace Zenmark.Game;

// Trouble with the save, told in the message popup.
public partial class AppDelegate
{
    void showWaitingNotice()
    {
        bool wouldInterrupt =
            MessagePopupIsOpen || VideoIsPlaying || Input.IsHeld(MouseButton.Left) || !Input.Touches.IsEmpty;
        if (wouldInterrupt || !Services.Notices.TryTake(out var notice, out string? path))
            return;

        // A location reads clicks straight from the mouse, so it has to stand still under the popup.
        bool wasRunning = !PauseManager.Paused;
        PauseManager.Pause();
        var words = TextLibrary.Current.Section(TextLibrary.ApplicationBook, $"Notice.{notice}");
        var language = UserPrefs.GetLanguage();
        string message = words.Line("Message", language);
        ShowAndroidAlert(
            words.Line("Title", language),
            path is null ? message : $"{message}\n\n{path}",
            GlobalText.UIText.AlertOK,
            wasRunning ? PauseManager.Resume : null
        );
    }
}
