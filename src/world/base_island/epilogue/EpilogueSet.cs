namespace Zenmark.World;

/// <summary>
/// Vellis's hotel room, somewhere far off, at night: the bed turned down under a low bedside lamp, the blinds drawn on
/// a harbour's lamp-post, whose light falls through the slats across the floor, and on the writing desk a travelling
/// terminal.
/// </summary>
public sealed class EpilogueSet : Set
{
    /// <summary>The desk and its terminal; the window's sill at its middle; the bedside lamp's foot.</summary>
    public static readonly Vector3 DeskAt = V(.9, 0, 2.2),
        TerminalAt = DeskAt + V(0, .76, .05),
        WindowAt = V(-1.6, .8, 2.98),
        BedsideLampAt = V(2.65, .5, 2.45);

    public const double FaceWidth = .5,
        FaceHeight = .34,
        WindowWidth = 1.2,
        WindowHeight = 1.4;

    public static readonly Shot AcrossTheRoom = new(V(-1.4, 1.5, -1.6), TerminalAt + V(0, .25, 0), 44);

    static readonly Paint Paper = 0x3c3450,
        Wood = Hex(0x4c2c24).Glossy(.3),
        Linen = 0x8c8cac;

    public readonly Node Face,
        Terminal;

    public EpilogueSet()
        : base(Moods.Dark with { Above = Hex(0x5870b0).Linear(.5), Below = Hex(0x504470).Linear(.4) })
    {
        using var b = Build();
        b.Seed(104);
        b.PlankFloor(Hex(0x3a2a28), 6, 6);
        using (b.Group(z: 3))
            b.PaperedWall(
                Paper,
                Paper * 1.15,
                6,
                3,
                new Opening(X: WindowAt.X, Width: WindowWidth, Height: WindowHeight, Sill: WindowAt.Y)
            );
        using (b.Group(-3, yaw: -90))
            b.PaperedWall(Paper * .9, Paper, 6, 3);
        using (b.Group(3, yaw: 90))
            b.PaperedWall(Paper * .9, Paper, 6, 3);
        using (b.Group(y: 3))
            b.Ceiling(Paper * .5, 6, 6);
        // The window stands low enough for the camera's swing past it to carry its blinds out by the side of the
        // picture, never over the top.
        using (b.Group(WindowAt))
        {
            b.Blinds(Hex(0x6c5c4c), WindowWidth, WindowHeight, 30);
            b.Box(Hex(0xf0a860).Glowing(1.2), WindowWidth, WindowHeight, .01).At(0, WindowHeight / 2, .08);
        }
        b.Spot(Hex(0xf0a860), 3.2, 6, V(-1.6, 2.0, 3.6), V(-.8, 0, .5), 35, .5, shadow: true);

        // The bedside lamp, turned low, keeps the room in view; it stands off to the right, clear of the terminal's shots.
        using (b.Group(BedsideLampAt.X, 0, BedsideLampAt.Z))
        {
            b.Box(Wood, .45, .5, .4, .02).At(0, .25, -.05);
            b.Box(Wood * .8, .36, .02, .01).At(0, .36, -.25);
            using (b.Group(y: BedsideLampAt.Y))
                b.TableLamp(Hex(0x6c8c8c), 2.2);
        }

        using (b.Group(DeskAt))
        {
            b.Table(Wood, 1.2, .6);
            using (b.Group(-.4, .74, -.1))
                b.Papers();
            // The cup stands back at the terminal's side, where the camera's creep toward the screen keeps it in sight.
            using (b.Group(.45, .74, .22))
                b.Teacup(Cream);
        }
        using (b.Part(out Terminal, TerminalAt.X, TerminalAt.Y, TerminalAt.Z))
        {
            b.Box(Hex(0x2c2c34), .62, .05, .4, .01).At(0, .025, -.05);
            using (b.Group(0, .05, .12, pitch: -12))
            {
                b.Box(Hex(0x2c2c34), .62, .44, .03, .01).At(0, .22, 0);
                b.Box(Hex(0x040806).Glossy(.8), FaceWidth, FaceHeight, .005, 0).At(0, .23, -.016);
                Face = b.Mark(0, .23, -.02, name: "TerminalFace");
            }
            for (int row = 0; row < 4; row++)
                b.Box(Hex(0x1c1c22), .5, .005, .05, .003).At(0, .053, -.2 + row * .06);
        }

        using (b.Group(-1.6, 0, .2, yaw: 90))
        {
            b.Box(Wood, 1.6, .4, 2.1, .02).At(0, .2, 0);
            b.Cushion(Linen, 1.5, .25, 2, .3, .2).At(0, .5, 0);
            b.Cushion(Linen * 1.1, .6, .15, .35, 1, .3).At(0, .68, .8);
        }
        using (b.Group(2.3, 0, -.8))
            b.AttacheCase();
    }
}
