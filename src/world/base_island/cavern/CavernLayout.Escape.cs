using static Zenmark.World.CavernSet;

namespace Zenmark.World;

// Ruby's escape from the burst submarine, and how the grotto stands before it, after it and once the ladder is down.
public sealed partial class CavernLayout
{
    const float HatchSeconds = 28;
    const float HatchBlows = 1.1f,
        RubyUp = 4.5f,
        OnDeck = 9,
        OnBridge = 12,
        DoorRises = 14.5f,
        AtTheDoor = 19,
        Waves = 22.5f,
        Through = 27;

    /// <summary>The nine slots of the escape: three of Ruby's coughing, two of her lift, the goodbye, and blanks.</summary>
    static readonly float[] RubyHatchTimes = [2, 5, 8, 11, 14, 17, 20, 23, 26];

    /// <summary>How far the holed submarine settles, and how far it lists, once the nitrox is out.</summary>
    static readonly Vector3 Settled = V(0, -.32, 0),
        Listing = V(0, 0, 5);

    static Vector3 U(Vector3 metres) => metres * Space.UnitsPerMetre;

    void Phases()
    {
        var beacons = set.Beacons;
        var landed = Sound(Sfx.MetalClank, .8);
        var ladderUp = U(new(LadderAt.X, (float)LadderDrop, LadderAt.Z));
        var ladderDown = U(new(LadderAt.X, 0, LadderAt.Z));

        Animator.Add(SceneCavern.BeforeEscapeState).Move(set.Ladder, (0, ladderUp));
        Escaped(Animator.Add(SceneCavern.AfterEscapeState, 4, loops: true))
            .Move(set.Ladder, (0, ladderUp))
            .Drive(time =>
            {
                foreach (var (i, beacon) in beacons.Index())
                    beacon.LocalEuler = V(0, time * 90 + i * 40, 0);
            });
        var ladderRuns = Sound(Sfx.Chain, .8);
        Escaped(Animator.Add(SceneCavern.LadderDownAnim, 2.4f))
            .Move(set.Ladder, Glide.Eased, (0, ladderUp), (.3f, ladderUp), (2.4f, ladderDown))
            .Do(.3f, ladderRuns.Play)
            .Do(2.35f, landed.Play);
        Escaped(Animator.Add(SceneCavern.LadderDownIdle)).Move(set.Ladder, (0, ladderDown));
    }

    /// <summary>What the escape leaves: the door up, the hatch open, the submarine low and listing, steam over it.</summary>
    Clip Escaped(Clip clip)
    {
        var door = set.SteelDoor.LocalPosition;
        var sub = set.Sub.LocalPosition;
        return clip.Move(set.SteelDoor, (0, door + U(V(0, DoorRise, 0))))
            .Move(set.Sub, (0, sub + U(Settled)))
            .Turn(set.Sub, (0, Listing))
            .Turn(set.HatchLid, (0, V(0, 0, -115)))
            .Show(set.Steam.Node);
    }

