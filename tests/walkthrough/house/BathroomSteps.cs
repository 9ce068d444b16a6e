/*
 * Plays the bathroom from the fogged mirror to the key in the basin. SafeRoom and Footage both go
 * through WatchScreens, which throws the switch and faces the cabinet, and both return the switch
 * to normal when done. Footage leaves the code it reads in the notes under "garage".
 */
namespace Zenmark.Walkthrough;

/// <summary>The shower, the mirror, the safe room and the basin.</summary>
static class BathroomSteps
{
    const SimpleType Switch = SimpleType.Bathroom_Switch;
    const double ChangeSeconds = 6;

    [Plays(Goal.Shower)]
    static void Shower(Player p)
    {
        const SimpleType Taps = SimpleType.Bathroom_ShowerTaps;
        p.Operate(Taps);
        p.Look(PortalType.Bathroom_Shower);
        p.Wait(4.5);
        p.See(p.Find(SimpleType.Bathroom_ShowerScreen).asset);
        p.Use(CollectableType.Pool_Glass, on: Taps);
        p.Solve<PuzzleBathroomFog>(
            PuzzleType.Bathroom_BathroomFog,
            mirror =>
            {
                p.Press(mirror);
                // Strokes swing between .8 left and right of the centre while dropping .15 each
                // time, from .6 above to .6 below. Nine strokes make a pass, and as nine is odd
                // the next pass runs mirrored: stroke 0 starts at -.8, stroke 9 at .8. Wiping
                // stops once the mirror reports completion.
                for (int stroke = 0; stroke < 30 && !mirror.completedQueued; stroke++)
                    p.MoveTo(
                        mirror.asset.Position + new Vector3(stroke % 2 * 1.6f - .8f, .6f - stroke % 9 * .15f, 0),
                        .2
                    );
                p.Release();
            }
        );
    }

    [Plays(Goal.SafeRoom)]
    static void SafeRoom(Player p)
    {
        if (!Player.HasTaken(CollectableType.Bathroom_ValveHandle) || !Player.HasTaken(CollectableType.Bathroom_Wedge8))
        {
            p.Operate(SimpleType.Bathroom_Towel);
            WatchScreens(p);
            p.Take(CollectableType.Bathroom_ValveHandle, CollectableType.Bathroom_Wedge8);
        }
        Throw(p, Simple.State.Normal);
    }

    [Plays(Goal.Footage)]
    static void Footage(Player p)
    {
        var screens = WatchScreens(p);
        // The code is spelt by the names of the screens' second materials, so names "4", "1" and
        // "7" give "417". Until all three characters are there, it is not ready to be noted.
        p.Until(() => Code().Length == 3);
        Array.ForEach(screens, screen => p.See(screen.Node));
        p.Notes["garage"] = Code();
        Throw(p, Simple.State.Normal);

        string Code() => string.Concat(screens.Select(screen => screen.Materials[1].Name));
    }

    [Plays(Goal.Basin)]
    static void Basin(Player p)
    {
        // A plunger already used means that the basin is dealt with, so the tap is left alone.
        if (!Player.HasUsed(CollectableType.Garage_Plunger))
        {
            p.Operate(SimpleType.Bathroom_TapWater);
            p.Wait(3);
            p.Use(CollectableType.Garage_Plunger, on: SimpleType.Bathroom_SinkWater);
        }
        p.Take(CollectableType.Bathroom_TableKey);
    }

    static Drawable[] WatchScreens(Player p)
    {
        Throw(p, Simple.State.Activated);
        p.Look(PortalType.Bathroom_BathroomCabinet);
        return p.Find<SceneBathroom>().screensRenderers;
    }

    /// <summary>
    /// The long wait is spent only when the switch really moves, so calling this for a state
    /// already reached costs nothing.
    /// </summary>
    static void Throw(Player p, Simple.State way)
    {
        if (Player.Is(Switch, way))
            return;
        p.Operate(Switch, way);
        p.Wait(ChangeSeconds);
    }
}
