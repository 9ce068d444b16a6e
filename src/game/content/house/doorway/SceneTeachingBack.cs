namespace Zenmark.Game;

/// <summary>One of the first places a player reaches. It explains how to go back until they have done so once.</summary>
public abstract class SceneTeachingBack : SceneBase
{
    const string HasGoneBackKey = "HasCompletedTwoTap";

    /// <summary>The alert that this location has shown and nobody has removed yet.</summary>
    protected abstract PerRun<AppDelegate.EventAlertData?> ShownAlert { get; }

    public static void RemoveAlert(PerRun<AppDelegate.EventAlertData?> shown)
    {
        if (shown.Value is not { } alert)
            return;
        AppDelegate.Instance.removeEventAlert(alert);
        shown.Value = null;
    }

    public override void exitCurrentCloseUp(bool userActivated)
    {
        backWasPerformed();
        base.exitCurrentCloseUp(userActivated);
    }

    public override void transitionBackwardToScene(SceneType goToSceneType)
    {
        backWasPerformed();
        base.transitionBackwardToScene(goToSceneType);
    }

    protected void showInstructionAlert()
    {
        if (UserPrefs.GetBool(HasGoneBackKey) || UserPrefs.GetSceneVisitCount(SceneType.Foyer) > 0)
            return;

        // One left over from before a visit to the home screen could never be removed once it was forgotten.
        RemoveAlert(ShownAlert);
        var alert = new AppDelegate.EventAlertData(
            GlobalText.UIText.TouchInstructionAlert,
            false,
            AppDelegate.EventAlertData.InstructionIconType.DefaultIcon
        );
        ShownAlert.Value = alert;
        AppDelegate.Instance.addEventAlert(alert);
    }

    void backWasPerformed()
    {
        UserPrefs.SetBool(HasGoneBackKey, true);
        RemoveAlert(ShownAlert);
    }
}
