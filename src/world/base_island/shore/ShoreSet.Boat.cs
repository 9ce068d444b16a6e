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
            b.Gem(Hex(0x30c8a0).Glowing(1.2), .04);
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
