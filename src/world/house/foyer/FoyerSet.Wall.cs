namespace Zenmark.World;

// The splayed wall: its panelling, the vase on its shelf and the cloakroom behind.
public sealed partial class FoyerSet
{
    const double PanelWidth = 1,
        PanelHeight = 2.2;

    static readonly Paint Veneer = Teak * .72;

    static void SplayedWall(Builder b)
    {
        const double Length = 6.35;
        b.Seed(9);
        using (b.Group(-Length / 2, 0, .02))
        {
            b.Wall(Petrol, Length, Height, new Opening(CloakroomX + Length / 2, PanelWidth, PanelHeight));
            b.Band(Brass, Length, PanelHeight + .3, PanelHeight + .33, .06);
        }
        for (int sheet = 0; sheet < 6; sheet++)
            using (b.Group(CloakroomX - sheet * PanelWidth))
            {
                b.Box(b.Vary(Veneer), PanelWidth - .012, .29, .04).At(0, PanelHeight + .15, 0);
                if (sheet > 0)
                    Sheet(b);
            }
        b.Box(Veneer, .34, PanelHeight + .3, .04).At(-.175, PanelHeight / 2 + .15, 0);

        using (b.Group(-2.9, 3.45, 0))
            Shoal(b);
        b.Spot(Lamplight, 7.5, 5, V(ConsoleX - .3, 2.9, -2.3), V(ConsoleX, 1.1, -.6), 42, .03, shadow: true);
        b.Spot(Lamplight, 5, 4.5, V(VaseX + .7, 2.7, -1.5), V(VaseX + .2, 1.1, 0), 36, .03, shadow: true);
        b.Spot(Lamplight, 4, 4, V(-2.9, 4.8, -1.4), V(-2.9, 3.3, 0), 48);
    }

    static void Sheet(Builder b)
    {
        for (int board = 0; board < 5; board++)
            b.Box(b.Vary(Veneer, .07), PanelWidth / 5 - (board % 4 == 0 ? .012 : .002), PanelHeight, .04, .004)
                .At((board - 2) * (PanelWidth / 5 - .002), PanelHeight / 2, 0);
    }

    static void Shoal(Builder b)
    {
        for (int fish = 0; fish < 13; fish++)
            using (
                b.Group(
                    (fish - 6) * .27,
                    Sin(fish * 40) * .2 + fish * 5 % 3 * .26 - .3,
                    -.02,
                    roll: Cos(fish * 40) * 16
                )
            )
                b.Sign(fish % 4 == 1 ? Copper : Brass, Sign.Fish, .26 + fish * 7 % 4 * .05, depth: .02);
    }

    static (Node Vase, Node Button) VaseShelf(Builder b)
    {
        const double Stands = .2;
        b.Box(Cream.Glossy(.4) * .8, .92, .05, .42, .012).At(0, -.025, -.22);
        foreach (int side in Props.Sides)
            b.Rod(Brass, .012, V(side * .33, -.04, -.34), V(side * .33, -.36, 0));
        for (int scratch = 0; scratch < 5; scratch++)
            b.Box(Oak * .8, .42 - scratch * 3 % 4 * .04, .001, .005, 0)
                .At(-.05, .0005, -.31 + scratch * .034)
                .Turn(y: scratch % 2 * 2 - 1);
        var button = b.Button(Teal.Glowing(.7) * 1.3, .04, Stands, .24, -.02);
        using (b.Part(out var vase, Stands, 0, -.24))
        {
            b.Turned(
                RubyRed.Glossy(.8),
                32,
                0,
                0,
                .09,
                0,
                .1,
                .03,
                .2,
                .22,
                .17,
                .42,
                .045,
                .58,
                .04,
                .78,
                .085,
                .86,
                .05,
                .85,
                0,
                .7
            );
            b.Hoop(Brass, .05, .01).At(0, .66, 0);
            return (vase, button);
        }
    }

    static (Node Panel, Node Magnet, Node Handle) Cloakroom(Builder b)
    {
        const double Rear = .95;
        using (b.Group(z: Rear))
            b.PaperedWall(Plum, Blush * .7, 1.5, 2.5);
        foreach (int side in Props.Sides)
            b.Box(Plum * .8, .04, 2.5, .8).At(side * .66, 1.25, .6);
        b.Box(Plum * .6, 1.4, .04, .8).At(0, 2.4, .6);
        b.Box(Walnut, 1.4, .02, Rear).At(0, .002, Rear / 2 + .04);
        b.Spot(Lamplight, 1.7, 2.6, V(.1, 2.1, .2), V(0, 1.1, Rear), 65, .1);

        b.Box(Teak, 1.3, .035, .36).At(0, 1.86, Rear - .18);
        using (b.Group(-.24, 1.88, Rear - .22))
        {
            b.Turned(Ink * 1.3, 24, .23, 0, .22, .02, .1, .03, .09, .14, 0, .13);
            b.Hoop(RubyRed, .1, .016).At(0, .05, 0);
        }
        using (b.Group(.26, 1.88, Rear - .2))
        {
            b.Disc(Blush * .6, .15, .16);
            b.Disc(Teal, .158, .04).At(0, .14, 0);
        }
        b.Rod(Brass, .012, V(-.65, 1.76, Rear - .3), V(0, 1.76, Rear - .3), V(0, 1.86, Rear - .3));
        foreach (var (i, cloth) in new[] { Mustard * .85, Petrol * 1.3, RubyRed * .85 }.Index())
            using (b.Group(-.52 + i * .17, 1.76, Rear - .3, -58))
                Coat(b, cloth);

        b.Box(Cream * .75, .5, .74, .02).At(.3, 1.4, Rear - .02);
        for (int peg = 0; peg < 54; peg++)
            b.Ring(Walnut, 0, .005, .001).At(.1 + peg % 6 * .08, 1.08 + peg / 6 * .08, Rear - .03);
        b.Box(Teak, .6, .035, .36).At(.34, 1, Rear - .18);
        using (b.Group(.3, 0, .6, 10))
            b.AttacheCase();

        Node magnet,
            handle;
        b.Rod(Brass, .007, V(.3, 1.583, Rear), V(.3, 1.583, Rear - .09));
        using (b.Part(out magnet, .3, 1.54, Rear - .04))
        using (b.Group(scale: 1.2))
            World.Magnet.Model(b);
        using (b.Part(out handle, .17, 1.055, Rear - .22))
        using (b.Group(yaw: -78, scale: 1.35))
            GramophoneHandle.Model(b);
        using (b.Part(out var panel))
        {
            Sheet(b);
            return (panel, magnet, handle);
        }
    }

    static void Coat(Builder b, Paint cloth)
    {
        b.Tube(Brass, .004, Paths.Arc(0, -.005, .022, .022, -90, 200, 8));
        b.Cushion(cloth, .36, 1.05, .11, .35, .7).At(0, -.57, 0);
        b.Cushion(cloth * .6, .37, .05, .125, .3, .7).At(0, -.52, 0);
        foreach (int side in Props.Sides)
        {
            b.Limb(cloth * .92, (side * .1, -.09, 0, .045), (side * .2, -.16, 0, .052), (side * .22, -.68, -.02, .04));
            b.Extrude(cloth * 1.15, Paths.Flat(0, -.34, .11, -.12, .05, -.04).Scaled(side, 1), .02, .005)
                .At(0, 0, -.045);
        }
    }
}
