namespace Zenmark.Game;

// The laser room's side of the lobby: its panel, cleared by the study's outpost; the spring behind the panel, which
// snaps as the panel lets go and must be replaced; the cog-driven door that jams without it; and the statue that the
// door knocks off its plinth once it runs free.

/// <summary>The laser room's panel. Once it has let the player in, it comes away and bares the door's works.</summary>
public sealed class SimpleB2LobbyLaserRoomSecurityPanel : SimpleSecurityPanelBase
{
    /// <summary>The whole panel: plate, field and button.</summary>
    public required Node panel;

    public override PuzzleType GetSecurtyLevelPuzzleType() => PuzzleType.Study_OutpostHack;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Activated)
            StartRoutine(comeAway(newStateJustSet));
    }

    // The panel lets go once its ding has sounded.
    IEnumerator<Wait> comeAway(bool newStateJustSet)
    {
        if (newStateJustSet)
            yield return Wait.Seconds(DING_DELAY + .2f);
        panel.On = Node.On = false;
    }
}

/// <summary>
/// The laser room's sliding door, driven along its rail by two cogs. Jammed, it lurches open and sinks back, over and
/// over; running free, its cogs turn on.
/// </summary>
public sealed class SimpleB2LobbyLaserRoomDoor : Simple
{
    const float JamStartSeconds = 2;
    const float LurchSeconds = .6f,
        SinkSeconds = 1.8f;
    const float SoundAtShare = .8f;
    const float Cog1LurchDegrees = -85,
        Cog2LurchDegrees = 35;
    const float Cog1DegreesPerSecond = 85,
        Cog2DegreesPerSecond = -35;

    public required Node cog1,
        cog2;
    public required Sound doorJamSound;

    bool playedSound;

    public override void refreshState(bool newStateJustSet)
    {
        Tween.RemoveTweens(asset);
        base.refreshState(newStateJustSet);
        if (state != State.Normal)
            return;
        if (newStateJustSet)
            Tween.DelayedCall(asset, JamStartSeconds, 0, _ => doorJam());
        else
            doorJam();
    }

    /// <summary>One lurch and sink of the jammed door, then the next.</summary>
    public void doorJam()
    {
        Vector3 open = GetStateLocalPosition(State.Normal),
            shut = GetStateLocalPosition(State.Locked),
            halfway = shut - (shut - open) * .5f;
        playedSound = false;
        Quaternion cog1From = cog1.LocalRotation,
            cog2From = cog2.LocalRotation,
            cog1To = cog1From * Rotations.About(Vector3.UnitZ, Cog1LurchDegrees),
            cog2To = cog2From * Rotations.About(Vector3.UnitZ, Cog2LurchDegrees);
        Tween.MoveTo(
            open,
            asset,
            LurchSeconds,
            0,
            TweenEase.BounceOut,
            onUpdate: (_, p) =>
            {
                cog1.LocalRotation = Quaternion.Slerp(cog1From, cog1To, p);
                cog2.LocalRotation = Quaternion.Slerp(cog2From, cog2To, p);
                if (p > SoundAtShare && !playedSound)
                {
                    playedSound = true;
                    AudioManager.playSFX(doorJamSound, true);
                }
            },
            onComplete: _ =>
                Tween.MoveTo(
                    halfway,
                    asset,
                    SinkSeconds,
                    0,
                    TweenEase.SineInOut,
                    onUpdate: (_, p) =>
                    {
                        cog1.LocalRotation = Quaternion.Slerp(cog1To, cog1From, p);
                        cog2.LocalRotation = Quaternion.Slerp(cog2To, cog2From, p);
                    },
                    onComplete: _ => doorJam()
                )
        );
    }

    public override void OnEveryFrame()
    {
        if (paused || state != State.Activated)
            return;
        float step = Clock.Delta;
        Turn(cog1, Cog1DegreesPerSecond * step);
        Turn(cog2, Cog2DegreesPerSecond * step);
    }

    static void Turn(Node cog, float degrees)
    {
        var euler = cog.LocalEuler;
        cog.LocalEuler = euler with { Z = Maths.Wrap(euler.Z + degrees, 360) };
    }
}

/// <summary>
/// The spring that holds the laser room's door to its cogs, behind the panel. It snaps as the panel comes away, and a
/// new one from the gadget room's range sets the door running.
/// </summary>
public sealed class SimpleB2LobbySpringBroken : Simple
{
    const string BrokenLineOwedKey = "B2LobbySpringBrokenLineOwed";
    const float BrokenLineSeconds = 1.2f;
    const string FixedLineOwedKey = "B2LobbySpringFixedLineOwed";
    const float FixedLineSeconds = 1;

    public enum CustomEvent
    {
        None,
        DoorIsBroken,
        DoorIsFixed,
    }

    public required Portal portalLaserRoomDoor;
    public required Particles explodeParticles;
    public required Sound keypadBang;

