namespace Zenmark.World;

// The firing lane along the right wall: the mounted gun at the near end behind a low wall, and at the far end a
// backstop of sandbags, the watermelon on its plinth and the stand that will take the rusty box.
public sealed partial class GadgetRoomSet
{
    static readonly Paint GunWalnut = Hex(0x5c3a24).Glossy(.45),
        GunBlued = Hex(0x3a4048).Glossy(.6).As(Finish.Metal);

    /// <summary>
    /// The lane's gun, barrel toward +z: a blued receiver with its side plate, feed cover, sights and cocking knob, a
    /// cooling jacket ringed round the barrel's root and a flared muzzle, a walnut stock and pistol grip, and the
    /// guard round the trigger, which the layout moves.
    /// </summary>
    static void RangeGun(Builder b)
    {
        b.Box(GunBlued, .1, .12, .44, .014).At(0, 0, -.02);
        b.Box(GunBlued * 1.15, .104, .07, .22, .006).At(0, -.012, .03);
        b.Box(Ink, .07, .03, .16, .008).At(0, .072, .02);
        b.Box(Ink, .06, .04, .1, .008).At(0, .08, .05);
        b.Box(Ink, .012, .035, .012, .003).At(0, .075, -.19);
        b.Rod(Steel, .007, V(.05, .015, -.08), V(.09, .015, -.08));
        b.Ball(Red, .014).At(.095, .015, -.08);
        // The jacket over the barrel's root, the barrel and its muzzle.
        b.Disc(GunBlued * .8, .036, .24, .004, 16).Turn(90).At(0, .02, .2);
        foreach (double z in new[] { .24, .32, .4 })
            b.Hoop(Ink, .037, .004, 16, 6).Turn(90).At(0, .02, z);
        b.Disc(Gunmetal * .6, .022, .5).Turn(90).At(0, .02, .2);
        b.Lathe(GunBlued, 16, .022, 0, .03, .035, .026, .045, .018, .045).Turn(90).At(0, .02, .66);
        b.Box(Ink, .006, .032, .012, .002).At(0, .052, .64);
        // The stock, back and down from the receiver to its butt plate, and the pistol grip under it.
        using (b.Group(0, 0, -.24, yaw: 90))
        {
            b.Extrude(
                    GunWalnut,
                    Paths.Flat(0, .045, .06, .04, .2, .03, .23, -.1, .2, -.12, .09, -.06, 0, -.05),
                    .07,
                    .012
                )
                .At(0, 0, .035);
            b.Box(Ink, .015, .14, .075, .004).At(.225, -.035, 0);
        }
        b.Box(GunWalnut, .045, .1, .05, .012).At(0, -.1, -.15).Turn(-18);
        b.Hoop(Gunmetal, .03, .006).Turn(0, 90, 0).At(0, -.09, -.08);
    }

    /// <summary>A carton of earplugs on the gun's bench, its lid off to one side and a pair on a cord over its rim.</summary>
    static void EarplugBox(Builder b)
    {
        b.Box(Mustard, .28, .12, .1, .01).At(0, .06, 0);
        b.Box(Mustard * .82, .29, .028, .105, .006).At(.02, .134, .01).Turn(y: 8);
        b.Box(Cream * .9, .12, .05, .002, .001).At(-.05, .06, -.051);
        // Its label: a pair of plugs, printed.
        foreach (var (x, turn) in new[] { (-.062, 20.0), (-.038, -20.0) })
            b.Patch(Orange, Paths.Rectangle(.012, .03, .006)).Turn(z: turn).At(-.05 + x + .05, .06, -.0525);
        foreach (var (x, z) in new[] { (.05, -.03), (.1, .02) })
            b.Turned(Orange, 10, .012, 0, .014, .014, .01, .032, 0, .034).Turn(z: 90).At(x, .148, z);
        b.Tube(Hex(0x2a8a8a), .002, V(.05, .152, -.03), V(.08, .17, -.01), V(.1, .152, .02));
    }

