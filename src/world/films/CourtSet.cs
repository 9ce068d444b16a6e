/*
 * Builds a courtroom facing -z, with Ruby behind a raised bench, pews before her and a glowing
 * round window at her back. The constructor lays floor and carpet, then calls Backdrop and Bench,
 * then sets Ruby on the dais and a gavel in her hand. Heights grow from Dais and Top, so the
 * furniture and the public anchor points move together when either changes. A film aims at those
 * points, drives the public nodes, and can have Reddens turn window and lights red over time.
 */
namespace Zenmark.World;

/// <summary>Ruby's court: a high bench on the origin, and a great window behind it for her to be a shadow on.</summary>
public sealed class CourtSet : Set
{
    /// <summary>The gavel first lands this long after its act begins, and then once a second.</summary>
    public const float SwingSeconds = .8f;
    /// <summary>
    /// With Dais at .9 and Top at 1.58, these come to heights of 2.05, 2.48 and 1.61. Standing is
    /// thus almost level with the window's hub at 2.45, and Block is .03 above the bench top, the
    /// thickness of the disc that Bench lays there.
    /// </summary>
    public static readonly Vector3 Seated = V(0, Dais + 1.15, 0),
        Standing = V(0, Dais + 1.58, 0),
        Block = V(-.2, Top + .03, -.66);

    const double Dais = .9,
        Top = Dais + .68,
        Rear = 1.8;

    public readonly Ruby Ruby;
    public readonly Node Gavel,
        Window;

    public CourtSet()
        : base(Moods.Dark)
    {
        using var b = Build();
        b.TileFloor(Cream * .55, Ink, 14, 16, .9);
        b.Box(RubyRed * .55, 1.5, .02, 8).At(0, .01, -5);
        Window = Backdrop(b);
        Bench(b);
        using (b.Group(y: Dais, yaw: 180))
            Ruby = new(b);
        // Ruby has to be built first, as the gavel hangs from her hand's node and so follows her
        // arm. Being a part of its own, it can still be handled apart from her.
        using (b.Within(Ruby.RightHand))
        using (b.Part(out Gavel))
        {
            b.Taper(Teak, .012, .009, V(0, .06, 0), V(0, -.2, 0));
            b.Turned(Teak, 18, 0, -.07, .045, -.07, .045, -.045, .032, -.035, .032, .035, .045, .045, .045, .07, 0, .07)
                .Turn(90)
                .At(0, -.2, 0);
            b.Hoop(Brass, .034, .007).Turn(90).At(0, -.2, 0);
        }

        foreach (int side in Props.Sides)
            for (int row = 0; row < 3; row++)
                using (b.Group(side * 2.4, 0, -3.2 - row * 1.3))
                {
                    // Pews 2.8 wide, centred 2.4 from the middle, begin at 1.0 on either side and
                    // leave an aisle of 2 for the carpet of 1.5.
                    b.Box(Walnut, 2.8, .95, .08, .02).At(0, .475, 0);
                    b.Box(Teak, 2.9, .06, .14, .02).At(0, .97, 0);
                    b.Box(Plum, 2.8, .1, .45, .03).At(0, .45, .26);
                }
        b.Spot(Lamplight, 22, 9, V(1.6, 4, -3.6), V(0, 1.1, -.8), 30, .02, shadow: true);
        b.Spot(Hex(0xff8858), 26, 12, V(0, 3.6, 1.2), V(0, 0, -4), 50, .1, shadow: true);
    }

    /// <summary>Turns the window to blood red, between two moments of a film.</summary>
    public void Reddens(Clip clip, float from, float to)
    {
        var glass = Window.Get<Model>()!.Material;
        // The colours are noted once, when Reddens is called, and each blend starts from them:
        // blending from a light's current colour would pile up from frame to frame. Lights added
        // to the set after the call are not in the list and would keep their colour.
        var lights = Root.FindAll<Light>().ConvertAll(light => (light, light.Colour));
        clip.Value(
            share =>
            {
                glass.Colour = Colour.Lerp(Colour.White, new(1, .2f, .22f), share);
                foreach (var (light, colour) in lights)
                    light.Colour = Colour.Lerp(colour, RedLamp, share);
            },
            (from, 0),
            (to, 1)
        );
    }

