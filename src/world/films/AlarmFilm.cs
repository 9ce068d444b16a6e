/*
 * Plays a 14 second scene on one lounge set, with cameras, actors and lights all timed by the
 * constants at the top. The constructor lays out the cuts and fades, then Hostess, RemoteControl
 * and Arming build their props under the set's root and add their movements to the shared Action.
 * As every shot uses the same set, whatever one shot changes must be put back for the next. The
 * camera goes out to the terrace from Remote to Indoors, and the rest is seen from inside.
 */
namespace Zenmark.World;

/// <summary>Ruby, found at last, drinks to her visitor, strolls out to the pool and arms the alarm behind her.</summary>
[Film(SceneLoungeAlarm.FilmName)]
public sealed class AlarmFilm : Screenplay
{
    /// <summary>
    /// The order matters: Press at 9.55 falls within the terrace shot, from 9 to 10, and Armed at
    /// 10.2 comes after the cut back, so the beams are seen to appear.
    /// </summary>
    public const float Seconds = 14,
        Toast = 3.2f,
        Straightens = 5.2f,
        Leaves = 6,
        DoorsClose = 8.2f,
        Press = 9.55f,
        Armed = 10.2f,
        PulseLeaves = 11.5f,
        PulseArrives = 13.2f;
    const float Remote = 9,
        Indoors = 10;
    const double DoorsX = LoungeroomSet.GlassX,
        DoorsZ = LoungeroomSet.DoorsZ;

    readonly LoungeroomSet lounge = new();

    public AlarmFilm()
        : base(Seconds)
    {
        Cut(0, lounge, LoungeroomSet.Room, new(V(-1.6, 1.5, -2.3), V(.9, 1.2, 1.8), 41));
        // Where a cut is given several views, the camera moves through them during the shot.
        Cut(3, lounge, new(V(.4, 1.3, -.9), V(.35, 1.45, 1.9), 34), new(V(1.7, 1.4, -.2), V(.35, 1.5, 2), 33));
        Cut(
            Leaves,
            lounge,
            new(V(-.7, 1.3, -1.5), V(1.3, 1.2, 1.7), 40),
            new(V(-.1, 1.3, -1.1), V(DoorsX, 1.2, 1.5), 38)
        );
        Cut(
            Remote,
            lounge,
            new(V(5.5, 1.32, 1.295), V(5, 1.22, 1.3), 30),
            new(V(5.45, 1.31, 1.305), V(5, 1.22, 1.3), 29)
        );
        Cut(
            Indoors,
            lounge,
            new(V(.3, 1.3, .2), V(DoorsX, 1.25, DoorsZ), 44),
            new(V(.6, 1.3, .35), V(DoorsX, 1.25, DoorsZ), 44)
        );
        // Starts .2 seconds before the pulse leaves, so that the camera is there to see it go.
        Cut(
            PulseLeaves - .2,
            lounge,
            new(V(2.1, 1.6, .9), V(1.9, 1.55, 2.9), 34),
            new(V(1.7, 1.6, .4), V(1.1, 1.6, 2.5), 34),
            new(V(.9, 1.65, -.1), V(.25, 1.85, 2.4), 34)
        );
        FadeIn(0, .8);
        FadeOut(Seconds - .6, .6);
        Cue(0, new("loungeroom/Alarm"));

        using var b = new Builder(lounge.Root);
        Hostess(b);
        RemoteControl(b);
        Arming(b);
    }

    void Hostess(Builder b)
    {
        var ruby = new Ruby(b);
        Node glass;
        using (b.Within(ruby.RightHand))
        using (b.Part(out glass, 0, -.07, .02))
        using (b.Group(y: -.06, scale: 1.2))
            b.Cocktail();

        // She reaches the doorway at 8.4 and covers the last .91 metres by 9, about 1.5 metres a
        // second.
        Vector3 atFire = Metres(.55, 0, 1.78),
            inDoorway = Metres(DoorsX, 0, DoorsZ),
            outside = Metres(DoorsX + .9, 0, DoorsZ + .15);
        // A bearing given twice holds her still: 172 toward the camera for the toast, then -5
        // while the painting is straightened. She turns to 99, toward the doors, as she sets off.
        Action
            .Move(ruby.Node, Glide.Linear, (Leaves, atFire), (DoorsClose + .2f, inDoorway), (Remote, outside))
            .Turn(
                ruby.Node,
                (2.7f, V(0, 0, 0)),
                (3.4f, V(0, 172, 0)),
                (4.4f, V(0, 172, 0)),
                (4.9f, V(0, -5, 0)),
                (5.7f, V(0, -5, 0)),
                (Leaves + .1f, V(0, 99, 0))
            )
            .Show(ruby.Node, until: Remote)
            .Turn(lounge.Painting, (Straightens, V(0, 0, -5)), (Straightens + .45f, V(0, 0, 0)));
        ruby.Perform(Action, (0, RubyAct.Stand), (Toast, RubyAct.Toast), (4.85f, RubyAct.Reach), (5.8f, RubyAct.Walk));
        // Sets the world rotation, not the local one, so the glass stays upright however the hand
        // is turned.
        Action.Drive(_ => glass.Rotation = Quaternion.Identity);

        foreach (var (door, side) in new[] { (lounge.DoorLeft, -1), (lounge.DoorRight, 1) })
        {
            // The set is built with its doors shut, so that position is read first and the open
            // one is worked out from it. They begin to close at 8.2 and meet at 9, when she is
            // outside.
            var shut = door.LocalPosition;
            Action.Move(door, (DoorsClose, shut + Metres(side * (LoungeroomSet.DoorWidth - .1), 0, 0)), (Remote, shut));
        }
    }

