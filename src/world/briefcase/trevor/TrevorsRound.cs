/*
 * Models three mouse holes, Trevor and his key under a node that sinks with the floor, then gives
 * one Animator a clip for each thing he does. The constructor builds the nodes first, because the
 * clips hold on to them. Four helpers make his clips: PopsOut brings him out and leads on to an
 * idle state, Waits and Stands keep him in place, and Bolts sends him off. Places are in metres on
 * the unsunken floor, and Move needs them multiplied by UnitsPerMetre while Travel takes them as
 * they are.
 */
using static Zenmark.World.MouseAct;

namespace Zenmark.World;

/// <summary>Trevor's three holes along the foot of the walls, and everything that he does at them.</summary>
public sealed class TrevorsRound
{
    /// <summary>
    /// BriefcaseLayout places its hit boxes and cameras by these too, so a change here moves both.
    /// </summary>
    public const double FirstZ = 0,
        SecondZ = -3.15,
        HomeX = -3.4;

    /// <summary>
    /// Bearing 90 opens toward +x, out of the right wall, and 0 toward +z, out of the back wall.
    /// </summary>
    static readonly Doorstep First = new(V(-BriefcaseSet.Half, 0, FirstZ), 90),
        Second = new(V(-BriefcaseSet.Half, 0, SecondZ), 90),
        Home = new(V(HomeX, 0, -BriefcaseSet.Half), 0);

    /// <summary>Where the key comes to rest, on the floor before it has sunk.</summary>
    public static readonly Vector3 KeyLands = V(HomeX + .3, .02, -4.52);

    public readonly Animator Animator;
    public readonly Node Key;

    /// <summary>The doormat and crumbs before each hole, which sink with the floor.</summary>
    public readonly Node[] Doormats;

    readonly Mouse trevor;

    /// <summary>The foot of a hole, and the bearing in which it opens.</summary>
    readonly record struct Doorstep(Vector3 Place, float Bearing)
    {
        /// <summary>
        /// Inside lies .12 behind the wall line and Outside .27 before it, so stepping between them
        /// covers .39 metres.
        /// </summary>
        public Vector3 Inside => Ahead(-.12);
        public Vector3 Outside => Ahead(.27);

        public Vector3 Ahead(double metres) => Place + Heading(Bearing, 0) * (float)metres;
    }

    /// <param name="floor">A node that sinks with the floor.</param>
    public TrevorsRound(Node floor, Sound keyBounce)
    {
        using (var b = new Builder(floor.Child("TrevorsRound")))
        {
            Doormats =
            [
                Hole(b, First, Orange, MouseHole.Larder),
                Hole(b, Second, Teal, _ => { }),
                Hole(b, Home, Blush, MouseHole.Bedroom),
            ];
            using (b.Group(scale: 1.15))
                trevor = new(b);
            using (b.Part(out Key, pitch: 90, yaw: 25))
                b.Key(Brass.Glowing(.45), .26, Sign.Star);
            Animator = b.Node.Add(new Animator { FirstState = SimpleBriefcaseMouseHole.Away });
        }
        Animator.Add(SimpleBriefcaseMouseHole.Away).Show(trevor.Node, 1).Show(Key, 1);

        PopsOut("TrevorHoleA_PopOut", First, "TrevorHoleA_Idle", Talk);
        Waits("TrevorHoleA_Idle", First);
        // Neither run between A and B1 shows a journey: he dives into the hole he stands at, and
        // the pop-out at the other hole completes the illusion.
        Bolts("TrevorHoleA_PopIn", 0, First.Outside, First.Inside);
        Bolts("TrevorHoleA_RunToB1", .45f, First.Outside, First.Inside);
        PopsOut("TrevorHoleB1_PopOut", Second, "TrevorHoleB1_Idle", Sniff);
        Waits("TrevorHoleB1_Idle", Second);
        Bolts("TrevorHoleB1_RunToA", .9f, Second.Outside, Second.Inside);

        const string Waiting = "TrevorHoleB2_Idle",
            Pottering = "TrevorHoleB2_Turbine";
        PopsOut("TrevorHoleB2_PopOut", Second, Waiting, Cheer);
        Waits(Waiting, Second);
        // Only the bearing is changed. The place comes from the unaltered Second, as Outside
        // worked out from bearing 140 would shift him sideways.
        Stands(Pottering, 6, true, Second with { Bearing = 140 }, Second.Outside, (0, Sniff));
        Animator
            .OnBool(PortalBriefcaseFloorBackRight.TurbineIdle, true, Waiting, Pottering)
            .OnBool(PortalBriefcaseFloorBackRight.TurbineIdle, false, Pottering, Waiting);
        // The one run seen across the floor. Its heights stay 0 because the parent node carries
        // him down with the floor.
        Bolts("TrevorHoleB2_RunToC", .4f, Second.Outside, V(-4.2, 0, -3.7), Home.Ahead(.5), Home.Inside);

        const string Settled = SimpleBriefcaseMouseHoleC.Idle;
        var landed = KeyLands * UnitsPerMetre;
        // The key leaves with him at .2, flies from .95, lands at 1.4 with its sound, hops .05 and
        // rests at 1.6, just before the 1.8 second clip ends.
        PopsOut("TrevorHoleC_KeyToss", Home, Settled, Toss)
            .Show(Key, .2f)
            .Move(
                Key,
                Glide.Linear,
                (.2f, Raised(Home.Ahead(.16), .1)),
                (.5f, Raised(Home.Ahead(.36), .18)),
                (.95f, Raised(Home.Ahead(.3), .3)),
                (1.15f, Raised((Home.Outside + KeyLands) / 2, .42)),
                (1.4f, landed),
                (1.5f, Raised(KeyLands, .05)),
                (1.6f, landed)
            )
            .Do(1.4f, () => AudioManager.playSFX(keyBounce, true));
        // Both states that follow the toss hold the key at the spot where it landed, so it does
        // not jump between clips.
        WithKey(Waits(Settled, Home));
        WithKey(Stands("TrevorHoleC_Poke", 2.2f, false, Home, Home.Outside, (0, Startle), (.6f, Talk), (1.9f, Idle)));
        Animator.After("TrevorHoleC_Poke", Settled);

        void WithKey(Clip clip) => clip.Show(Key).Move(Key, (0, landed));
        static Vector3 Raised(Vector3 place, double by) => (place + V(0, by, 0)) * UnitsPerMetre;
    }