    static Node Backdrop(Builder b)
    {
        using var rear = b.Group(z: Rear);
        b.SlatWall(Walnut * .8, 14, 7);
        foreach (int side in Props.Sides)
        {
            using (b.Group(side * 2.75, 0, -.2))
                b.Curtain(RubyRed * .75, 1.7, 6);
            b.Lathe(Cream * .7, 14, .38, 0, .38, .25, .27, .32, .24, 7).At(side * 4.1, 0, -.6);
            b.Spot(Lamplight, 9, 7, V(side * 3.1, .3, -1.4), V(side * 3.1, 3.5, -.2), 42, .05);
        }

        using var hub = b.Group(0, 2.45, -.08);
        b.Ring(Brass, 1.75, 1.9, .14, .03);
        b.Ring(Ink, 1.12, 1.16, .06);
        // Sixteen bars stand 22.5 degrees apart, turned by half of that. Each runs from 1.14 to
        // 1.76 out from the hub, which joins the inner ring to the brass one.
        b.Around(16, 11.25, _ => b.Box(Ink, .03, .62, .05, 0).At(0, 1.45, -.04));
        using (b.Part(out var window))
        {
            b.Extrude(Hex(0xffc078).Glowing(1.2), Paths.Circle(1.8, 48), .02).Fade(0xf06848);
            return window;
        }
    }

    static void Bench(Builder b)
    {
        const double Front = -.95;
        b.Box(Walnut * .7, 4.4, Dais, 2.6).At(0, Dais / 2, .5);
        b.Box(Walnut * .6, 3.4, Top - .05, .6).At(0, Top / 2, Front + .32);
        // The slab's upper face comes out exactly at Top, where the things on the bench are set
        // down; the body beneath ends at 1.555, hidden inside the slab.
        b.Box(Teak, 3.7, .07, .78, .02).At(0, Top - .035, Front + .3);
        using (b.Group(0, Top / 2, Front))
        {
            b.Row(31, .11, _ => b.Box(b.Vary(Teak * .8), .085, Top - .1, .05, .018));
            b.Ring(Brass, .44, .5, .08, .015);
            b.Ring(Enamel, 0, .45, .05);
            using (b.Group(z: -.06))
                Scales(b);
        }
        b.Cushion(Plum, .6, .14, .55).At(0, Dais + .4, .05);
        b.Disc(Walnut, .1, .03).At(Block with { Y = (float)Top });
        using (b.Group(.75, Top, -.6, 8))
            b.BookPile(Petrol, Mustard, Cream);
        using (b.Group(-.8, Top, -.6))
            b.Cocktail();
        foreach (int side in Props.Sides)
        {
            b.Turned(Brass, 16, .12, 0, .1, .04, .025, .08, .02, .36, .06, .4).At(side * 1.55, Top, -.65);
            b.Ball(Lamplight.Glowing(2.6), .13).At(side * 1.55, Top + .5, -.65);
        }
    }

    /// <summary>The scales of justice, with a ruby weighing down one pan.</summary>
    static void Scales(Builder b)
    {
        b.Extrude(Brass, Paths.Mirrored(.012, .3, .02, -.26, .13, -.32), .015, .004);
        // The beam tilts from .12 to .28, and the pans hang from the same heights: .2 - .08 on the
        // left, .2 + .08 on the right. The ruby lies in the left one, so its place must change
        // with the tilt.
        b.Rod(Brass, .012, V(-.25, .12, 0), V(.25, .28, 0));
        foreach (int side in Props.Sides)
            using (b.Group(side * .24, .2 + side * .08))
            {
                b.Tube(Brass, .004, V(-.1, -.24, 0), V(0, 0, 0), V(.1, -.24, 0));
                b.Extrude(Brass, Paths.Arc(0, -.24, .11, .06, 180, 360), .015, .003);
            }
        b.Sign(RubyRed.Glowing(.8), Sign.Diamond, .13, -.24, -.06, 0, .02);
    }
}
