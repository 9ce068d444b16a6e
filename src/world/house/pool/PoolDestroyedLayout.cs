/*
 * Wires up the pool after the blast: its set, the way back, the sounds and two steps inward. The
 * crater's close-up is made first, because the door down to UnderPool lies in it, and both go to
 * the scene's script last.
 */
namespace Zenmark.World;

/// <summary>The blown pool and the way down.</summary>
public sealed partial class PoolDestroyedLayout : Layout
{
    protected override void Build()
    {
        var set = Use(new PoolDestroyedSet());
        View(Terrace.FromTheHouse);
        BackTo(SceneType.Loungeroom, noDoorBecause: "the lounge's door to the pool leads here once it is blown");
        KeepsHistory();
        Ambience(Sfx.Wind, .5);
        set.Hatch.Sound(Sfx.Fire, volume: .4f, autoPlay: true);

        var byCrater = CloseUp(PortalType.PoolDestroyed_Crater, set.Hatch)
            .Grow(.4)
            .View(eye: Basin.DoorAt + V(-.35, 2.9, -2.3), at: Basin.DoorAt + V(0, -.05, .05), fov: 42);
        // The rubble is not drawn once this is Open, so the tap area comes from the hatch, which
        // stays.
        var steps = Door(
                PortalType.PoolDestroyed_SecretRoomEntrance,
                set.Rubble,
                to: SceneType.UnderPool,
                new PortalPoolDestroyedExit()
            )
            .In(byCrater)
            .Becomes(Locked, when: SimpleType.ControlRoom_TransportTubeSlidingDoor)
            .Unseen(Open)
            .Hit(set.Hatch)
            .Towards(Basin.DoorAt, share: .6);
        RunBy(new ScenePoolDestroyed { poolCloseUp = byCrater, poolExit = steps });
    }
}
