namespace Zenmark.World;

// The blue boat off the sand, and the plaque on its rock.
public sealed partial class ShoreSet
{
    public Node BoatHull = null!,
        Console = null!,
        FuelLid = null!,
        Filler = null!,
        Hook = null!,
        HungNet = null!,
        FishNet = null!,
        Fish = null!,
        Hose = null!,
        PlaqueRock = null!,
        Plaque = null!,
        PlaqueGem = null!;
    public WorldText PlaqueWords = null!;

    void Boat(Builder b)
    {
        using (b.Part(out BoatHull, BoatAt.X, BoatAt.Y, BoatAt.Z))
        {
            b.Launch(BoatBlue);
            BoatFittings(b);
            b.Tube(Netting, .02, V(-3.3, .6, 0), V(-5.5, .2, -1.5), V(-6.2, 0, -2.4));
        }
        using (b.Group(BoatAt.X - 6.4, GroundAt(BoatAt.X - 6.4, 3.6), 3.6))
            b.Taper(Driftwood * .8, .07, .06, V(0, -.4, 0), V(0, .8, 0));
        using (b.Part(out Console, BoatAt.X + .9, BoatAt.Y + .77, BoatAt.Z + .45))
        {
            b.Box(Hex(0xe8e0d0), .5, .6, .4, .03).At(0, .3, 0);
            b.Box(Ink, .34, .2, .02).At(.0, .52, -.21).Turn(-20);
            using (b.Group(0, .5, -.22, pitch: -25))
                b.ValveWheel(Walnut, .14);
            b.Rod(Steel, .012, V(-.15, .6, .18), V(-.2, .75, .18));
            b.Ball(Red, .03).At(-.2, .76, .18);
        }
        using (b.Part(out FuelLid, SternAt.X - .35, SternAt.Y + .04, SternAt.Z - .55))
            b.Disc(Steel, .09, .025).At(.09, 0, 0);
        using (b.Part(out Filler, SternAt.X - .35, SternAt.Y + .02, SternAt.Z - .55))
        {
            b.Disc(Ink, .07, .03);
            b.Ring(Brass, .05, .08, .04);
        }
        using (b.Part(out Hook, SternAt.X + .12, SternAt.Y - .05, SternAt.Z + .3))
        {
            b.Tube(Steel, .015, V(0, 0, 0), V(.1, 0, 0), V(.12, -.1, 0), V(.08, -.14, 0));
            b.Box(Gunmetal, .04, .08, .08).At(-.01, 0, 0);
        }
        using (b.Part(out HungNet, SternAt.X + .22, SternAt.Y - .15, SternAt.Z + .3, yaw: 90))
            CargoNet(b, .7, .9, false);
        using (b.Part(out FishNet, SternAt.X + .22, SternAt.Y - .15, SternAt.Z + .3, yaw: 90))
        {
            CargoNet(b, .7, .9, false);
            using (b.Group(0, -.5, .02, roll: 70))
                FishModel(b);
        }
        using (b.Part(out Fish, SternAt.X + .24, SternAt.Y - .6, SternAt.Z + .3, roll: 70))
            FishModel(b);
        using (b.Part(out Hose, BoatAt.X + .9, BoatAt.Y + .8, BoatAt.Z - .45))
            HoseCoil(b);

        // A block of rock with a face cut flat for the plaque, and a socket behind it for the gem.
        using (b.Part(out PlaqueRock, PlaqueAt.X, PlaqueAt.Y - .9, PlaqueAt.Z))
        {
            b.Rock(WetRock, 8, .15, 1, 0, 1, .6, .8, 1, 0, 1.05).Size(.75, 1.05, .55).At(0, 0, .2).Top(Moss);
            b.Box(WetRock * 1.1, .6, .5, .2, .02).At(0, .88, -.36);
            b.Box(Ink, .14, .14, .02).At(0, .85, -.46);
        }
        using (b.Part(out Plaque, PlaqueAt.X, PlaqueAt.Y, PlaqueAt.Z - .5))
        {
            b.Extrude(Brass, Paths.Rectangle(.46, .32, .03), .012, .004);
            b.Extrude(Ink, Paths.Rectangle(.42, .07, .01), .013).At(0, .1, 0);
            PlaqueWords = b.Lettering(Cream.Glowing(.25), "", .04, 0, .1, -.014, within: .4);
            // The keeper's statue, tier on tier, engraved under the name.
            for (int tier = 0; tier < 5; tier++)
                b.Extrude(Ink * 1.3, Paths.Rectangle(.13 - tier * .02, .022, .004), .014).At(0, -.12 + tier * .03, 0);
            b.Screws(Steel, .4, .26, -.012);
        }
        using (b.Part(out PlaqueGem, PlaqueAt.X, PlaqueAt.Y - .05, PlaqueAt.Z - .44))
            // A clear green stone cut six-sided, unlike the nest's teal one of eight.
            b.Gem(Hex(0x40d890).Glowing(1), .045, facets: 6);
    }

