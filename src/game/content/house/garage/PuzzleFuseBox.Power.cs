/*
 * Turns the puzzle's state into light, sound and block places. refreshState notes the lit colours
 * once; then Locked dims the box and shifts three blocks, a newly set Normal brings both back
 * through powerOn, and Completed starts the pulsing drop and the filter's loop. While powerOn's
 * blocks travel, introPhase keeps takesInput false and makes OnEveryFrame leave the slide sound
 * alone.
 */
namespace Zenmark.Game;

// How the box looks dead, coming to life, and with the filter running.
public sealed partial class PuzzleFuseBox
{
    const float DeadShade = 0.35f,
        PulseShade = 0.4f;
    /// <summary>
    /// Outlasts the last block's arrival: the third starts after 0.35 + 0.25 * 2 = 0.85 seconds and
    /// travels for 0.65, so it is in place at 1.5.
    /// </summary>
    const float IntroSeconds = 1.7f;

    /// <summary>The blocks that are out of true while the box is dead, and how far along their z.</summary>
    static readonly (int Block, float Depth)[] introBlocks = [(6, 0.234f), (10, -0.234f), (5, 0.234f)];

    public required Drawable waterDropRenderer,
        plugSocketRenderer;
    public required Colour waterDropCorrectColour;
    public required Sound audioFilterLoop;

    (Material Material, Colour Lit)[]? glows;
    Tween? colourChangeTween;

    /// <summary>The blocks are finding their places, and cannot be moved.</summary>
    public bool introPhase { get; private set; }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // Taken once, before the first shade, which overwrites these materials; a later reading
        // would take dimmed colours for lit ones.
        glows ??=
        [
            .. blocks
                .SelectMany(block => block.Node.FindAll<Drawable>(includeInactive: true))
                .Append(plugSocketRenderer)
                .SelectMany(drawable =>
                    Enumerable.Range(0, drawable.Materials.Count).Select(slot => drawable.Materials[slot])
                )
                .Select(material => (material, material.Colour)),
        ];
        Tween.Remove(colourChangeTween);
        if (state == State.Normal)
        {
            // Played muted from here on; OnEveryFrame makes it heard by lifting Mute.
            audioSlide.Mute = true;
            AudioManager.playSFX(audioSlide);
            if (newStateJustSet)
            {
                // Returns before the loop below, which would put the shifted blocks straight back
                // and leave powerOn's tweens no distance to cover.
                powerOn();
                return;
            }
        }

        // Reading Position also saves a block's starting place if none is stored, which must
        // happen before powerOff shifts the nodes. Resetting the nodes also keeps repeated shifts
        // from adding up.
        foreach (var block in blocks)
            block.Node.Position = block.Position;
        if (state == State.Locked)
            powerOff(newStateJustSet);
        else
            shade(1);

        if (state != State.Completed)
            return;
        waterDropRenderer.Material.Colour = waterDropCorrectColour;
        pulseDown();
        AudioManager.playSFX(audioFilterLoop);
    }

    void powerOff(bool gradually)
    {
        // Shifts the node alone, since setting block.Position would save the shift.
        foreach (var (index, depth) in introBlocks)
            blocks[index].Node.LocalPosition += Vector3.UnitZ * depth;
        if (gradually)
            colourChangeTween = Tween.Create(
                Node,
                1,
                0,
                TweenEase.SineIn,
                (_, p) => shade(float.Lerp(1, DeadShade, p))
            );
        else
            shade(DeadShade);
    }

    void powerOn()
    {
        colourChangeTween = Tween.Create(
            Node,
            1,
            0.1f,
            TweenEase.SineOut,
            (_, p) => shade(float.Lerp(DeadShade, 1, p))
        );
        StartRoutine(blockMomentarily());
        foreach (var (k, (index, _)) in introBlocks.Index())
            Tween.MoveTo(
                blocks[index].Position,
                blocks[index].Node,
                0.65f,
                0.35f + 0.25f * k,
                TweenEase.SineInOut,
                worldSpace: true,
                onComplete: _ => playImpact()
            );
    }

    IEnumerator<Wait> blockMomentarily()
    {
        (introPhase, audioSlide.Mute) = (true, false);
        yield return Wait.Seconds(IntroSeconds);
        (introPhase, audioSlide.Mute) = (false, true);
    }

    void shade(float share)
    {
        foreach (var (material, lit) in glows!)
            material.Colour = (lit * share).WithAlpha(lit.A);
    }

    /// <summary>
    /// Each half starts the other when it completes: 0.4 seconds of waiting, 0.4 down and 0.8 up
    /// make a beat of 1.6 seconds.
    /// </summary>
    void pulseDown() =>
        pulse(
            1,
            PulseShade,
            0.4f,
            0.4f,
            TweenEase.SineOut,
            _ => pulse(PulseShade, 1, 0.8f, 0, TweenEase.SineIn, _ => pulseDown())
        );

    void pulse(float from, float to, float seconds, float delay, TweenEaseDelegate ease, Tween.OnComplete then) =>
        Tween.Create(
            Node,
            seconds,
            delay,
            ease,
            (_, p) =>
                waterDropRenderer.Material.Colour = (waterDropCorrectColour * float.Lerp(from, to, p)).WithAlpha(1),
            then
        );
}
