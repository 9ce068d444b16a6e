namespace Zenmark.Game;

/// <summary>
/// The grille over the shaft's exhaust in the cliff. While the great fan draws air in, leaves and grit stream into it;
/// once the fan is turned about, it breathes out.
/// </summary>
public sealed class SimpleOutdoorPathExhaustGrill : Simple
{
    public enum CustomEvent
    {
        None,
        ResponseAfterBlueprintBlewOut,
    }

    public required Particles particlesSuckingIn,
        particlesBlowingOut;
    public required Sound exhaustFanLoop;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AudioManager.playSFX(exhaustFanLoop, false);
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Normal)
            Blow(particlesSuckingIn, particlesBlowingOut);
        else if (state == State.Activated)
            Blow(particlesBlowingOut, particlesSuckingIn);
    }

    static void Blow(Particles on, Particles off)
    {
        on.Node.On = true;
        on.Play();
        off.Stop();
        off.Node.On = false;
    }
}

/// <summary>A scrap of the blueprint, pinned to the grille by the draught and fluttering there until the air turns.</summary>
public sealed class CollectableOutdoorPathBlueprintMechanicalBox2 : Collectable
{
    public const string JitterState = "Jitter";
    public const string StillState = "No Animation";

    public required Animator blueprintJitter;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        blueprintJitter.Play(state == State.Locked ? JitterState : StillState);
    }
}

/// <summary>The close-up of the exhaust hatch. The first look after the scrap blew free says where it went.</summary>
public sealed class PortalOutdoorPathExhaustHatchMid : Portal
{
    public const string ResponseShownKey = "OutdoorPathBlueprintResponse";

    public required SimpleOutdoorPathExhaustGrill simpleOutdoorPathExhaustGrill;
    public required Collectable blueprint;

    public override void arrivedAtCloseUp(bool didAnimateToCloseup)
    {
        if (blueprint.state == Collectable.State.Normal && !UserPrefs.GetBool(ResponseShownKey))
        {
            UserPrefs.SetBool(ResponseShownKey, true);
            simpleOutdoorPathExhaustGrill.Say(SimpleOutdoorPathExhaustGrill.CustomEvent.ResponseAfterBlueprintBlewOut);
        }
        base.arrivedAtCloseUp(didAnimateToCloseup);
    }
}

/// <summary>
/// The way down to the water. Once the mechanical box's code is whole on the board, the first walk down finds Ruby
/// casting off, and the film of her leaving plays on the way.
/// </summary>
public sealed class PortalOutdoorPathMechanicalBox : Portal
{
    public override void doPortalActionChangeScene(
        PortalType overridePortalCloseUp = PortalType.None,
        SceneType overrideBackToScene = SceneType.None
    )
    {
        if (
            PuzzleBlueprintBlueprint.IsCodeComplete(PuzzleType.MechanicalBox_OutpostHack)
            && !UserPrefs.HasVisited(SceneType.Chapter4RubyLeaves)
        )
            linkToScene = SceneType.Chapter4RubyLeaves;
        base.doPortalActionChangeScene(overridePortalCloseUp, overrideBackToScene);
    }
}
