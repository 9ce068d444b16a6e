using static Zenmark.World.LairCave;

namespace Zenmark.World;

/// <summary>
/// Ruby's lair, entered from the second lobby once she is out on the water, and watched through the shaft's grille
/// while she is at home. The desk holds the invoice, a locked drawer of switches and the computer they raise; the
/// lounge past the stream holds the aquarium, the hearth that turns, the hollow rock and the stairs to the loft.
/// </summary>
public sealed partial class LairLayout : Layout
{
    LairSet set = null!;
    LairCave cave = null!;

    /// <summary>The desk and the computer's close-up, in which the computer's own views are placed.</summary>
    public Portal DeskView { get; private set; } = null!;
    public Portal ComputerView { get; private set; } = null!;

    Portal lounge = null!;

    protected override void Build()
    {
        set = Use(new LairSet());
        cave = set.Cave;
        View(LairSet.FromTheDoor);
        BackTo(SceneType.B2Lobby);
        Ambience(Sfx.MachineRoom, .3);

        CloseUp(PortalType.Lair_VentView, null).View(LairSet.ThroughGrille);
        Desk();
        Lounge();
        Furnishings();

        RunBy(
            new SceneLair
            {
                rubyChairDress = set.RubyInDress,
                rubyChairSuit = set.RubyInSuit,
                portalLoungeArea = lounge,
                ambientLight = Colour.Hex(0x5a4450),
            }
        );
    }

    void Desk()
    {
        DeskView = CloseUp(PortalType.Lair_Desk, null)
            .Hit(at: DeskAt + V(-.05, .55, 0), size: (1.0, 1.1, 2.3))
            .View(eye: DeskAt + V(-1.5, 1.6, -.35), at: DeskAt + V(0, .82, .05), fov: 50);
        CloseUp(PortalType.Lair_DeskDrawer, cave.DrawerLock, new PortalLairDeskDrawer())
            .In(DeskView)
            .Grow(.08)
            .View(eye: OnDesk(DrawerAt) + V(-.55, .28, -.12), at: OnDesk(DrawerAt) + V(0, .03, 0), fov: 34);
        CloseUp(PortalType.Lair_Invoice, cave.Invoice)
            .In(DeskView)
            .Grow(.02)
            .View(eye: OnDesk(InvoiceAt) + V(-.12, .46, 0), at: OnDesk(InvoiceAt), fov: 38);
        ComputerView = CloseUp(PortalType.Lair_Computer, null, new PortalLairComputer())
            .In(DeskView)
            .Hit(at: OnDesk(MonitorAt) + V(0, -.1, 0), size: (.5, .8, 1.0))
            .View(eye: OnDesk(MonitorAt) + V(-1.25, .3, -.45), at: OnDesk(MonitorAt) + V(0, -.2, -.3), fov: 44);
    }

    void Lounge()
    {
        lounge = CloseUp(PortalType.Lair_LoungeArea, null)
            .Hit(at: V(2.4, 1.1, -4.1), size: (5, 2.2, 3.8))
            .With(p => p.openPortalWhenClosed = false)
            .View(eye: V(-.4, 1.8, -1.5), at: V(2.3, .8, -4.7), fov: 56);
        var aquarium = CloseUp(PortalType.Lair_Aquarium, null)
            .In(lounge)
            .Hit(at: OnAquarium(V(0, .9, 0)), size: (TankWidth + .1, .8, TankDepth + .1))
            .View(eye: OnAquarium(V(.25, 1.3, -1.05)), at: OnAquarium(V(0, .92, 0)), fov: 44);
        CloseUp(PortalType.Lair_Photo, cave.Photo)
            .In(lounge, PortalType.Lair_Fireplace)
            .Grow(.05)
            .View(eye: PhotoPlace + V(.08, .08, .5), at: PhotoPlace, fov: 30);
        CloseUp(PortalType.Lair_Rock, null)
            .In(lounge)
            .Hit(at: RockAt + V(0, .5, 0), size: (1.2, 1.05, 1.2))
            .View(eye: RockAt + V(-.6, 1.7, .9), at: RockAt + V(0, .75, 0), fov: 40);
        var fireplace = CloseUp(PortalType.Lair_Fireplace, null)
            .In(lounge)
            .Beside(aquarium)
            .Hit(at: OnHearth(V(0, .7, -.1)), size: (1.9, 1.4, .8))
            .View(eye: OnHearth(V(-.35, 1.25, -1.85)), at: OnHearth(V(0, .58, 0)), fov: 42);
        CloseUp(
                PortalType.Lair_FireplaceBox,
                null,
                new PortalLairFireplaceBox
                {
                    audioFireSizzle = Sound(Sfx.Steam, .6, pitch: 1.4),
                    audioFireLoop = Sound(Sfx.Fire, .55, loop: true),
                }
            )
            .In(fireplace)
            .Hit(at: OnHearth(V(0, .35, -.05)), size: (HearthMouth, .7, .5))
            .View(eye: OnHearth(V(-.08, .78, -.85)), at: OnHearth(SpinnerAt + V(0, .15, -.12)), fov: 36);
        CloseUp(PortalType.Lair_Loft, null)
            .Hit(at: LoftDoorAt + V(0, 1, 0), size: (.3, 2.1, 1.1))
            .View(eye: V(4.3, LoftFloor + 1.55, -2.45), at: LoftAt + V(.3, .7, 0), fov: 50);
    }
}
