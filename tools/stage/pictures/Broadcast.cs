/*
 * Builds a room of screens and, far to its side, a dark studio that the desk's monitor shows
 * through the Studio shot. The constructor models both with one builder, keeping the nodes of the
 * three screens, and only then gives the screens their pictures and adds the typed line and the
 * clip. The shots use the same coordinates as the model, so a piece that moves needs its shot
 * moved too. Mail fills the terminal's canvas, and Gull draws the clip for a given second.
 */
using Zenmark.World;
using static Zenmark.World.Palette;
using static Zenmark.World.Space;

namespace Zenmark.Stage;

/// <summary>
/// What the engine shows on and over a picture: a monitor with another camera's view on it, broken by snow; a typed
/// line with its block cursor; a flat clip on the wall; and a screen of static filling the picture.
/// </summary>
sealed class Broadcast : Set
{
    /// <summary>Where the monitor's camera looks, out of the room's sight.</summary>
    const double StudioX = 40;

    /// <summary>
    /// Desk aims at x .3, between the monitor at 0 and the typed line at .62. Terminal and Static
    /// aim at the x of their own screens, -.8 and -2.5.
    /// </summary>
    public static readonly Shot Desk = new(V(.3, 1.45, -2.1), V(.3, 1.25, .7), 34),
        Terminal = new(V(-.8, 1.15, -.1), V(-.8, 1.1, .7), 34),
        Studio = new(V(StudioX, 1.4, -1.6), V(StudioX, 1.3, 0), 30),
        Static = new(V(-2.5, 1.5, -.9), V(-2.5, 1.5, 1), 40);

    public Broadcast()
        : base(Moods.Bunker)
    {
        Node face,
            wall,
            terminal;
        using (var b = Build())
        {
            b.Box(Stone * .7, 8, .1, 6, 0).At(0, -.05, 1);
            using (b.Group(z: 1.2))
                b.PlateWall(Slate, 8, 3);
            using (b.Group(0, 0, .6))
                b.Table(Walnut, 1.4, .7);
            using (b.Group(0, 1.1, .7))
                face = b.Screen(Gunmetal, Petrol * .3, .56, .32);
            using (b.Group(-.8, 1.1, .7, yaw: 12))
                terminal = b.Screen(Gunmetal, Ink, .5, .32);
            using (b.Group(-2.5, 1.5, 1.15))
                wall = b.Screen(Gunmetal, Petrol * .3, 2.4, 1.35);
            b.Pool(V(0, 1, .6), V(.8, 2.6, -1), .9);

            // The other end of the line: someone in a dark room.
            using (b.Group(StudioX))
            {
                // Positions in this group count from StudioX, so this floor spans x 38 to 42,
                // while the room's own ends at 4.
                b.Box(Teal * .5, 4, .1, 4, 0).At(0, -.05, 1);
                using (b.Group(z: 1.5))
                    b.PanelWall(Teak * .6, 4, 3);
                using (b.Group(0, 0, .4, yaw: 180))
                    new Ruby(b, RubyAct.Talk);
                b.Pool(V(0, 1.4, .4), V(-.6, 2.4, -1), .7, power: 3);
            }
        }

        // The sizes here and below repeat those given to b.Screen and must change along with them.
        // The monitor gets a view under light snow, the wall snow alone.
        face.ShowView(.56, .32, Studio, rows: 180);
        face.Snowing(.56, .32, .25);
        wall.Snowing(2.4, 1.35, 1);

        // With 320 rows over a height of .32, a unit is a thousandth of the model's, which makes
        // the page 500 wide. Mail's positions are laid out for that.
        Mail(terminal.ShowCanvas(.5, .32, rows: 320));

        var line = new Node("Typed", Root) { LocalPosition = Metres(.62, 1.32, .69) }.Add(
            new WorldText
            {
                Text = "INCOMING\nTRANSMISSION█",
                Font = FontRole.Mono,
                Size = .09f,
                Align = TextAlign.Left,
                LineSpacing = 1.2f,
            }
        );
        line.Colour = Lime.Colour;
        line.Glow = 1;

        // Hung at z 1.14, just before the wall's 1.2. Its one second is also the period of the
        // wing beat in Gull, so the end meets the beginning without a jump.
        var clip = new Node("Gull", Root) { LocalPosition = Metres(1.6, 1.7, 1.14) }.Add(
            new FlatClip
            {
                Draw = Gull,
                Seconds = 1,
                Width = 1.2f,
            }
        );
        clip.Play(.3f);
    }