    /// <summary>Her hand on the terrace, pointing the remote back at the doors.</summary>
    void RemoteControl(Builder b)
    {
        // Seen with the sun behind the camera, the room would burn out.
        // The pool's glow at her feet would flood the doors' frames a flat cyan.
        Mood dusk = lounge.Mood,
            shaded = dusk with { KeyColour = dusk.KeyColour * .18f };
        float glow = lounge.PoolGlow.Intensity;
        // Writes both values at all times, dimmed or not, so the shots indoors get their own light
        // back at 10.
        Action.Drive(time =>
        {
            bool outside = time is >= Remote and < Indoors;
            lounge.Mood = outside ? shaded : dusk;
            lounge.PoolGlow.Intensity = outside ? glow * .15f : glow;
        });

        var glove = RubyRed.Glowing(.1) * .8;
        using (b.Part(out var hand, 5, 1.2, 1.3, yaw: -80, pitch: 32))
        {
            b.Extrude(Brass * .7, Paths.Rectangle(.066, .15, .014), .02, .004);
            b.Extrude(Ink, Paths.Rectangle(.058, .142, .011), .023, .002);
            b.Taper(Steel, .003, .0015, V(.018, .07, -.01), V(.018, .17, -.01));
            b.Ring(Brass * .7, .014, .018, .027);
            b.Ring(Cream * .7, 0, .013, .03);
            // A part of its own, so it can stay dark until the button is pressed.
            var lamp = b.Indicator(RedLamp, .007, 0, .048, -.024);

            b.Limb(
                glove,
                (.02, -.035, .022, .036),
                (.035, -.09, .015, .03),
                (.05, -.15, 0, .027),
                (.09, -.32, -.04, .04)
            );
            for (int finger = 0; finger < 4; finger++)
            {
                // The fingers sit .021 apart, at .028, .007, -.014 and -.035, and each curls round
                // the remote from back to front.
                double y = .028 - finger * .021;
                b.Limb(
                    glove,
                    (.02, y - .015, .02, .012),
                    (-.03, y, .012, .011),
                    (-.042, y, -.008, .01),
                    (-.032, y, -.026, .008)
                );
            }
            Node thumb;
            using (b.Part(out thumb, .042, -.07, -.005))
                b.Limb(glove, (0, 0, 0, .02), (-.006, .035, -.03, .013), (-.038, .066, -.038, .011));

            // The thumb comes down over .3 seconds, stays down for .2 and lifts again before the
            // cut at 10.
            Action
                .Show(hand, Remote, Indoors)
                .Show(lamp, Press)
                .Turn(
                    thumb,
                    (Press - .3f, V(-16, 0, -14)),
                    (Press, V(2, 0, 0)),
                    (Press + .2f, V(2, 0, 0)),
                    (Indoors, V(-10, 0, -6))
                );
        }
    }

    void Arming(Builder b)
    {
        var beacon = lounge.Alarm.Beacon.Get<Model>()!;
        // The beams spread along x from almost nothing to full size by 10.55. The beacon's colour
        // is worked out from the time alone, so it is right at any moment of the film.
        Action
            .Show(lounge.Beams, Armed)
            .Scale(lounge.Beams, (Armed, V(.001, 1, 1)), (Armed + .35f, Vector3.One))
            .Drive(time => beacon.Material.Colour = time < Armed ? AlarmBox.BeaconOff : RedLamp);
        // The red flash peaks at 10.3 and has faded by 11.1, before the next cut at 11.3.
        Veil(RubyRed, (Armed, 0), (Armed + .1, .16), (Armed + .9, 0));

        using (b.Part(out var pulse))
        {
            b.Ball(Hex(0xff6040).Glowing(8), .03);
            b.Bulb(RedLamp, .12, 1, V(.05, 0, -.1));
            Action.Move(pulse, Glide.Linear, AtEvenPace(LoungeroomSet.Cable)).Show(pulse, PulseLeaves, PulseArrives);
        }
    }

    /// <summary>
    /// Times each point by its share of the path's length, so that with a linear glide the pulse
    /// keeps one speed round corners. The path must have some length, as the total is divided by.
    /// </summary>
    static (float At, Vector3 To)[] AtEvenPace(IReadOnlyList<Vector3> path)
    {
        // The leading 0 makes the first i + 1 entries sum to the distance as far as point i. Legs
        // of 1 and 3 metres give 0, 1 and 4, and so times of 11.5, 11.925 and 13.2.
        float[] legs = [0, .. path.Zip(path.Skip(1), Vector3.Distance)];
        return
        [
            .. path.Select(
                (point, i) =>
                    (float.Lerp(PulseLeaves, PulseArrives, legs.Take(i + 1).Sum() / legs.Sum()), point * UnitsPerMetre)
            ),
        ];
    }
}