    /// <summary>
    /// What the blue boat carries over the kit's launch, bow toward -x: seams down its foredeck, cleats fore and aft, a
    /// bow lamp, a life ring and a coil of line on the foredeck, fenders over the side, and an outboard on the transom.
    /// </summary>
    public static void BoatFittings(Builder b)
    {
        const double Deck = .725;
        // The foredeck's planks run fore and aft, narrowing with it to the stem.
        for (double z = -.75; z <= .76; z += .15)
        {
            double from = -3.2 + 2.1 * Math.Abs(z);
            b.Box(Teak * .45, -.35 - from, .004, .014, .001).At((from - .35) / 2, Deck, z).NoShadow();
        }
        foreach (var (x, z) in new[] { (-3.0, 0.0), (2.2, -.7), (2.2, .7) })
            using (b.Group(x, Deck, z))
            {
                b.Box(Steel, .04, .03, .05, .008).At(0, .015, 0);
                b.Box(Steel, .16, .018, .035, .008).At(0, .04, 0);
            }
        b.Ball(RedLamp.Glowing(2), .03).At(-3.22, Deck + .06, -.03);
        b.Ball(Hex(0x40e080).Glowing(2), .03).At(-3.22, Deck + .06, .03);
        using (b.Group(-1.75, Deck + .03, .35, yaw: 20))
        {
            b.Hoop(Orange, .2, .07);
            foreach (int quarter in new[] { 0, 90, 180, 270 })
                b.Box(Cream, .06, .075, .08, .01)
                    .At(Math.Sin(quarter * Math.PI / 180) * .2, 0, Math.Cos(quarter * Math.PI / 180) * .2)
                    .Turn(y: quarter);
        }
        using (b.Group(-2.45, Deck + .015, -.25))
            b.Tube(Netting, .016, Paths.Coil(.11, .012, 3)).NoShadow();
        foreach (double x in new[] { -1.6, .4 })
        {
            b.Tube(Netting, .008, V(x, Deck + .02, -.95), V(x, .45, -1.02));
            b.Egg(Cream, .12, .3, .12).At(x, .3, -1.04);
        }
        // The outboard on the transom, its tiller forward over the stern and its leg down through the surface, where
        // the water heaps up round it in a collar of foam; its plate and propeller ride under the sea.
        using (b.Group(2.5, 0, -.3))
        {
            b.Box(Gunmetal, .1, .18, .14, .01).At(-.04, .72, 0);
            b.Cushion(Hex(0xe8e0d0).Glossy(.5), .27, .28, .21, .5, .3).At(.06, .96, 0);
            b.Box(Teal, .29, .035, .22, .01).At(.06, .84, 0);
            b.Box(Gunmetal, .08, 1.2, .06, .01).At(.08, .22, 0);
            b.Box(Gunmetal, .22, .015, .16, .004).At(.09, -.14, 0);
            b.Egg(Gunmetal, .22, .07, .07).At(.09, -.34, 0);
            b.Hoop(Props.Foam, .075, .022).Size(1.5, .3, 1).At(.1, .012, 0).NoShadow();
            b.Hoop(Props.Foam.Clear(.5), .16, .018).Size(1.6, .3, 1).At(.14, .008, 0).NoShadow();
            b.Rod(Ink, .018, V(-.06, .94, 0), V(-.42, .97, 0));
        }
    }

    /// <summary>A silver fish, nose toward -x.</summary>
    public static void FishModel(Builder b)
    {
        b.Egg(Hex(0x9ab0c0).Glossy(.8), .26, .08, .045);
        b.Extrude(Hex(0x6a88a0), Paths.Flat(.12, 0, .22, .06, .22, -.06), .01).At(0, 0, 0);
        b.Ball(Ink, .008).At(-.09, .012, -.02);
    }

    static void HoseCoil(Builder b)
    {
        b.Tube(HoseBlack, .022, Paths.Coil(.14, .06, 2.5));
        b.Disc(Brass, .03, .06).Turn(0, 0, 90).At(.2, .02, 0);
    }
}