    static Node Hole(Builder b, Doorstep at, Paint wallpaper, Action<Builder> furnish)
    {
        // The model has its doormat toward -z and its nook toward +z, so it is turned by 180 to
        // put the nook in the wall.
        using (b.Group(at.Place, at.Bearing + 180))
            return MouseHole.Model(b, wallpaper, furnish);
    }

    Clip PopsOut(string state, Doorstep hole, string then, MouseAct greeting)
    {
        Animator.After(state, then);
        var clip = Animator
            .Add(state, greeting == Toss ? 1.8f : 3)
            .Show(trevor.Node)
            .Travel(trevor.Node, (0, hole.Inside), (.45f, hole.Outside));
        // He idles for the last .3 seconds, from 2.7 in a 3 second clip or 1.5 in the toss, which
        // eases the join to the idle state.
        return trevor.Perform(clip, (0, Run), (.45f, greeting), (clip.Seconds - .3f, Idle));
    }

    Clip Waits(string state, Doorstep hole) => Stands(state, 12, true, hole, hole.Outside, (0, Idle));

    /// <summary>
    /// Takes only the bearing from facing; where he stands is given apart, in metres.
    /// </summary>
    Clip Stands(
        string state,
        float seconds,
        bool loops,
        Doorstep facing,
        Vector3 place,
        params (float At, MouseAct Act)[] acts
    ) =>
        trevor.Perform(
            Animator
                .Add(state, seconds, loops)
                .Show(trevor.Node)
                .Move(trevor.Node, (0, place * UnitsPerMetre))
                .Turn(trevor.Node, (0, V(0, facing.Bearing, 0))),
            acts
        );

    /// <summary>He starts, for as long as given, then runs along a path and is gone.</summary>
    void Bolts(string state, float startled, params Vector3[] path)
    {
        const float MetresPerSecond = 1.5f,
            TurnSeconds = .15f;
        // Each stop's time is the last one's plus distance over speed. With startled at .45 he
        // leaves at .6, covers .39 metres in .26 seconds and is gone at .86, in a clip of .91. The
        // path needs at least one place.
        List<(float At, Vector3 Metres)> stops = [(startled + TurnSeconds, path[0])];
        foreach (var place in path[1..])
            stops.Add((stops[^1].At + Vector3.Distance(stops[^1].Metres, place) / MetresPerSecond, place));

        // Until he turns to go he faces the room, which at either hole of the right wall is +x.
        var clip = Animator
            .Add(state, stops[^1].At + .05f)
            .Travel(trevor.Node, [.. stops])
            .Show(trevor.Node, 0, stops[^1].At);
        // Blends from facing the room to the rotation the node already holds, so it relies on
        // Travel having turned him along the path first.
        clip.Drive(time =>
            trevor.Node.LocalRotation = Quaternion.Slerp(
                Rotations.FromEuler(0, First.Bearing, 0),
                trevor.Node.LocalRotation,
                Maths.Progress(startled, startled + TurnSeconds, time)
            )
        );
        trevor.Perform(clip, (0, Startle), (startled, Run));
    }
}
