namespace Zenmark.Game;

// The right code: the voice welcomes its owner back, the beams flicker out, the turbine spins up and shakes the room,
// light pours onto the pad and the box and the key float up out of it.
public sealed partial class PuzzleLaserRoomEntryKeypad
{
    /// <summary>When each of the voice's four lines is shown, and the blank that clears the last.</summary>
    public static readonly float[] WelcomeSubtitleTimes = [0, 2.81f, 5.69f, 8.35f, 11.32f];

    /// <summary>The turbine's loop heard from then on, once the room has been left and come back to.</summary>
    const float TurbineQuietVolume = .025f;

    const float TurbineDegreesPerSecond = 220;
    const float StartSeconds = .3f,
        ChromeSeconds = .5f,
        WelcomeOverlapSeconds = .68f,
        FlickerSeconds = .015f,
        AfterFlickerSeconds = .5f,
        InitiatingOverlapSeconds = 2;
    const int Flickers = 6;
    const float ShakeSeconds = 4.5f,
        ShakeStrength = 3.5f,
        AfterShakeStartSeconds = 2;
    const float PadGlowSeconds = 3,
        BeamsFadeSeconds = .4f,
        AfterBeamsSeconds = .2f;
    const float RiseSeconds = 2.4f,
        BoxRiseDelaySeconds = .2f,
        CloseUpSeconds = 2.2f,
        AfterRiseSeconds = .8f,
        AfterActivatedSeconds = 1.8f,
        BeforeResponseSeconds = 2.5f;
    const float TurbineLoopDelaySeconds = 1.5f,
        TurbineFadeInSeconds = 2.5f;