    void Range(Builder b)
    {
        // The low wall that fences the lane off, striped along its top.
        using (b.Group(3.2, 0, 4.6, yaw: -90))
        {
            using var prop = b.Prop("LaneWall");
            b.Box(Slate * 1.2, 6.4, .85, .12, .01).At(0, .425, 0);
            using (b.Group(0, .78, -.065))
                b.HazardStripes(6.4, .1);
            b.Box(Gunmetal, 6.45, .04, .16, .006).At(0, .87, 0);
        }
        // The gun's bench, and the gun on its swivel, pointing down the lane.
        using (b.Group(GunAt.X, 0, GunAt.Z))
        {
            using (b.Part(out var bench, 0, 0, 0))
            {
                using var prop = b.Prop("GunBench");
                b.Box(Bench, .7, GunAt.Y - .2, .6, .012).At(0, (GunAt.Y - .2) / 2, 0);
                b.Box(Worktop, .76, .04, .66, .008).At(0, GunAt.Y - .2, 0);
                b.Disc(Gunmetal, .06, .1).At(0, GunAt.Y - .18, 0);
                using (b.Group(-.2, GunAt.Y - .18, -.18))
                    EarplugBox(b);
                GunBench = bench;
            }
            using (b.Part(out var gun, 0, GunAt.Y, 0))
            {
                RangeGun(b);
                using (b.Part(out var trigger, 0, -.07, -.08))
                {
                    b.Box(Red, .02, .05, .015, .004).At(0, -.02, 0);
                    Trigger = trigger;
                }
                using (b.Group(0, .02, .46))
                {
                    MuzzleFlash = Flash(b);
                    Tracer = Streak(b, true);
                    TracerEmpty = Streak(b, false);
                    TracerBullseye = Streak(b, true);
                }
                Gun = gun;
            }
        }

        // The backstop, with three places where a stray shot kicks up dust.
        using (b.Group(4.1, 0, Back - .15))
        {
            using (b.Prop("Backstop"))
                for (int row = 0; row < 5; row++)
                for (int col = 0; col < 5; col++)
                    b.Cushion(b.Vary(Sandbag, .08), .36, .16, .26)
                        .At(-.7 + col * .35 + (row % 2) * .17, .08 + row * .15, 0);
            using (b.Group(0, 1.25, -.2))
                b.Plate(Hex(0xe8e0d0), Red, .5, .5);
            b.Disc(Red, .16, .01, 0, 24).Turn(-90).At(0, 1.25, -.226);
            b.Disc(Cream, .1, .012, 0, 24).Turn(-90).At(0, 1.25, -.227);
            b.Disc(Red, .04, .014, 0, 24).Turn(-90).At(0, 1.25, -.228);
            Impacts =
            [
                .. new[] { V(-.45, .5, -.2), V(.4, .85, -.2), V(0, 1.25, -.25) }.Select(at =>
                {
                    using (b.Group(at))
                        return Dust(b);
                }),
            ];
        }
        // The plinth, the melon on it, and what is left of it.
        using (b.Group(MelonAt))
        {
            using (b.Prop("Plinth"))
            {
                b.Box(Hex(0x8a949a), .42, .85, .42, .01).At(0, .425, 0);
                using (b.Group(0, .6, -.215))
                    b.HazardStripes(.42, .06);
            }
            using (b.Part(out var melon, 0, .85, 0))
            {
                b.Egg(MelonRind, .3, .24, .38).At(0, .12, 0);
                for (int i = 0; i < 6; i++)
                    b.Box(Hex(0x204c1c), .012, .005, .36, 0).Turn(0, 0, i * 30 - 75).At(0, .12, 0);
                Melon = melon;
            }
            using (b.Part(out var splat, 0, .86, -.2))
            {
                b.Patch(Hex(0xe04050).Glossy(.6).Clear(.99), Paths.Star(7, .3, .16), []);
                Splat = splat;
            }
            using (b.Group(0, 1.05, 0))
                MelonSplat = Burst(b, Hex(0xe04050), 30);
            using (b.Part(out var stand, 0, .85, 0))
            {
                b.Box(Steel, .3, .02, .26, .004).At(0, .01, 0);
                foreach (int side in Props.Sides)
                    b.Box(Steel, .02, .12, .26, .004).At(side * .15, .07, 0);
                TargetStand = stand;
            }
            using (b.Part(out var box, 0, .87, 0))
            {
                RustyBoxModel(b, out _);
                RustyBox = box;
            }
            using (b.Part(out var opened, 0, .87, 0))
            {
                RustyBoxModel(b, out var lid);
                RustyLid = lid;
                RustyBoxOpen = opened;
            }
            using (b.Part(out var spring, 0, .92, -.02, yaw: 20))
            {
                SpringModel(b);
                Spring = spring;
            }
        }
    }

    static void RustyBoxModel(Builder b, out Node lid)
    {
        b.Box(Rust, .24, .12, .18, .01).At(0, .06, 0);
        b.Box(Rust * .7, .22, .005, .16, 0).At(0, .121, 0);
        using (b.Part(out lid, 0, .12, .09))
        {
            b.Box(Rust * 1.1, .25, .03, .19, .01).At(0, .015, -.095);
            b.Box(Brass * .6, .04, .03, .01, .003).At(0, .0, -.19);
        }
    }

    public static void SpringModel(Builder b)
    {
        b.Tube(Steel, .004, Paths.Coil(.018, .08, 7));
        b.Disc(Steel, .02, .004).At(0, 0, 0);
    }

    /// <summary>A burst of flecks, for a hit.</summary>
    static Particles Burst(Builder b, Paint colour, int count)
    {
        var burst = b.Puff(colour, .5);
        burst.Burst = count;
        burst.StartColour = colour.Colour;
        burst.Pull = new(0, -3, 0);
        return burst;
    }

    static Particles Dust(Builder b)
    {
        var dust = b.Puff(Sandbag, .4);
        dust.Burst = 10;
        return dust;
    }

    /// <summary>The gun's flash at the muzzle.</summary>
    static Particles Flash(Builder b)
    {
        var flash = b.Sparks(.5);
        flash.Burst = 14;
        flash.Rate = 0;
        flash.PlaysOnStart = false;
        flash.Direction = Vector3.UnitZ;
        return flash;
    }

    /// <summary>A shot's streak down the lane; without a bullet, only a puff of smoke from the muzzle.</summary>
    static Particles Streak(Builder b, bool bullet)
    {
        var streak = bullet ? b.Sparks(.6) : b.Puff(Hex(0xc8c8c8), .3);
        streak.PlaysOnStart = false;
        streak.Rate = 0;
        streak.Burst = bullet ? 1 : 6;
        streak.Direction = Vector3.UnitZ;
        streak.Cone = bullet ? 0 : 20;
        if (bullet)
        {
            streak.Speed = 36;
            streak.Lifetime = .38f;
            streak.Streak = .6f;
            streak.Size = .05f;
            streak.Pull = Vector3.Zero;
            streak.Drag = 0;
        }
        return streak;
    }
}
