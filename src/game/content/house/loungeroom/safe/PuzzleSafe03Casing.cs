namespace Zenmark.Game;

/// <summary>
/// The pane over the safe's third layer. Taps crack it, then knock its shards out. Every tap shows: each adds a crack
/// until the pane breaks, and then each loosens the shard that the next one knocks out.
/// </summary>
public sealed class PuzzleSafe03Casing : Puzzle
{
    public enum CustomEvent
    {
        None = 0,
        FirstKnock = 1,
        Giving = 2,
        NearlyThrough = 3,
        CrackedThrough = 4,
        FirstShard = 5,
        HalfOut = 6,
    }

    /// <summary>The taps of the cracking stage after which a line tells that the knocking is getting somewhere.</summary>
    static readonly (int Taps, CustomEvent Line)[] Progress =
    [
        (1, CustomEvent.FirstKnock),
        (8, CustomEvent.Giving),
        (17, CustomEvent.NearlyThrough),
        (TOTAL_HITS_STAGE1, CustomEvent.CrackedThrough),
    ];

    /// <summary>The same for the taps that knock the shards out.</summary>
    static readonly (int Taps, CustomEvent Line)[] ShardsOut =
    [
        (1, CustomEvent.FirstShard),
        (TOTAL_HITS_STAGE2 / 2, CustomEvent.HalfOut),
    ];

    public const int TOTAL_HITS_STAGE1 = 26;
    public const int TOTAL_HITS_STAGE2 = 10;
    const string CracksKey = "PuzzleSafe03Casing_damageStage1";
    const string PopsKey = "PuzzleSafe03Casing_damageStage2";

    /// <summary>By then the last shard has left the picture.</summary>
    const float SweepUpSeconds = 2.5f;

    /// <summary>How far a loose shard has tipped and turned in its place, so that it catches the light.</summary>
    static readonly Vector3 LooseDegrees = new(14, 0, 8);

    /// <summary>Each of the pane's strengths grows to its authored value between two shares of the damage.</summary>
    static readonly (string Name, float From, float To)[] Cracks =
    [
        ("_MultiplyStrength", 0, 0.25f),
        ("_Additive2Strength", 0.05f, 0.45f),
        ("_Additive1Strength", 0.35f, 0.6f),
        ("_Additive1AdditiveAlpha", 0.7f, 1),
        ("_Additive2AdditiveAlpha", 0.7f, 1),
    ];

    public required Drawable casingRenderer;

    /// <summary>Its children are the shards, in the order in which they fall, each with its recording.</summary>
    public required Node shardsParent;

    /// <summary>Children shown one more at each tap of the cracking stage.</summary>
    public Node? crackSteps;
    public required Sound[] audioGlassCracks,
        audioGlassPopouts;
    public required Sound audioGlassShatter;

    float[] fullStrengths = [];
    Vector3[] shardAngles = [];
    int glass1Count,
        glass2Count;

    static int damageHitsStage1
    {
        get => UserPrefs.GetInt(CracksKey);
        set => UserPrefs.SetInt(CracksKey, value);
    }

    static int damageHitsStage2
    {
        get => UserPrefs.GetInt(PopsKey);
        set => UserPrefs.SetInt(PopsKey, value);
    }

    public override void Init()
    {
        fullStrengths = [.. Cracks.Select(crack => casingRenderer.Material.GetFloat(crack.Name))];
        shardAngles = [.. shardsParent.Children.Select(shard => shard.LocalEuler)];
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Completed)
            updateDamage();
        else if (newStateJustSet)
            Shatter();
        else
            casingRenderer.Node.On = shardsParent.On = false;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state == State.Normal)
            hitGlass();
        return true;
    }

    void hitGlass()
    {
        if (damageHitsStage1 < TOTAL_HITS_STAGE1)
        {
            damageHitsStage1++;
            int sound = Dice.Range(0, 5) == 0 ? Dice.Range(0, audioGlassCracks.Length) : glass1Count;
            AudioManager.playSFX(audioGlassCracks[sound], true);
            glass1Count = (glass1Count + 1) % audioGlassCracks.Length;
            foreach (var (taps, line) in Progress)
                if (damageHitsStage1 == taps)
                    Say(line);
        }
        else
        {
            damageHitsStage2++;
            AudioManager.playSFX(audioGlassPopouts[glass2Count], true);
            glass2Count = (glass2Count + 1) % audioGlassPopouts.Length;
            foreach (var (taps, line) in ShardsOut)
                if (damageHitsStage2 == taps)
                    Say(line);
        }

        updateDamage();
        if (damageHitsStage2 >= TOTAL_HITS_STAGE2)
            state = State.Completed;
    }

    void updateDamage()
    {
        shardsParent.On = damageHitsStage1 >= TOTAL_HITS_STAGE1;
        casingRenderer.Node.On = !shardsParent.On;

        float damage = (float)damageHitsStage1 / TOTAL_HITS_STAGE1;
        foreach (var ((name, from, to), full) in Cracks.Zip(fullStrengths))
            casingRenderer.Material.SetFloat(name, full * Maths.Progress(from, to, damage));
        foreach (var (step, crack) in (crackSteps?.Children ?? []).Index())
            crack.On = step < damageHitsStage1;
        if (shardsParent.Children.ElementAtOrDefault(damageHitsStage2 - 1) is { } loose)
        {
            loose.LocalEuler = shardAngles[damageHitsStage2 - 1] + LooseDegrees;
        }
        if (shardsParent.Children.ElementAtOrDefault(damageHitsStage2 - 2) is { } shard)
            Drop(shard);
    }

    void Shatter()
    {
        AudioManager.playSFX(audioGlassShatter);
        foreach (var shard in shardsParent.Children)
            Tween.DelayedCall(Node, Dice.Range(0.15f, 0.45f), 0, _ => Drop(shard));

        // Left on the floor, they would ride off through the air with their layer.
        Tween.DelayedCall(Node, SweepUpSeconds, 0, _ => shardsParent.On = false);
    }

    static void Drop(Node shard)
    {
        var fall = shard.Get<PhysicsAnimationData>()!;
        if (fall.PlayCount > 0)
            return;
        fall.InitDefaults(shard);
        fall.Play();
    }
}
