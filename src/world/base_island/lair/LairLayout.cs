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

    Portal ventView = null!,
        lounge = null!,
        aquariumView = null!;

    protected override void Build()
    {
        set = Use(new LairSet());
        cave = set.Cave;
        View(LairSet.FromTheDoor);
        BackTo(SceneType.B2Lobby);
        Ambience(Sfx.MachineRoom, .3);

        Desk();
        Lounge();
        Furnishings();

        RunBy(
            new SceneLair
            {
                rubyChairDress = set.RubyInDress,
                rubyChairSuit = set.RubyInSuit,
                portalLoungeArea = lounge,
                ambientLight = Colour.Hex(0x786070),
            }
        );
    }

    void Desk()
    {
        ventView = CloseUp(PortalType.Lair_VentView, null).View(LairSet.ThroughGrille);
        // High enough to take the lamp and the computer that stand on the desk.
        DeskView = CloseUp(PortalType.Lair_Desk, null)
            .Hit(at: DeskAt + V(-.05, .75, 0), size: (1.0, 1.5, 2.3))
            .View(eye: DeskAt + V(-1.5, 1.5, -.5), at: DeskAt + V(-.1, .62, -.15), fov: 52);
        var byLock = CloseUp(PortalType.Lair_DeskDrawer, cave.DrawerLock, new PortalLairDeskDrawer())
            .In(DeskView)
            .Grow(.08)
            .View(eye: OnDesk(DrawerAt) + V(-.55, .28, -.12), at: OnDesk(DrawerAt) + V(0, .03, 0), fov: 34);
        var drawerLock = Simple(
                SimpleType.Lair_DrawerLock,
                cave.DrawerLock,
                new SimpleLairDrawerLock { key = cave.DrawerKey }
            )
            .In(byLock)
            .Starts(Locked)
            .UnlockedBy(CollectableType.GadgetRoom_LairKeys, to: Activated)
            .Grow(.02)
            .Plays(Activated, Sfx.KeyTurn);
        byLock.Becomes(Hidden, when: drawerLock);
        Simple(SimpleType.Lair_Drawer, cave.Drawer)
            .In(DeskView, PortalType.Lair_Computer, ventView, byLock)
            .Starts(Locked)
            .Becomes(Activated, when: drawerLock)
            // A little over the front, to take in the seam of light along its top edge.
            .Hit(cave.DrawerFront)
            .Grow(.015)
            .Pose(
                Activated,
                move: (0, 0, -.36),
                seconds: .7,
                delay: .3,
                ease: TweenEaseType.SineOut,
                sound: Sfx.MetalSlide
            );

        ComputerView = CloseUp(PortalType.Lair_Computer, null, new PortalLairComputer())
            .In(DeskView)
            .Hit(at: OnDesk(MonitorAt) + V(0, -.1, 0), size: (.5, .8, 1.0))
            .View(eye: DeskAt + V(-1.55, 1.45, -.15), at: DeskAt + V(-.2, .8, .02), fov: 52);
        var byInvoice = CloseUp(PortalType.Lair_Invoice, cave.Invoice)
            .In(DeskView)
            .Grow(.02)
            .View(eye: OnDesk(InvoiceAt) + V(-.12, .46, 0), at: OnDesk(InvoiceAt), fov: 38);
        var lines = cave.InvoiceLines;
        Simple(
                SimpleType.Lair_AccountNumber,
                cave.Invoice,
                new SimpleLairAccountNumber
                {
                    Invoice = lines[0],
                    Account = lines[1],
                    Order1 = lines[2],
                    Order2 = lines[3],
                    Order3 = lines[4],
                    Order4 = lines[5],
                    Order5 = lines[6],
                    SubTotal1 = lines[7],
                    SubTotal2 = lines[8],
                    SubTotal3 = lines[9],
                    SubTotal4 = lines[10],
                    SubTotal5 = lines[11],
                    TotalHeading = lines[12],
                    TotalNumber = lines[13],
                }
            )
            .In(byInvoice, ComputerView)
            .Grow(.01);

        var lamp = Simple(SimpleType.Lair_Lamp, cave.Lamp, new SimpleLairLamp { lampLight = cave.LampLight })
            .In(DeskView, ComputerView, ventView)
            .SetByCode(Normal, Activated);
        var cover = Simple(SimpleType.Lair_DeskCover, cave.DeskCover)
            .NoInput()
            .SetByCode(Normal, Activated)
            .Pose(Normal, move: (0, .065, -.32), seconds: .8, delay: 1.3, sound: Sfx.MetalSlide)
            .Pose(Activated, seconds: .8, sound: Sfx.MetalSlide);
        var platform = Simple(SimpleType.Lair_ComputerPlatform, cave.ComputerPlatform)
            .In(ComputerView, ventView)
            .SetByCode(Normal, Activated)
            .Pose(Normal, move: (0, -.7, 0), seconds: 1.2, ease: TweenEaseType.SineInOut, sound: Sfx.Hydraulic)
            .Pose(Activated, seconds: 1.6, delay: .7, ease: TweenEaseType.SineInOut, sound: Sfx.Hydraulic);
        var computer = Simple(SimpleType.Lair_Computer, cave.Computer)
            .In(ComputerView, ventView)
            .SetByCode(Normal, Activated);

        // The drawer's three switches, behind its front until it is open.
        var sounds = Sound(Sfx.Switch, .8);
        SimpleLairDeskButton[] buttons =
        [
            new SimpleLairDeskBtn01 { simpleLairLamp = (SimpleLairLamp)lamp, lightClick = sounds },
            new SimpleLairDeskBtn02
            {
                simpleDeskCover = cover,
                simpleComputerPlatform = platform,
                simpleComputer = computer,
                revealTriumphant = Sound(Sfx.Solved),
            },
            new SimpleLairDeskBtn03 { worldMap = cave.MapFace },
        ];
        SimpleType[] ids = [SimpleType.Lair_DeskBtn01, SimpleType.Lair_DeskBtn02, SimpleType.Lair_DeskBtn03];
        for (int i = 0; i < buttons.Length; i++)
        {
            buttons[i].portalComputer = ComputerView;
            Simple(ids[i], cave.DeskButtons[i], buttons[i]).In(DeskView, ComputerView).Toggles().Grow(.015).Unposed();
        }
        cave.Screen.Place(this, ComputerView, (SimpleLairDeskBtn02)buttons[1]);

        Simple(SimpleType.Lair_VentViewComputerArea, cave.WorkGlow, new SimpleLairVentViewComputerArea())
            .In(ventView)
            .Unseen(Locked)
            .Hit(at: OnDesk(MonitorAt), size: (.2, .6, .9));
        Simple(
                SimpleType.Lair_VentViewMissionSupplies,
                cave.Supplies,
                new SimpleLairVentViewMissionSupplies
                {
                    missionSuppliesBox = cave.SuppliesBox,
                    missionSuppliesLid = cave.SuppliesLid,
                }
            )
            .In(ventView)
            .Starts(Hidden);
    }
}
