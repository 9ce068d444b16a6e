namespace Zenmark.Game;

/// <summary>One of the first places a player reaches. It explains how to go back until they have done so once.</summary>
/// <remarks>A chapter chosen on the home screen starts without that lesson, for its preset leaves it out.</remarks>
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

    // A close-up that a film leaves on its own teaches nothing.
    public override void exitCurrentCloseUp(bool userActivated)
    {
        if (userActivated)
            backWasPerformed();
        base.exitCurrentCloseUp(userActivated);
    }

    public override void transitionBackwardToScene(SceneType goToSceneType)
    {
        backWasPerformed();
        base.transitionBackwardToScene(goToSceneType);
    }

    /// <summary>Whether the player has shown they know the way back, so that nothing need be said here.</summary>
    protected virtual bool KnowsTheWayBack => HasGoneBack || UserPrefs.GetSceneVisitCount(SceneType.Foyer) > 0;

    protected static bool HasGoneBack => UserPrefs.GetBool(HasGoneBackKey);

    protected void showInstructionAlert()
    {
        if (KnowsTheWayBack)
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
