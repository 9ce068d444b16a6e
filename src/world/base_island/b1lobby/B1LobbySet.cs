namespace Zenmark.World;

/// <summary>
/// The base's first floor below the house: raw board-marked concrete over a green carpet, the brass lift ahead, the
/// gadget room's steel door in the right wall with its panel, and on the left a patch of older brick round a bricked-up
/// doorway. In the middle of the room a card table under a spotlight carries a casket with four suit keyholes.
/// </summary>
public sealed partial class B1LobbySet : Set
{
    public const double HalfWidth = 4.2,
        Front = -2.6,
        Back = 5.5,
        Height = 3.1;

    public static readonly Vector3 LiftAt = V(.5, 0, Back),
        CallButtonAt = V(1.45, 1.32, Back - .072),
        BrickDoorAt = V(-3.0, 0, Back),
        BricksAt = V(-1.65, 1.3, Back - .06),
        GadgetDoorAt = V(3.05, 0, Back - .06),
        GadgetPanelAt = V(3.95, 1.3, Back - .07),
        TableAt = V(-.9, 0, 1.6),
        BoxAt = TableAt + V(0, .745, 0);

    public static readonly Shot Standing = new(V(.5, 1.5, -.5), V(-.3, 1.15, 5.5), 62);

    public const double BoxWidth = .6,
        BoxDepth = .38,
        BoxHeight = .2;

    // Concrete gone dark with age and damp, so that the walls stay muted under the tubes rather than lit grey sheets.
    static readonly Paint Concrete = Hex(0x5a5852),
        ConcreteDark = Hex(0x4c4a46),
        // The paint a base puts on its corridors' lower walls, where trolleys and boots scuff them.
        DadoPaint = Hex(0x2e423a).Glossy(.3),
        Carpet = Hex(0x2c5a3c),
        Skirting = Hex(0x3a3a36).Glossy(.4),
        OldBrick = Hex(0x8a4a34),
        Mortar = Hex(0x9c9080),
        Steel = Hex(0x5a646c).Glossy(.5).As(Finish.Metal),
        Baize = Hex(0x1c6a44),
        CasketWood = Hex(0x4a2c20).Glossy(.55),
        CellDark = Hex(0x1c2024).Glossy(.4);

    public readonly LiftCar Lift;
    public readonly SecurityPanel GadgetPanel;

    public readonly Node CallButton,
        CallPlate,
        BrickPatch,
        BrickRow,
        BrickDoor,
        GadgetDoor,
        Table,
        Bench,
        Extinguisher,
        FloorSign,
        Pipes,
        Plant,
        Runner,
        Vent,
        FanBlades,
        Clock,
        SecondHand;

    /// <summary>The casket, its lid and what lies under it: the grid of cells, row by row from the top left, and the gem.</summary>
    public Node Box { get; private set; } = null!;
    public Node BoxLid { get; private set; } = null!;
    public Node BoxInside { get; private set; } = null!;
    public Node Cells { get; private set; } = null!;
    public Node Gem { get; private set; } = null!;

    /// <summary>Each keyhole, and the key that shows in it once it has gone in.</summary>
    public Node KeyholeClubs { get; private set; } = null!;
    public Node KeyholeSpades { get; private set; } = null!;
    public Node KeyholeHearts { get; private set; } = null!;
    public Node KeyholeDiamonds { get; private set; } = null!;
    public Node KeyClubs { get; private set; } = null!;
    public Node KeySpades { get; private set; } = null!;
    public Node KeyHearts { get; private set; } = null!;
    public Node KeyDiamonds { get; private set; } = null!;

    /// <summary>The five bricks from the left, each its own node, pushed in along its +z.</summary>
    public readonly Node[] Bricks = new Node[5];

    public B1LobbySet()
        : base(Moods.Bunker with { Above = Hex(0x8cb0b8).Linear(.34), Below = Hex(0x5c6c70).Linear(.3) })
    {
        using var b = Build();
        b.Seed(58);
        Shell(b);
        using (b.Group(LiftAt))
            Lift = new LiftCar(b);
        CallButtonModel(b, out CallPlate, out CallButton);
        Brickwork(b, Bricks, out BrickPatch, out BrickRow, out BrickDoor);
        GadgetDoorway(b, out GadgetDoor);
        using (b.Group(GadgetPanelAt))
            GadgetPanel = new SecurityPanel(b, "GADGET ROOM", 1);
        CardTable(b, out Table);
        Casket(b);
        Dressing(
            b,
            out Bench,
            out Extinguisher,
            out FloorSign,
            out Pipes,
            out Plant,
            out Runner,
            out Vent,
            out FanBlades,
            out Clock,
            out SecondHand
        );
        Lights(b);
    }
}