    /// <summary>The spring as it was, its two snapped halves, and the new one.</summary>
    public required Node whole,
        snapped,
        fitted;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        whole.On = state == State.Normal;
        snapped.On = state == State.Locked;
        fitted.On = state == State.Activated;
        if (state == State.Locked && newStateJustSet)
        {
            // The spring holds a moment longer than the panel does.
            (whole.On, snapped.On) = (true, false);
            Habits.OweLine(BrokenLineOwedKey);
            StartRoutine(brokenRoutine());
        }
        // Play stopped before the word on the snapped spring leaves it for the next load.
        else if (state == State.Locked)
            this.SayOwedAfter(BrokenLineSeconds, BrokenLineOwedKey, CustomEvent.DoorIsBroken);
        else if (state == State.Activated && newStateJustSet)
        {
            Habits.OweLine(FixedLineOwedKey);
            StartRoutine(fixedRoutine());
        }
        else if (state == State.Activated)
        {
            portalLaserRoomDoor.state = Portal.State.Hidden;
            // Play stopped before the word on the new spring leaves it for the next load.
            this.SayOwedAfter(FixedLineSeconds, FixedLineOwedKey, CustomEvent.DoorIsFixed);
        }
    }

    IEnumerator<Wait> brokenRoutine()
    {
        var room = CurrentScene;
        room.transitionScene = true;
        yield return Wait.Seconds(1.4f);
        (whole.On, snapped.On) = (false, true);
        explodeParticles.Play();
        AudioManager.playSFX(keypadBang, false);
        yield return Wait.Seconds(.3f);
        room.transitionScene = false;
        room.exitCurrentCloseUp(false);
        this.SayOwedAfter(BrokenLineSeconds, BrokenLineOwedKey, CustomEvent.DoorIsBroken);
    }

    IEnumerator<Wait> fixedRoutine()
    {
        yield return Wait.Seconds(.6f);
        if (CurrentScene.GetCurrentCloseUpPortalType() == PortalType.B2Lobby_LaserRoomSecurityPanel)
            CurrentScene.exitCurrentCloseUp(false);
        portalLaserRoomDoor.state = Portal.State.Hidden;
        this.SayOwedAfter(FixedLineSeconds, FixedLineOwedKey, CustomEvent.DoorIsFixed);
    }
}

/// <summary>A stone figure on a plinth beside the laser room's door. It rocks when tapped, and falls when the door opens.</summary>
public sealed class SimpleB2LobbyStatue : Simple
{
    const float RockSeconds = 2;
    const float RockScale = 2.25f;
    static readonly Vector3 RockTilt = new(-1, 2.5f, 0);
    const float WobbleAtShare = .6f;
    const float ToppleSeconds = .7f,
        SettleSeconds = .6f;
    const int CavityMaterial = 4;

    public required Sound wobbly;

    /// <summary>Their children are the points of the statue's fall: off the plinth, then across the floor.</summary>
    public required Node topplePathParent1,
        topplePathParent2;
    public required Drawable plinthRenderer;
    public required Colour cavityDarkColour;

    Vector3 initRot;
    Colour initCavityColour;
    bool rocking,
        playedSound;
    Tween? rockingTween;

    public override void Init()
    {
        initRot = asset.LocalEuler;
        initCavityColour = plinthRenderer.Materials[CavityMaterial].Colour;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        bool toppled = state == State.Activated;
        plinthRenderer.Materials[CavityMaterial].Colour = toppled ? initCavityColour : cavityDarkColour;
        if (!toppled)
            return;

        if (newStateJustSet)
        {
            rocking = true;
            wobbly.Stop();
            Tween.Remove(rockingTween);
            Tween.BezierThrough(
                asset,
                topplePathParent1,
                false,
                true,
                true,
                ToppleSeconds,
                0,
                TweenEase.StrongIn,
                onComplete: _ =>
                    Tween.BezierThrough(
                        asset,
                        topplePathParent2,
                        false,
                        true,
                        true,
                        SettleSeconds,
                        0,
                        TweenEase.BounceOut
                    )
            );
        }
        else
        {
            var end = topplePathParent2.Children[^1];
            (asset.Position, asset.Rotation) = (end.Position, end.Rotation);
        }
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state != State.Locked || rocking)
            return true;

        rocking = true;
        playedSound = false;
        var target = initRot + RockTilt * RockScale;
        rockingTween = Tween.Create(
            asset,
            RockSeconds,
            0,
            TweenEase.BounceOut,
            (_, p) =>
            {
                float a = p < .3f ? MathF.Min(p / .15f, 1) : 1 - Maths.Clamp01((p - .7f) / .4f);
                asset.LocalEuler = initRot + (target - initRot) * a;
                if (p > WobbleAtShare && !playedSound)
                {
                    playedSound = true;
                    AudioManager.playSFX(wobbly, true);
                }
            },
            _ => rocking = false
        );
        return true;
    }
}

/// <summary>Ruby's door and its panel, up close. Stepping over from the statue or the laser room's door takes their place.</summary>
public sealed class PortalB2LobbyLairSecurityPanel : Portal
{
    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated) =>
        base.doPortalActionCloseUp(
            removeCurrentCloseup
                || CurrentScene.GetCurrentCloseUpPortalType()
                    is PortalType.B2Lobby_Statue
                        or PortalType.B2Lobby_LaserRoomDoor,
            animate,
            userActivated
        );
}

/// <summary>The way into the laser room. The panel's close-up is not kept to come back to.</summary>
public sealed class PortalB2LobbyLaserRoom : Portal
{
    public override void doPortalActionChangeScene(
        PortalType overridePortalCloseUp = PortalType.None,
        SceneType overrideBackToScene = SceneType.None
    )
    {
        if (CurrentScene.GetCurrentCloseUpPortalType() == PortalType.B2Lobby_LaserRoomSecurityPanel)
            removeCurrentCloseupFromHistory();
        base.doPortalActionChangeScene(overridePortalCloseUp, overrideBackToScene);
    }
}

public sealed class SimpleB2LobbyPainting : Simple;

public sealed class SimpleB2LobbyFloor : Simple;
