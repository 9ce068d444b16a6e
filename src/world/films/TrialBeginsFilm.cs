/*
 * Schedules a 36-second film that goes from the court to the bridge on a monitor, back to the
 * court, on to the open case and back to the court again. The base class builds those three sets
 * and opens the case before this constructor runs; the methods here add cuts, movement and shakes
 * for their own stretch. Ruby's acts are given in one list at the end, so they must be kept in
 * step with the cuts by hand.
 */
namespace Zenmark.World;

/// <summary>Ruby reads the charge, shows her exhibits and offers the kill switch.</summary>
[Film(SceneBriefcaseTrialBegins.FilmName)]
public sealed class TrialBeginsFilm : TrialFilm
{
    // Moments that the soundtrack keeps to as well.
    public const float Seconds = 36,
        BridgeShown = 10,
        ChargeShown = 14.6f,
        LeansIn = 18,
        CoverShuts = 23.9f,
        FirstLatch = 24.7f,
        LatchSeconds = .5f,
        GavelFalls = 32.4f;

    public static float[] SubtitleTimes => [1.5f, 5, 10, 14, 18, 19.5f, 23, 28, 33];

    public TrialBeginsFilm()
        : base(Seconds, "briefcase/TrialBegins")
    {
        Charge();
        Exhibits();
        Cut(
            LeansIn,
            court,
            On(CourtSet.Standing - V(0, .2, .2), .9, -.3, -2.9, 32),
            On(CourtSet.Standing - V(0, .14, .2), .15, -.28, -1.75, 28)
        );
        KillSwitch();
        Sentence();
        // She stands up at 17 and sits down by 27, while the bridge and the case are on screen, so
        // the court is found ready at the next cut. The gavel act starts one swing early so that
        // the blow lands on GavelFalls.
        court.Ruby.Perform(
            Action,
            (0, RubyAct.Sit),
            (1.4f, RubyAct.SitAndTalk),
            (LeansIn - 1, RubyAct.Stand),
            (LeansIn + .9f, RubyAct.Lean),
            (27, RubyAct.SitAndTalk),
            (GavelFalls - CourtSet.SwingSeconds, RubyAct.Gavel)
        );
    }

    void Charge()
    {
        // The snow thins in steps, to .55 and then .2, and is gone by 1.7 seconds.
        Static(0, .9);
        Static(.9, 1.3, .55);
        Static(1.3, 1.7, .2);
        Cut(0, court, new(V(0, 1.3, -8), V(0, 2, 0), 42), new(V(0, 1.2, -5), V(0, 1.95, 0), 42));
        Cut(
            5,
            court,
            On(CourtSet.Seated, -1.5, -.25, -2.7, 30),
            On(CourtSet.Seated, -.3, -.15, -2.7, 28),
            On(CourtSet.Seated, .9, -.15, -2.4, 26)
        );
    }

    void Exhibits()
    {
        var charge = BridgeSet.ChargeOn(0);
        Cut(BridgeShown, bridge, new(V(-52, 7, -34), V(-22, 0, 0), 40), new(V(-43, 3, -29), V(-24, -.5, 0), 38));
        Cut(
            ChargeShown,
            bridge,
            new(charge + V(-7, 2.6, -8), charge + V(1, 1.6, 0), 40),
            new(charge + V(-2.4, -.3, -4), charge + V(.7, .1, 0), 36)
        );
        OnMonitor(BridgeShown, LeansIn);
        // The car covers 23 m in the 3.4 seconds of the first view and the 3.4 of the second, with
        // no break at the cut between them.
        Action
            .Move(
                bridge.Car,
                Glide.Linear,
                (BridgeShown, Metres(-50, 0, BridgeSet.Lane)),
                (LeansIn, Metres(-27, 0, BridgeSet.Lane))
            )
            .Drive(time =>
            {
                foreach (var lamp in bridge.Lamps)
                    lamp.On = time % 1 < .7f;
            });
    }

    void KillSwitch()
    {
        var (open, button) = (room.Case, V(0, 1.82, -.02));
        Cut(
            23,
            room,
            new(V(.5, 2.75, 1.7), V(0, 2, -.1), 40),
            On(button, .1, .72, .62, 36),
            On(button, -.12, .62, .36, 36)
        );
        Array.ForEach(open.Cells, cell => cell.On = false);
        open.FittedChip.On = false;
        Action.Turn(open.SwitchCover, (CoverShuts - .35f, V(105, 0, 0)), (CoverShuts, default));
        foreach (var (i, latch) in open.Latches.Index())
        {
            float shut = FirstLatch + i * LatchSeconds;
            // DrawnBack measures from where the latch lies now, so it must be read while the latch
            // is still in its shut place. Latch 0 lands at 24.7 and latch 1 at 25.2, each after
            // .07 seconds of travel and with its own small jolt.
            Action.Move(latch, (shut - .07f, DrawnBack(latch)), (shut, latch.LocalPosition));
            Shake(shut, .15, .003);
        }
    }

    void Sentence()
    {
        Cut(28, court, On(CourtSet.Seated, 0, -.5, -4.2, 34), On(CourtSet.Seated, 0, -.25, -2.6, 30));
        Cut(
            GavelFalls - .9,
            court,
            On(CourtSet.Block + V(0, .24, .2), -.75, -.06, -1.25, 34),
            On(CourtSet.Block + V(0, .22, .2), -.5, -.08, -1, 34)
        );
        // Two jolts a second apart, then darkness by 33.65, which leaves over two seconds of the
        // film after the picture has gone.
        Shake(GavelFalls, .3, .012);
        Shake(GavelFalls + 1, .3, .012);
        FadeOut(GavelFalls + 1.1, .15);
    }
}
