namespace Zenmark.World;

// The firing lane along the right wall: the mounted gun at the near end behind a low wall, and at the far end a
// backstop of sandbags, the watermelon on its plinth and the stand that will take the rusty box.
public sealed partial class GadgetRoomSet
{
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
                b.Box(Mustard, .3, .16, .1, .01).At(-.2, GunAt.Y - .1, -.18);
                GunBench = bench;
            }
            using (b.Part(out var gun, 0, GunAt.Y, 0))
            {
                b.Box(Gunmetal * .8, .1, .12, .5, .012).At(0, 0, 0);
                b.Disc(Gunmetal * .6, .025, .5).Turn(90).At(0, .02, .2);
                b.Box(Hex(0x5c3a24).Glossy(.4), .08, .14, .22, .02).At(0, -.06, -.3).Turn(-20);
                b.Box(Ink, .06, .04, .1, .008).At(0, .08, .05);
                b.Hoop(Gunmetal, .03, .006).Turn(0, 90, 0).At(0, -.09, -.08);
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
