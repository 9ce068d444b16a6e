/*
 * Schedules a 26-second film: the bridge's recording and its rewind, applause in court, the case
 * snapping shut, and the gavel. The sets and the opened case come from the base class. Recording
 * derives the car and the lamps from a single tape time, so running that time backwards rewinds
 * both. Trap alters the case at once for its starting state, then animates it from there. The
 * constructor adds Ruby's acts, the last shakes and the loss of signal.
 */
namespace Zenmark.World;

/// <summary>The bridge is saved, the picture rewinds, and Ruby explains whom the switch kills.</summary>
[Film(SceneBriefcaseTrialEnds.FilmName)]
public sealed class TrialEndsFilm : TrialFilm
{
    // Moments that the soundtrack keeps to as well.
    public const float Seconds = 26,
        FirstLampOut = .9f,
        LampSeconds = .5f,
        Rewinds = 6,
        Applause = 10,
        LidSlams = 15.8f,
        ShellSplits = 17.2f,
        Adjourns = 19.3f,
        GavelFalls = 22.3f,
        SignalLost = 23.6f;

    public static float[] SubtitleTimes => [1.5f, 6, 10.5f, 15, 19.5f, 23.5f];

    static readonly Drawing RewindMark = new(
        1280,
        720,
        pen =>
        {
            // The tip of each triangle is its leftmost point, so the pair points backwards.
            foreach (float x in new[] { 1070, 1130 })
                pen.Fill(Outline.Polygon(x, 110, x + 60, 72, x + 60, 148), Cream.Colour);
        }
    );

    public TrialEndsFilm()
        : base(Seconds, "briefcase/TrialEnds")
    {
        Recording();
        Cut(
            Applause,
            court,
            new(V(1.7, 1.5, -5.6), V(0, 2.15, 0), 38),
            On(CourtSet.Standing - V(0, .25, 0), .3, -.3, -2.9, 30)
        );
        Trap();
        Cut(
            Adjourns,
            court,
            On(CourtSet.Seated, -.3, -.55, -4.4, 40),
            On(CourtSet.Seated - V(0, .1, 0), -.5, -.12, -2.2, 32),
            On(CourtSet.Seated - V(0, .1, 0), -.5, -.12, -1.9, 30)
        );
        court.Reddens(Action, 20.6f, 21.4f);
        // Her seat and the gavel both change at 16, while the case is on screen, so the court is
        // already set when it returns at 19.3.
        court.Ruby.Perform(
            Action,
            (0, RubyAct.Stand),
            (Applause, RubyAct.Clap),
            (16, RubyAct.SitAndTalk),
            (GavelFalls - CourtSet.SwingSeconds, RubyAct.Gavel)
        );
        Action.Show(court.Gavel, 16);
        Shake(GavelFalls, .3, .02);
        Shake(GavelFalls + 1, .3, .03);
        Static(SignalLost - .3, SignalLost, .4);
        Static(SignalLost, Seconds);
        FadeOut(Seconds - 1.2);
    }

    void Recording()
    {
        Shot start = new(V(-44, -1, -21), V(-24, -1, 0), 42),
            middle = new(V(-22, 3, -24), V(-6, 0, 0), 42),
            end = new(V(2, 4, -19), V(14, .5, 0), 42);
        Cut(0, bridge, start, middle, end);
        // The same three views in reverse. Doubling the first and last holds the camera while the
        // tape stands still at either end.
        Cut(Rewinds, bridge, end, end, middle, start, start);
        OnMonitor(0, Applause);
        Overlay(RewindMark, Rewinds + .3, Applause - .8);
        Static(Rewinds + .3, Applause - .8, .22);
        // The tint drops within the last hundredth of a second, so it goes with the cut instead of
        // fading before it.
        Veil(Mustard, (Rewinds, 0), (Rewinds + .5, .16), (Applause - .01, .16), (Applause, 0));
        Action.Drive(time =>
        {
            // Tape time follows the clock to 6, waits there until 6.5, and eases back to 0 by 9.2.
            // At 7.85 it is 3, which puts the car at -8.8 on its way from 19.4 back to -37.
            float taped =
                time < Rewinds
                    ? time
                    : Rewinds * (1 - Maths.Smooth(Maths.Progress(Rewinds + .5f, Applause - .8f, time)));
            bridge.Car.LocalPosition = Metres(-37 + 9.4 * taped, 0, BridgeSet.Lane);
            // Lamps go out at .9, 1.4, 1.9 and so on. In the rewind the last to go out is the
            // first to light again.
            for (int pier = 0; pier < bridge.Lamps.Length; pier++)
                bridge.Lamps[pier].On = taped < FirstLampOut + pier * LampSeconds;
        });
    }

    void Trap()
    {
        const double Seam = Plinth.Height + TrialCase.Rim;
        var open = room.Case;
        Cut(
            15,
            room,
            new(V(-.9, 2.5, 2.5), V(0, 2, 0), 38),
            new(V(-.4, 2, 2), V(0, 1.8, 0), 36),
            new(V(.3, 1.88, 1.7), V(0, 1.8, 0), 36)
        );

        // This adds to the latch's present position, so doing it twice would draw the latches back
        // twice as far.
        Array.ForEach(open.Latches, latch => latch.LocalPosition = DrawnBack(latch));

        var glare = Builder.Model(
            "Glare",
            room.Root,
            b =>
            {
                b.Box(RedLamp, TrialCase.Width - .06, .1, TrialCase.Depth - .06, 0).At(0, Seam + .02, 0);
                b.Bulb(RedLamp, 1.1, 6, V(0, Seam + .1, .9));
                // Nine shafts, 40 degrees apart from 20 to 340, go all the way round; their second
                // angle steps through 96, 105 and 114 so that they do not form one even cone.
                for (int ray = 0; ray < 9; ray++)
                    using (b.Group(0, Seam + .04, 0, ray * 40 + 20, 96 + ray % 3 * 9))
                        b.Shaft(RedLamp, .03, .2, 2.2, .3);
                using (b.Group(0, Seam, TrialCase.Depth / 2, 180))
                    b.Sparks(.6, rate: 14);
            }
        );
        // Taken before any movement is added, this is the rest position that the lid rises from
        // when the shell splits.
        var lid = open.Lid.LocalPosition;
        // The lid makes the first three tenths of its swing in .25 seconds and the rest in .2, so
        // it speeds up into the slam. The switch cover is down at 15.55, before the lid arrives.
        Action
            .Turn(
                open.Lid,
                Glide.Linear,
                (LidSlams - .45f, TrialCase.Opened),
                (LidSlams - .2f, TrialCase.Opened * .7f),
                (LidSlams, default),
                (ShellSplits, default),
                (ShellSplits + .1f, V(-2, 0, 2))
            )
            .Move(
                open.Lid,
                (ShellSplits, lid),
                (ShellSplits + .1f, lid + Metres(0, .04, 0)),
                (Adjourns, lid + Metres(0, .065, 0))
            )
            .Turn(open.SwitchCover, (LidSlams - .6f, V(105, 0, 0)), (LidSlams - .25f, default))
            .Show(glare, ShellSplits);
        room.Animator.Enabled = false;
        // Each light's present strength is read here and becomes the start of its own track, so
        // they dim to a quarter in proportion, whatever they began at.
        foreach (var light in room.Lights)
            Action.Value(
                power => light.Intensity = power,
                (ShellSplits, light.Intensity),
                (ShellSplits + .5f, light.Intensity * .25f)
            );
        Shake(LidSlams, .35, .015);
        Shake(ShellSplits, 1.5, .008);
    }
}
