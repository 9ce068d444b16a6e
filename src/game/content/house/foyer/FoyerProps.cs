namespace Zenmark.Game;

/// <summary>The lounge doors. The first way through them leads into Ruby's alarm.</summary>
public sealed class PortalFoyerLoungeroom : Portal
{
    public override void Init()
    {
        base.Init();
        if (!UserPrefs.GetBool(SceneLoungeAlarm.SeenKey))
            linkToScene = SceneType.LoungeAlarm;
    }
}

/// <summary>The button behind the vase, which opens the cloakroom.</summary>
public sealed class SimpleFoyerVaseButton : Simple
{
    const float PressSeconds = 0.4f;
    const float RevealSeconds = 1.5f;

    public required Portal cloakroomPortal;
    public required Sound revealGentle2;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            Tween.DelayedCall(Node, PressSeconds, 0, _ => cloakroomPortal.doPortalActionCloseUp(true, true, false));
        else if (newStateJustSet && state == State.Normal)
            this.PlayAfter(RevealSeconds, revealGentle2);
    }
}

public sealed class SimpleFoyerRadar : Simple;
