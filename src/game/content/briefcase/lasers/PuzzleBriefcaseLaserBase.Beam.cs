/*
 * Runs the beam, the lamp and the pulse as one unit. InitPower reads the resting colours and the
 * ray mask, so it has to come before any change of power. From then on refreshLaserPowerState
 * takes on or off from the puzzle state and passes it to SetPower, at once or after a delay.
 * SetPower leaves a thickness behind, which OnEveryFrame eases towards full size while the ray
 * hits something.
 */
namespace Zenmark.Game;

// The power: a beam traced to whatever it meets, a lamp on the head, and a pulse that runs along the barrel.
public abstract partial class PuzzleBriefcaseLaserBase
{
    public const string BeamStopLayer = "RayCastOnly";

    const float LASER_THICKNESS_START = .3f,
        LASER_THICKNESS_END = .08f,
        LASER_THICKNESS_MOD = .07f;
    const int LampSlot = 1;

    /// <summary>The beam, which runs along its node's forward axis.</summary>
    public Line laser = null!;

    /// <summary>Six materials. As modelled, the first has the resting colour and the second that of the pulse.</summary>
    public Drawable laserRod = null!;
    public Drawable laserHead = null!;
    public Colour laserHeadOnColour;

    Colour laserRodBaseColour,
        laserRodPowerColour,
        laserHeadInitColour;
    float laserThicknessMod;
    int beamStops;

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        var pointer = laser.Node;
        if (
            paused
            || !laser.Enabled
            || !Picking.Nearest(new(pointer.Position, pointer.Forward), out var hit, beamStops)
        )
            return;

        // Eases towards roughly 1, so a beam switched on at LASER_THICKNESS_MOD starts about .3 *
        // .07 = .021 wide and swells to about .3.
        laserThicknessMod = Maths.Lerp(laserThicknessMod, 1 + Dice.Range(-.2f, .1f), Clock.Delta * 3.5f);
        laser.StartWidth = laserThicknessMod * LASER_THICKNESS_START + Dice.Range(-.005f, .002f);
        laser.EndWidth = laserThicknessMod * LASER_THICKNESS_END;
        laser.SetPoint(1, pointer.ToLocal(hit.Point));
        float flicker = Dice.Range(.96f, 1);
        laser.StartColour = laser.EndColour = new(flicker, flicker, flicker, flicker);
    }

    void InitPower()
    {
        beamStops = PhysicsUtils.LayerMaskIncluding(BeamStopLayer);
        (laserRodBaseColour, laserRodPowerColour) = (laserRod.Materials[0].Colour, laserRod.Materials[1].Colour);
        laserHeadInitColour = laserHead.Materials[LampSlot].Colour;
    }

    void refreshLaserPowerState(bool animate, float delay)
    {
        // The delayed switch below hangs on this node, so a newer refresh cancels one that is
        // still waiting.
        Tween.RemoveTweens(Node);
        bool on = IsLaserExtended();
        if (!animate)
        {
            SetPower(on, thickness: 1);
            return;
        }
        // The state already counts as extended though the beam is not lit yet, so the wait for the
        // beam is added to the settling time.
        if (on && Room.IsLaserPuzzleComplete())
            Room.DoLaserCompletionSequence(delay + SceneBriefcase.LaserSettleSeconds);
        Tween.DelayedCall(Node, delay, 0, _ => SetPower(on, LASER_THICKNESS_MOD));
    }

    void SetPower(bool on, float thickness)
    {
        (laser.Enabled, laserThicknessMod) = (on, thickness);
        laserHead.Materials[LampSlot].Colour = on ? laserHeadOnColour : laserHeadInitColour;
        // Also ends the pulse, which otherwise restarts itself for good and would paint over the
        // resting colour.
        Tween.RemoveTweens(laserRod.Node);
        foreach (var segment in laserRod.Materials)
            segment.Colour = laserRodBaseColour;
        if (on)
            showLaserRodPower();
    }

    void showLaserRodPower()
    {
        const float RiseShare = .3f;
        int last = laserRod.Materials.Count - 1;
        // Walks down from the last slot but one to slot 0. With six materials, slot 4 starts at .6
        // s and slot 0 at .84 s; slot 0 finishes last, so it alone starts the next round.
        for (int i = 1; i <= last; i++)
        {
            var segment = laserRod.Materials[last - i];
            Tween.Create(
                laserRod.Node,
                1.3f,
                .6f + (i - 1) * .06f,
                TweenEase.SineOut,
                (_, t) =>
                    segment.Colour = Colour.Lerp(
                        laserRodBaseColour,
                        laserRodPowerColour,
                        t < RiseShare ? t / RiseShare : 1 - (t - RiseShare) / (1 - RiseShare)
                    ),
                i == last ? _ => showLaserRodPower() : null
            );
        }
    }
}
