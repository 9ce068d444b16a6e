namespace Zenmark.World;

// The back wall: the closet behind its roller shutter, with the last outpost, the poster of the vault's lamps and a
// roll of tape; and the battery bench with its charging terminal.
public sealed partial class GadgetRoomSet
{
    void BackWall(Builder b)
    {
        // The closet: a tiled recess behind a steel shutter that rolls up into its box.
        using (b.Part(out var closet, ClosetAt.X, 0, ClosetAt.Z))
        {
            b.Box(Tiles * .9, 1.6, 2.2, .02, 0).At(0, 1.1, .6);
            foreach (int side in Props.Sides)
                b.Box(Tiles * .85, .02, 2.2, .6, 0).At(side * .8, 1.1, .3);
            b.Box(Tiles * .8, 1.6, .02, .6, 0).At(0, 2.2, .3);
            b.Box(FloorDark, 1.6, .01, .6, 0).At(0, .005, .3);
            b.Box(Mustard.Glossy(.4), 1.76, .1, .08, .01).At(0, 2.25, -.04);
            foreach (int side in Props.Sides)
                b.Box(Mustard.Glossy(.4), .08, 2.25, .08, .01).At(side * .84, 1.125, -.04);
            b.Box(Gunmetal, 1.7, .22, .26, .02).At(0, 2.42, -.06);
            // A shelf under the poster, with the tape on it.
            b.Box(Teak, .5, .025, .22, .004).At(.45, .95, .48);
            using (b.Part(out var tape, .45, .965, .46))
            {
                b.Ring(Hex(0x9aa4a8).Glossy(.5), .035, .06, .05).Turn(-90);
                DuctTape = tape;
            }
            Closet = closet;
        }
        using (b.Part(out var shutter, ClosetAt.X, 0, ClosetAt.Z - .03))
        {
            for (int i = 0; i < 22; i++)
                b.Box(b.Vary(Steel * .8, .03), 1.6, .1, .025, .01).At(0, .05 + i * .1, 0);
            b.Box(Gunmetal, 1.6, .05, .04, .01).At(0, .025, -.01);
            using (b.Group(0, 1.5, -.015))
            {
                // A mustard band stencilled across the slats, so that the words stand off the grey steel.
                b.Box(Mustard, 1.46, .22, .004, .002);
                b.Lettering(Print, "AUTHORISED ONLY", .14, z: -.003, within: 1.36);
            }
            using (b.Group(0, .4, -.015))
                b.HazardStripes(1.5, .1);
            Shutter = shutter;
        }
        using (b.Group(ClosetPanelAt))
            ClosetPanel = new SecurityPanel(b, "CLOSET", 3);
        using (b.Group(OutpostAt))
            Outpost = new OutpostTerminal(b, 4);
        using (b.Part(out var poster, PosterAt.X, PosterAt.Y, PosterAt.Z))
        {
            VaultPoster(b);
            Poster = poster;
        }

        // The battery bench, with its terminal, its cradle and its lights.
        using (b.Group(BatteryAt))
        {
            // The bench itself is the battery view's floor; the terminal on it answers.
            {
                b.Box(Bench, 1.1, .84, .6, .012).At(0, .42, 0);
                b.Box(Worktop, 1.16, .04, .66, .008).At(0, .86, 0);
                for (int i = 0; i < 3; i++)
                    b.Box(Bench * 1.15, .32, .3, .02, .006).At(-.35 + i * .35, .5, -.31);
                using (b.Group(.38, .88, .05))
                    b.Box(Hex(0x303438), .18, .2, .12, .01).At(0, .1, 0);
                b.Tube(Ink, .012, Paths.Sag(V(-.3, .95, .2), V(.6, 1.2, .3), .05));
            }
            using (b.Part(out var terminal, -.3, .88, .1))
            {
                // Hammered grey-green enamel, screwed at its corners, with vents down its sides and a red mains
                // rocker, so that it reads as a workshop's charger rather than a pale box.
                var enamel = Hex(0x56706a).Glossy(.45);
                b.Box(enamel, .62, .44, .3, .02).At(0, .22, 0);
                using (b.Group(0, .22, 0))
                    b.Screws(Steel, .57, .39, -.151, .006);
                foreach (int side in Props.Sides)
                {
                    for (int slot = 0; slot < 4; slot++)
                        b.Box(Ink, .004, .012, .16, 0).At(side * .311, .14 + slot * .035, .02).NoShadow();
                }
                b.Box(Hex(0xc83828).Glossy(.6), .04, .06, .016, .005).At(-.24, .12, -.155).Turn(-8);
                b.Box(Ink, .5, .14, .01, .004).At(0, .3, -.152);
                // The word lights up on a dark strip of its own, to read against the casing.
                b.Box(Ink, .5, .065, .006, .002).At(0, .4, -.151);
                b.Lettering(Cream.Glowing(.6), "CHARGE", .045, 0, .4, -.155, within: .46);
                b.Box(Hex(0x3a3e44), .3, .03, .22, .006).At(.05, .02, -.26);
                b.Lettering(Cream * .9, "BATTERY", .024, .05, .09, -.153, within: .28);
                using (b.Group(.25, .12, -.152))
                    b.Gauge(.04);
                BatteryTerminal = terminal;
            }
            using (b.Part(out var lights, LightsAt.X - BatteryAt.X, LightsAt.Y - .88 - .3 + .3, -.052))
                StatusLights = lights;
            for (int i = 0; i < 3; i++)
                b.Box(Hex(0x1c3428), .13, .11, .004, .003)
                    .At(LightsAt.X - BatteryAt.X - .15 + i * .15, LightsAt.Y, -.059);
            Bars =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(i =>
                    {
                        using (b.Part($"Bar{i + 1}", LightsAt.X - BatteryAt.X - .15 + i * .15, LightsAt.Y, -.061))
                        {
                            b.Box(Hex(0xffffff).Glowing(2.4), .12, .1, .006, .003);
                            return b.Node;
                        }
                    }),
            ];
            using (b.Part(out var charged, -.25, .92, -.22))
            {
                BatteryModel(b, charged: true);
                BatteryCharged = charged;
            }
        }
    }

    /// <summary>The vault's lamps as a safety notice: the round door, and five numbers each one above its lamp.</summary>
    static void VaultPoster(Builder b)
    {
        b.Box(Cream, .5, .7, .004, .002);
        b.Box(Red, .5, .08, .005, 0).At(0, .31, -.001);
        b.Lettering(Cream, "VAULT B3", .045, 0, .31, -.004, within: .46);
        b.Disc(Gunmetal, .14, .005, .002, 32).Turn(-90).At(0, .1, -.003);
        b.Disc(Gunmetal * .7, .1, .006, .002, 32).Turn(-90).At(0, .1, -.004);
        for (int i = 0; i < 6; i++)
            b.Box(Steel, .015, .1, .004, 0).Turn(0, 0, i * 30).At(0, .1, -.007);
        b.Lettering(Print, "LAMPS", .03, 0, -.1, -.004, within: .46);
        b.Lettering(Print, "17  5  16  7  9", .05, 0, -.18, -.004);
    }

    public static void BatteryModel(Builder b, bool charged)
    {
        b.Box(Hex(0x2c3036), .26, .18, .16, .012).At(0, .09, 0);
        b.Box(charged ? Hex(0x40d080) : Hex(0xc04030), .262, .04, .162, 0).At(0, .13, 0);
        foreach (int side in Props.Sides)
            b.Disc(side > 0 ? Red : Ink, .02, .03).At(side * .08, .18, 0);
        b.Lettering(Print, "12V", .03, 0, .13, -.082);
    }

    void Lamps(Builder b)
    {
        foreach (var (x, z) in new[] { (-2.5, 1.5), (-2.5, 5.5), (1.5, 1.5), (1.5, 5.5), (4.1, 3.5) })
            using (b.Group(x, Height - .02, z))
                b.TubeLight(3.2, shadow: x == 1.5 && z == 5.5);
        b.Pool(V(-4.45, 1.0, 3.4), V(-3, 2.8, 3), 1.2, 2.4);
        b.Pool(RigAt + V(0, 1.3, 0), RigAt + V(-.6, 2.9, -1.2), 1.1, 3.2);
        b.Pool(MelonAt + V(0, 1, 0), MelonAt + V(-.6, 2.6, -1), .8, 3);
        b.Pool(CupboardAt + V(0, 1.1, -.15), CupboardAt + V(.7, 2.3, -1.7), .8, 2.5);
        b.Pool(V(ClosetAt.X, 1.3, Back + .3), V(ClosetAt.X, 2.5, Back - .6), .7, 2.2);
        b.Pool(BatteryAt + V(-.3, 1.1, 0), BatteryAt + V(-.1, 2.6, -1.2), .7, 2.5);
        b.Pool(GunAt, GunAt + V(-.8, 1.5, -.6), .5, 2.5);
        b.CloseUpLight(CabinetAt + V(.3, 0, 0), CabinetAt + V(1.2, .6, -.3), .6, 3, PortalType.GadgetRoom_Cabinet);
        // The burner's own light falls on the bench round it, low, and leaves the tiles above in the room's light.
        b.CloseUpLight(BurnerAt + V(.1, .12, 0), BurnerAt + V(.9, .8, -.4), .45, 3.2, PortalType.GadgetRoom_Burner);
        b.CloseUpLight(RackAt + V(0, .15, .2), RackAt + V(.8, .9, .1), .5, 2.5, PortalType.GadgetRoom_Rack);
        b.CloseUpLight(LaserAt + LaserHeight, LaserAt + V(.8, 1.8, -.5), .5, 2.5, PortalType.GadgetRoom_Laser);
        b.CloseUpLight(
            OutpostAt + V(.3, 0, -.1),
            OutpostAt + V(.3, .9, -1.2),
            .7,
            2.5,
            PortalType.GadgetRoom_OutpostScreen,
            PortalType.GadgetRoom_Poster
        );
        b.CloseUpLight(LightsAt, LightsAt + V(.3, .6, -.8), .4, 2, PortalType.GadgetRoom_BatteryStatusLights);
    }
}
