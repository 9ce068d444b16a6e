using static Zenmark.World.ShoreSet;

namespace Zenmark.World;

/// <summary>
/// The beach under the base: the stone door's passage, the beach itself, the cove with its hut, barrels, log and nest,
/// and the mid shot with the boat, the plaque and the cliff where the cavern's door waits behind the vines.
/// </summary>
public sealed partial class ShoreLayout : Layout
{
    ShoreSet set = null!;
    Portal beach = null!;
    SimpleShoreMidShotOcean sea = null!;
    SimpleShoreGunter gunter = null!;

    protected override void Build()
    {
        set = Use(new ShoreSet());
        View(Passage);
        BackTo(SceneType.B3Lobby);
        KeepsHistory();
        Ambience(Sfx.Sea, .55);

        var door = Simple(SimpleType.Shore_StoneDoor, set.StoneDoor)
            .SetByCode(Activated)
            .Pose(Activated, turn: (0, -100, 0), seconds: 1.6, ease: TweenEaseType.SineInOut, sound: Sfx.StoneSlide);
        beach = CloseUp(PortalType.Shore_Shore, null)
            .Hit(at: DoorAt + V(0, 1.2, .6), size: (1.4, 2.2, .6))
            .Glides(2.2, TweenEaseType.SineInOut)
            .View(Beach);
        sea = Simple(
                SimpleType.Shore_MidShotOcean,
                set.Sea,
                new SimpleShoreMidShotOcean { audioFishDroppedInWater = Sound(new Sfx("shore/Plop"), .8) }
            )
            .In(beach, PortalType.Shore_MidShot)
            .Takes(CollectableType.Shore_Fish)
            .Hit(at: V(0, -.1, 40), size: (80, .2, 50));
        Remark(SimpleType.Shore_Palms, set.Palms)
            .In(PortalType.Shore_Cove, PortalType.Shore_CoveHut, PortalType.Shore_BirdNest);
        Remark(SimpleType.Shore_Lighthouse, set.Lighthouse)
            .In(beach, PortalType.Shore_MidShot, PortalType.Shore_Cove, PortalType.Shore_Plaque);

        var x = Cove();
        MidShot();
        RunBy(
            new SceneShore
            {
                simpleStoneDoor = door,
                portalShore = beach,
                simpleTreasureX = x,
                shimmerParticles = set.Shimmer,
            }
        );
    }
}