    /// <summary>How fast the turbine turns, as a share of its running speed.</summary>
    float turbineSpeed;

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused || turbineSpeed <= 0)
            return;
        var euler = turbine.LocalEuler;
        turbine.LocalEuler = euler with
        {
            Y = Maths.Wrap(euler.Y + TurbineDegreesPerSecond * turbineSpeed * Clock.Delta, 360),
        };
    }

    IEnumerator<Wait> completionSequence()
    {
        var room = CurrentScene;
        var screen = room.GameUI;
        room.transitionScene = true;
        yield return Wait.Seconds(StartSeconds);

        SetAllColours(correctColour);
        AudioManager.playSFX(audioKeypadComplete, true);
        room.changeSideBarState(SceneBase.SideBarState.TransitionOut);
        room.changePauseButtonState(SceneBase.PauseButtonState.TransitionOut);
        room.changeBackButtonState(SceneBase.BackButtonState.Inactive);
        yield return Wait.Seconds(ChromeSeconds);

        room.exitCurrentCloseUp(false);
        AudioManager.playSFX(audioVoiceWelcomeBack, false);
        screen.DisplaySubtitles(
            [
                Line(CustomEvent.VoiceWelcomeBack),
                Line(CustomEvent.VoiceInitiating),
                Line(CustomEvent.VoicePleaseWait),
                Line(CustomEvent.VoiceActivated),
                "",
            ],
            WelcomeSubtitleTimes
        );
        yield return Wait.Seconds(audioVoiceWelcomeBack.Seconds - WelcomeOverlapSeconds);

        SetLasers(false);
        for (int flicker = 0; flicker < Flickers; flicker++)
        {
            yield return Wait.Seconds(FlickerSeconds);
            SetLasers(true);
            yield return Wait.Seconds(FlickerSeconds);
            SetLasers(false);
        }
        yield return Wait.Seconds(AfterFlickerSeconds);

        AudioManager.playSFX(audioVoiceInitiating, false);
        yield return Wait.Seconds(audioVoiceInitiating.Seconds - InitiatingOverlapSeconds);

        StartRoutine(turbineSound());
        AppDelegate.Instance.gameCamera.shake(ShakeSeconds, ShakeStrength);
        yield return Wait.Seconds(AfterShakeStartSeconds);

        PadGlow.Colour = padInitColour * PAD_OFF_ALPHA;
        Tween.Create(
            Node,
            PadGlowSeconds,
            0,
            TweenEase.SineInOut,
            (_, p) => PadGlow.Colour = padInitColour * float.Lerp(PAD_OFF_ALPHA, PAD_ON_ALPHA, p)
        );
        AudioManager.playSFX(audioVoicePleaseWait, false);
        yield return Wait.Seconds(audioVoicePleaseWait.Seconds);

        lightBeams.Node.On = true;
        ShowSolvedLook(0);
        Tween.Create(lightBeams.Node, BeamsFadeSeconds, 0, TweenEase.StrongIn, (_, p) => ShowSolvedLook(p));
        yield return Wait.Seconds(AfterBeamsSeconds);

        Tween
            .Create(
                floatingBox,
                RiseSeconds,
                BoxRiseDelaySeconds,
                TweenEase.ElasticOut,
                onComplete: _ => puzzleLaserRoomScifiBox.Hover()
            )
            .moveTo(boxInitPos, false)
            .rotateTo(boxInitRot, false);
        Tween
            .Create(heartsKey.asset, RiseSeconds, 0, TweenEase.ElasticOut, onComplete: _ => heartsKey.Hover())
            .moveTo(heartInitPos, false)
            .rotateTo(heartInitRot, false);
        particlesPad.Play();
        float closeUpSeconds = portalScfi.closeUpAnimationDuration;
        portalScfi.closeUpAnimationDuration = CloseUpSeconds;
        portalScfi.doPortalActionCloseUp(true, true, false);
        portalScfi.closeUpAnimationDuration = closeUpSeconds;
        keysPressed.Clear();
        blocked = false;
        yield return Wait.Seconds(AfterRiseSeconds);

        AudioManager.playSFX(audioVoiceActivated, false);
        yield return Wait.Seconds(AfterActivatedSeconds);

        // The welcome is had once the player may leave; what is left of it, the answer, is owed until said.
        UserPrefs.SetBool(WelcomeUnderwayKey, false);
        Habits.OweLine(AnswerOwedKey);
        room.transitionScene = false;
        room.changeSideBarState(SceneBase.SideBarState.TransitionIn);
        room.changePauseButtonState(SceneBase.PauseButtonState.TransitionIn);
        room.changeBackButtonState(SceneBase.BackButtonState.Active);
        this.SayOwedAfter(BeforeResponseSeconds, AnswerOwedKey, CustomEvent.ResponseAfterActivation);
    }

    IEnumerator<Wait> turbineSound()
    {
        AudioManager.playSFX(audioTurbineStart, false);
        yield return Wait.Seconds(TurbineLoopDelaySeconds);
        float volume = audioTurbineLoop.Volume;
        audioTurbineLoop.Volume = 0;
        AudioManager.playSFX(audioTurbineLoop, false);
        Tween.Create(
            Node,
            TurbineFadeInSeconds,
            0,
            TweenEase.SineInOut,
            (_, p) => (audioTurbineLoop.Volume, turbineSpeed) = (volume * p, p)
        );
    }

    /// <summary>
    /// The solved room's light, from none at 0 to all of it at 1: the shafts onto the pad, the strips round the walls,
    /// the lamps and the ambient light. The shafts stay as see-through as they were built.
    /// </summary>
    void ShowSolvedLook(float share)
    {
        lightBeams.Node.On = share > 0;
        lightBeams.Material.Colour = lightBeamsInitColour.WithAlpha(lightBeamsInitColour.A * share);
        lightStrips.Material.Colour = Colour.Lerp(lightStripsInitColour * DarkStripShare, lightStripsInitColour, share);
        foreach (var light in solvedLights)
            light.Node.On = share > 0;
        foreach (var (light, power) in solvedLights.Zip(solvedPowers))
            light.Intensity = power * share;
        Lighting.Ambient = Colour.Lerp(armedAmbientLight, solvedAmbientLight, share);
    }

    const float DarkStripShare = .08f;
}