    /// <summary>
    /// Alarms; the hatch blows open on a gust of steam and Ruby hauls herself out, coughing, and sees who did it. She
    /// runs aft, over the gangplank and down the bridge, calling back that she has a lift waiting, while the steel
    /// door grinds up on the evening beyond; at the door she turns to wave, and is gone.
    /// </summary>
    void RubyHatch()
    {
        var ruby = set.Ruby;
        var door = set.SteelDoor.LocalPosition;
        var sub = set.Sub.LocalPosition;
        var inTower = HatchAt - V(0, 1.5, 0);
        var outOfTower = HatchAt - V(0, .75, 0);
        var deck = new Vector3(HatchAt.X + .75f, SubAt.Y + (float)SubRadius - .05f, SubAt.Z);
        var stern = new Vector3(1.45f, deck.Y, SubAt.Z);
        var bridge = new Vector3((float)BridgeX, (float)Deck, SubAt.Z);
        var landing = bridge with { X = (float)BridgeX - .45f };
        var doorway = SteelDoorAt + V(0, 0, -1.2);
        var beyond = SteelDoorAt + V(0, 0, 2.5);
        var beacons = set.Beacons;

        var clip = Cutscene(
                SceneCavern.RubyHatchCutscene,
                HatchSeconds,
                [
                    new(0, FromTheLedge.Eye, SubAt + V(0, .6, 0), 50),
                    new(HatchBlows - .1, FromTheLedge.Eye + V(.3, 0, .6), HatchAt, 44),
                    new(HatchBlows + .2, HatchAt + V(2.2, .6, -2.4), HatchAt + V(0, -.1, 0), 40, Cut: true),
                    new(RubyUp + 3, HatchAt + V(2.6, .7, -2.6), HatchAt + V(.2, .5, 0), 40),
                    new(OnDeck + .5, HatchAt + V(3.4, .3, -2.6), stern + V(0, 1.2, 0), 44),
                    new(OnBridge, V(BridgeX + .4, Deck + 1.7, SubAt.Z - 3.2), bridge + V(0, 1.2, 2), 46, Cut: true),
                    new(AtTheDoor, V(BridgeX + .2, Deck + 1.6, 2.6), doorway + V(0, 1.2, 0), 38),
                    new(Through, V(BridgeX + .1, Deck + 1.6, 4.2), doorway + V(0, 1.3, 0), 34),
                    new(HatchSeconds, V(BridgeX + .1, Deck + 1.6, 4.5), doorway + V(0, 1.3, 1), 34),
                ]
            )
            .Show(ruby.Node, HatchBlows + .3f, Through + .6f)
            .Move(
                ruby.Node,
                Glide.Linear,
                (0, U(inTower)),
                (HatchBlows + .6f, U(inTower)),
                (RubyUp, U(outOfTower)),
                (OnDeck - 1.2f, U(outOfTower + V(0, .1, 0))),
                (OnDeck, U(deck)),
                (OnDeck + 1.6f, U(stern)),
                // She leaps from the stern over the water to the bridge, rather than wading down to it.
                (OnDeck + 2.1f, U(stern + V(.5, .2, 0))),
                (OnDeck + 2.5f, U(landing)),
                (OnBridge, U(bridge)),
                (AtTheDoor, U(doorway)),
                (Waves + 1.8f, U(doorway)),
                (Through, U(beyond))
            )
            .Turn(
                ruby.Node,
                Glide.Linear,
                (0, V(0, 180, 0)),
                (OnDeck - .8f, V(0, 160, 0)),
                (OnDeck, V(0, 90, 0)),
                (OnBridge - .2f, V(0, 90, 0)),
                (OnBridge + .3f, V(0, 0, 0)),
                (AtTheDoor, V(0, 0, 0)),
                (AtTheDoor + .6f, V(0, 180, 0)),
                (Waves + 1.8f, V(0, 180, 0)),
                (Waves + 2.3f, V(0, 360, 0))
            )
            .Turn(
                set.HatchLid,
                Glide.Linear,
                (0, V(0, 0, 0)),
                (HatchBlows, V(0, 0, 0)),
                (HatchBlows + .25f, V(0, 0, -125)),
                (HatchBlows + .6f, V(0, 0, -115))
            )
            .Move(set.Sub, (0, sub), (3, sub + U(Settled * .5f)), (AtTheDoor, sub + U(Settled)))
            .Turn(set.Sub, (0, V(0, 0, 0)), (AtTheDoor, Listing))
            .Move(set.SteelDoor, (0, door), (DoorRises, door), (AtTheDoor + .5f, door + U(V(0, DoorRise, 0))))
            .Drive(time =>
            {
                foreach (var (i, beacon) in beacons.Index())
                    beacon.LocalEuler = V(0, time * 90 + i * 40, 0);
            })
            .Show(set.Steam.Node)
            .Show(set.HatchSteam.Node, HatchBlows, OnDeck + 3);
        ruby.Perform(
            clip,
            (0, RubyAct.Cough),
            (OnDeck - 1, RubyAct.Run),
            (AtTheDoor, RubyAct.Talk),
            (Waves, RubyAct.Wave),
            (Waves + 1.8f, RubyAct.Run)
        );
    }
}