    /// <summary>A villain's mail on a world-space canvas: sizes, spacing, a faded group, and a piece with its shadow.</summary>
    static void Mail(Canvas canvas)
    {
        UiText Text(Node parent, string text, int size, float x, float y, float width, Colour colour)
        {
            var label = parent
                .Child("Text")
                .Add(UiRect.At(x, y, width, size * 3, 0, 1))
                .Node.Add(
                    new UiText
                    {
                        Text = text,
                        Font = FontRole.Mono,
                        FontSize = size,
                        Align = TextAlign.TopLeft,
                        LineSpacing = 1.3f,
                        Colour = colour,
                    }
                );
            return label;
        }

        var page = canvas.Node;
        page.Add(new UiImage { Colour = Colour.Hex(0x10202a) });
        Text(page, "INBOX", 40, 24, -16, 300, Colour.Hex(0x6ee0c8));
        var inbox = page.Child("Inbox").Add(UiRect.Filling()).Node;
        // The fade reaches what hangs under this node, so the three lines go dim while the
        // heading, a child of the page, keeps its full colour.
        inbox.Add(new UiGroup { Alpha = .45f });
        Text(
            inbox,
            "Re: the roster\nQuarterly figures\nYour parcel is waiting",
            22,
            24,
            -70,
            260,
            Colour.Hex(0xd8e4ea)
        );

        var piece = page.Child("Piece").Add(UiRect.At(330, -60, 120, 150, 0, 1)).Node;
        piece.Add(new UiImage { Colour = Colour.Hex(0xe8e0c8) });
        Text(piece, "04  12  7", 22, 10, -12, 110, Colour.Hex(0x2a3a8a));
        // Cloned once the card is complete, so the copy has the same place and size. Its lettering
        // is then removed, and the bare card left over carries the shadow.
        var shadow = piece.Clone(page);
        shadow.Find<UiText>()!.Node.Destroy();
        var cast = shadow.Get<UiImage>()!;
        (cast.ShadowColour, cast.ShadowOffset) = (Colour.Black.WithAlpha(.35f), new(18, -10));
        // The clone joined the page after the piece and would lie over it. Moving the piece to the
        // last place puts it on top, with only the shadow showing beyond its edges.
        piece.SiblingIndex = page.Children.Count - 1;

        Text(page, "DOWNLOADING█", 28, 24, -250, 400, Colour.Hex(0xf0c040));
    }

    /// <summary>A gull that beats its wings once a second.</summary>
    static Drawing Gull(float seconds) =>
        new(
            200,
            120,
            pen =>
            {
                // Both wing tips stand at 60 - lift: at .25 s the lift is 30 and they are at y 30,
                // at .75 s it is -30 and they are at 90, still inside the height of 120.
                float lift = MathF.Sin(seconds * MathF.Tau) * 30;
                pen.Fill(Outline.Ellipse(100, 70, 34, 14), Colour.Hex(0xe8e4da));
                pen.Fill(Outline.Polygon(96, 64, 30, 60 - lift, 60, 74), Colour.Hex(0xc9c4b8));
                pen.Fill(Outline.Polygon(104, 64, 170, 60 - lift, 140, 74), Colour.Hex(0xc9c4b8));
                pen.Fill(Outline.Circle(136, 62, 10), Colour.Hex(0xe8e4da));
                pen.Fill(Outline.Polygon(144, 60, 160, 64, 144, 66), Colour.Hex(0xe0a040));
            }
        );
}
