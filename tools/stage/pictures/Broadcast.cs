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

    public static readonly Shot Desk = new(V(.5, 1.4, -1.3), V(.35, 1.25, .7), 34),
        Studio = new(V(StudioX, 1.4, -1.6), V(StudioX, 1.3, 0), 30),
        Static = new(V(-2.5, 1.5, -.9), V(-2.5, 1.5, 1), 40);

    public Broadcast()
        : base(Moods.Bunker)
    {
        Node face,
            wall;
        using (var b = Build())
        {
            b.Box(Stone * .7, 8, .1, 6, 0).At(0, -.05, 1);
            using (b.Group(z: 1.2))
                b.PlateWall(Slate, 8, 3);
            using (b.Group(0, 0, .6))
                b.Table(Walnut, 1.4, .7);
            using (b.Group(0, 1.1, .7))
                face = b.Screen(Gunmetal, Petrol * .3, .56, .32);
            using (b.Group(-2.5, 1.5, 1.15))
                wall = b.Screen(Gunmetal, Petrol * .3, 2.4, 1.35);
            b.Pool(V(0, 1, .6), V(.8, 2.6, -1), .9);

            // The other end of the line: someone in a dark room.
            using (b.Group(StudioX))
            {
                b.Box(Teal * .5, 4, .1, 4, 0).At(0, -.05, 1);
                using (b.Group(z: 1.5))
                    b.PanelWall(Teak * .6, 4, 3);
                using (b.Group(0, 0, .4, yaw: 180))
                    new Ruby(b, RubyAct.Talk);
                b.Pool(V(0, 1.4, .4), V(-.6, 2.4, -1), .7, power: 3);
            }
        }

        face.ShowView(.56, .32, Studio, rows: 180);
        face.Snowing(.56, .32, .25);
        wall.Snowing(2.4, 1.35, 1);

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

    /// <summary>A gull that beats its wings once a second.</summary>
    static Drawing Gull(float seconds) =>
        new(
            200,
            120,
            pen =>
            {
                float lift = MathF.Sin(seconds * MathF.Tau) * 30;
                pen.Fill(Outline.Ellipse(100, 70, 34, 14), Colour.Hex(0xe8e4da));
                pen.Fill(Outline.Polygon(96, 64, 30, 60 - lift, 60, 74), Colour.Hex(0xc9c4b8));
                pen.Fill(Outline.Polygon(104, 64, 170, 60 - lift, 140, 74), Colour.Hex(0xc9c4b8));
                pen.Fill(Outline.Circle(136, 62, 10), Colour.Hex(0xe8e4da));
                pen.Fill(Outline.Polygon(144, 60, 160, 64, 144, 66), Colour.Hex(0xe0a040));
            }
        );
}
