namespace Zenmark.Game;

/// <summary>
/// The dune over the jetpack's button. Each wipe sweeps some sand away and shrinks the pile, the first baring the
/// button; the pack's own blast flattens what is left.
/// </summary>
public sealed class SimpleTheFinalBlowSandPile : Simple
{
    public enum CustomEvent
    {
        None,
        AfterAFewTaps,
    }

    const string TapsKey = "TheFinalBlowSandPileTaps";
    const int Flat = 6,
        MostWiped = 4,
        NudgeFrom = 3;
    const float ShrinkSeconds = .25f,
        BaredShare = .72f;

    public required Node sandPile;
    public required SimpleTheFinalBlowJetpackButton simpleJetpackButton;
    public required Sound[] audioWipeSand;

    Vector3 initScale;
    Tween? scaleTween;
    int soundCount;

    public static int Taps
    {
        get => UserPrefs.GetInt(TapsKey);
        private set => UserPrefs.SetInt(TapsKey, value);
    }

    public override void Init()
    {
        initScale = sandPile.LocalScale;
        base.Init();
    }

    /// <summary>
    /// How big the pile is after so many wipes: the first takes its crest down below the button, and the rest take it
    /// on down to half its height, flat.
    /// </summary>
    public Vector3 ScaleFor(int taps) =>
        taps <= 0
            ? initScale
            : Vector3.Lerp(initScale * BaredShare, initScale * .5f, Math.Clamp((taps - 1) / (float)(Flat - 1), 0, 1));

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        Tween.Remove(scaleTween);
        sandPile.LocalScale = ScaleFor(Taps);
        sandPile.On = state != State.Hidden;
    }

    public override bool skipExtraChecksNormal() => true;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state != State.Normal)
            return true;
        Taps++;
        if (audioWipeSand.Length > 0)
            AudioManager.playSFX(audioWipeSand[soundCount++ % audioWipeSand.Length], true);
        if (Taps <= MostWiped)
            doTap();
        if (simpleJetpackButton.state == State.Locked)
            simpleJetpackButton.state = State.Normal;
        if (Taps >= NudgeFrom && simpleJetpackButton.state != State.Activated)
            Say(CustomEvent.AfterAFewTaps);
        return true;
    }

    /// <summary>The blast of the pack's take-off blows the rest of the pile flat.</summary>
    public void FlattenSandPile()
    {
        Taps = Flat;
        doTap();
    }

    void doTap()
    {
        Tween.Remove(scaleTween);
        var target = ScaleFor(Taps);
        scaleTween = Tween.Create(
            Node,
            ShrinkSeconds,
            0,
            TweenEase.SineOut,
            (_, t) => sandPile.LocalScale = Vector3.Lerp(sandPile.LocalScale, target, t),
            _ => scaleTween = null
        );
    }
}

/// <summary>The jetpack's button, bared by the wipes; pressed, it sends the pack on its last flight.</summary>
public sealed class SimpleTheFinalBlowJetpackButton : Simple
{
    public required Node jetpack;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
            return;
        if (newStateJustSet)
            (CurrentScene as SceneTheFinalBlow)?.PlayTheFinalBlow();
        else
            HideJetpack();
    }

    public void HideJetpack() => jetpack.On = false;
}

/// <summary>The words of Ruby's rescue, and Zenmark's after it and through the final blow.</summary>
public sealed class SimpleTheFinalBlowCutsceneSubtitles
    : SubtitleHolder<SimpleTheFinalBlowCutsceneSubtitles.SubtitleGroup>
{
    public enum CustomEvent
    {
        None,
        RubySaved_Line1,
        RubySaved_Line2,
        RubySaved_Line3,
        RubySaved_Line4,
        RubySaved_Line5,
        RubySaved_Line6,
        RubySaved_Line7,
        RubySaved_Line8,
        RubySaved_Line9,
        RubySaved_Line10,
        RubySaved_Line11,
        Zentra_AfterRubySaved1,
        Zentra_AfterFinalBlow1,
        Zentra_AfterFinalBlow2,
        Zentra_AfterFinalBlow3,
        Zentra_AfterFinalBlow4,
        Zentra_AfterFinalBlow5,
    }

    public enum SubtitleGroup
    {
        None,
        RubySaved,
    }

    public required float[] subtitleTimesRubySaved;

    protected override int[] subtitleSlots(SubtitleGroup group) =>
        group == SubtitleGroup.RubySaved ? [1, 2, Blank, 3, Blank, 4, 5, 6, Blank, 7, Blank, 8, 9, 10, 11, Blank] : [];

    protected override float[] slotTimes(SubtitleGroup group) =>
        group == SubtitleGroup.RubySaved ? subtitleTimesRubySaved : [];
}

/// <summary>Zenmark's five lines through the final blow, spoken by the film's events.</summary>
public sealed class TheFinalBlowDialogueEvent() : DialogueRelay<SimpleTheFinalBlowCutsceneSubtitles.CustomEvent>(5, 12);
