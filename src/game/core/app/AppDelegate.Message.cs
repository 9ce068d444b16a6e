/*
 * Shows one alert at a time in a shared popup and runs an optional callback when it closes.
 * showAlert and showServerUnavailable both end in ShowAndroidAlert, which fills the texts and
 * moves the selection to the button. closeMessagePopup hides the popup, restores the selection and
 * then runs the callback.
 */
namespace Zenmark.Game;

// The message popup: a title, a message and one button.
public partial class AppDelegate
{
    public delegate void AndroidAlertDelegate();

    public required Node messagePopup;
    public required UiText textMessageTitle;
    public required UiText textMessageBody;
    public required UiText textButtonOK;
    public required UiButton buttonMessageOK;

    AndroidAlertDelegate? currentAndroidAlertDelegate;
    Node? selectedBeforeMessage;

    public bool MessagePopupIsOpen => messagePopup.On;

    public void showAlert(string title, string message)
    {
        Log.Info($"showAlert - title: {title}, message: {message}");
        ShowAndroidAlert(title, message, GlobalText.UIText.AlertOK, null);
    }

    /// <summary>Tells the player that a page could not be opened.</summary>
    public void showServerUnavailable() =>
        showAlert(
            globalText.getUITextForType(GlobalText.UIText.ServerUnavailableTitle),
            globalText.getUITextForType(GlobalText.UIText.ServerUnavailableMessage)
        );

    public void ShowAndroidAlert(
        string title,
        string message,
        GlobalText.UIText okButton,
        AndroidAlertDelegate? callback
    )
    {
        // An alert shown over an open one takes its place, and the callback of the first is
        // dropped without running.
        currentAndroidAlertDelegate = callback;
        textMessageTitle.Text = title;
        textMessageBody.Text = message;
        textButtonOK.Text = globalText.getUITextForType(okButton).ToUpperInvariant();
        // With the popup already open the selection may be its own button, so the one remembered
        // earlier is kept.
        if (!messagePopup.On)
            selectedBeforeMessage = Ui.Selected;
        messagePopup.On = true;
        buttonMessageOK.Select();
    }

    public void buttonActionMessageOK() => closeMessagePopup();

    public void closeMessagePopup()
    {
        messagePopup.On = false;
        Ui.Selected ??= selectedBeforeMessage;
        var callback = currentAndroidAlertDelegate;
        // Cleared before the call, because the callback may show another alert whose own callback
        // must survive.
        currentAndroidAlertDelegate = null;
        callback?.Invoke();
    }
}
