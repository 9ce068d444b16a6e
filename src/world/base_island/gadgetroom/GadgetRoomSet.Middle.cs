/*
 * Builds the central stretch of the room from simple shapes and keeps hold of the pieces that can
 * be altered afterwards. Middle opens nested scopes on the shared Builder, so a shape's
 * coordinates count from the scope round it and a child follows its parent. Where a scope is a
 * Part, Middle stores the node it hands out in a field of the class; CeilingDust and Sparks keep
 * particle effects instead. The static helpers store nothing and just add shapes at the current
 * origin. Code that uses the fields needs Middle to have run first.
 */
namespace Zenmark.World;

// The middle of the room: the jetpack strapped to its rig under a hatch in the ceiling, its test button, the tool
// rack that hides the machete, and the cutting laser aimed at the padlocked cupboard.
public sealed partial class GadgetRoomSet
{
    /// <summary>
    /// No Part is opened inside a Prop scope here: the fixed scenery goes in the Prop, and pieces
    /// with their own node, such as the button, laser and door, are opened beside it. Keep to that
    /// when adding a piece that must move by itself.
    /// </summary>
    void Middle(Builder b)
    {
        using (b.Part(out var rig, RigAt.X, 0, RigAt.Z))
        {
            using var prop = b.Prop("JetpackRig");
            foreach (int side in Props.Sides)
            {
                // Boxes are placed by their centres, so a 2.5 high post at 1.25 stands exactly on
                // the floor.
                b.Box(Mustard.Glossy(.4), .1, 2.5, .1, .01).At(side * .75, 1.25, 0);
                b.Box(Gunmetal, .34, .04, .34, .008).At(side * .75, .02, 0);
                // At .104 deep against the post's .1, the bands stand .002 proud front and back,
                // which keeps their faces from lying in the same plane as the post's.
                b.Box(Print, .1, .08, .104, 0).At(side * .75, .5, 0);
                b.Box(Print, .1, .08, .104, 0).At(side * .75, .7, 0);
            }
            b.Box(Mustard.Glossy(.4), 1.6, .12, .12, .01).At(0, 2.5, 0);
            b.Box(Gunmetal, 1.4, .06, .06, .006).At(0, .35, 0);
            foreach (int side in Props.Sides)
                b.Tube(Ink, .01, Paths.Sag(V(side * .3, 2.44, 0), V(side * .15, 1.95, -.05), .05));
            Rig = rig;
        }
        using (b.Part(out var jetpack, RigAt.X, 1.35, RigAt.Z))
        {
            b.Jetpack();
            // The flames and their light are children of the pack, so they travel with it when
            // Jetpack is moved.
            using (b.Part(out var flames, 0, -.5, .05))
            {
                b.JetpackFlames();
                b.Bulb(Firelight, 3, 3, V(0, -.3, -.1));
                JetFlames = flames;
            }
            // The flames start switched off; the pack itself stays visible.
            JetFlames.On = false;
            Jetpack = jetpack;
        }
        // The hatch over the rig, and the hole that the pack leaves in it.
        using (b.Part(out var hatch, RigAt.X, Height - .01, RigAt.Z))
        {
            b.Box(Gunmetal, 1.0, .03, 1.0, .006);
            b.Box(Mustard, .9, .005, .05, 0).At(0, -.016, 0);
            CeilingHatch = hatch;
        }
        using (b.Part(out var hole, RigAt.X, Height - .005, RigAt.Z))
        {
            b.Disc(Hex(0x101216), .55, .02, 0, 10).At(0, -.01, 0);
            // Nine shards 40 degrees apart close the full circle round the hole. The tilt cycles
            // through -25, -35 and -45 degrees as i % 3 runs 0, 1, 2, so neighbours never hang
            // alike.
            for (int i = 0; i < 9; i++)
                b.Box(Gunmetal * .8, .34, .02, .08, .004)
                    .Turn(-25 - i % 3 * 10, i * 40, 0)
                    .At(.55 * Cos(i * 40), -.08, .55 * Sin(i * 40));
            CeilingHole = hole;
        }
        // A plain Group is enough, since the handle kept is the puff's own and not a node's. The
        // negative Pull draws the dust down from the ceiling.
        using (b.Group(RigAt.X, Height - .1, RigAt.Z))
        {
            CeilingDust = b.Puff(Hex(0xb8b0a4), 1.2);
            CeilingDust.Pull = new(0, -1.5f, 0);
        }

        // The tool rack against the rig's left post, with the machete hung on the post behind it.
        using (b.Part(out var machete, RigAt.X - .62, 1.15, RigAt.Z - .07, roll: 80))
        {
            MacheteModel(b);
            Machete = machete;
        }
        // A sibling of the machete, not its parent: moving ToolRack leaves the machete on the
        // post.
        using (b.Part(out var tools, RigAt.X - .66, 0, RigAt.Z - .2))
        {
            b.Box(Hex(0xb88850), .7, 1.6, .03, .006).At(0, .85, 0);
            // Five columns from -.26 to .26 and six rows from .2 to 1.5 keep the pegs inside the
            // board, which is .7 wide and ends at 1.65.
            for (int row = 0; row < 6; row++)
            for (int col = 0; col < 5; col++)
                b.Disc(Ink, .006, .032, 0, 6).Turn(-90).At(-.26 + col * .13, .2 + row * .26, -.016);
            using (b.Group(0, 0, -.02))
            {
                b.Box(Steel, .04, .22, .015, .004).At(-.2, 1.3, 0);
                b.Box(Red, .05, .1, .03, .006).At(-.2, 1.15, 0);
                b.Box(Steel, .03, .3, .012, .004).At(0, 1.2, 0).Turn(z: 8);
                b.Box(Hex(0xe07020), .06, .09, .035, .008).At(.18, 1.05, 0);
                b.Box(Steel, .16, .02, .015, .004).At(.18, 1.12, 0);
                b.Hoop(Ink, .08, .01).Turn(90).At(-.1, .7, 0);
                b.Box(Mustard, .22, .05, .04, .006).At(.12, .6, 0);
            }
            ToolRack = tools;
        }

        // A rubber mat under the rig, edged in stripes.
        using (b.Group(RigAt.X, .006, RigAt.Z))
            b.Box(Hex(0x2c2e32), 2.2, .012, 1.6, .004);

        // The test console beside the rig.
        using (b.Group(ButtonAt.X, 0, ButtonAt.Z, yaw: 35))
        {
            using (b.Prop("TestConsole"))
            {
                b.Box(Bench, .42, .95, .36, .012).At(0, .475, 0);
                b.Box(Worktop, .46, .04, .4, .008).At(0, .97, 0).Turn(-20);
                using (b.Group(0, .75, -.185))
                    b.HazardStripes(.4, .06);
                using (b.Group(-.12, 1.0, -.05))
                    b.Gauge(.05);
                b.Tube(Ink, .01, Paths.Sag(V(-.2, .3, .1), V(-.9, .02, .5), .02));
            }
            // The pitch repeats the worktop's -20 degree turn so that the button stands square to
            // the slope. Change the two together.
            using (b.Part(out var button, .06, .99, -.02, pitch: -20))
            {
                b.Disc(Gunmetal, .07, .03);
                b.Disc(Red.Glowing(.4), .055, .05).At(0, .03, 0);
                JetpackButton = button;
            }
            b.Lettering(Print, "TEST", .03, .06, .92, -.19, within: .3);
        }

        // The cutting laser on its tripod, aimed at the cupboard's padlock.
        using (b.Group(LaserAt))
        {
            using (b.Prop("LaserTripod"))
            {
                // The feet land at 60, 180 and 300 degrees on a circle of radius .4; the second,
                // for example, is at x 0, z -.4.
                for (int i = 0; i < 3; i++)
                    b.Rod(Gunmetal, .015, V(0, .85, 0), V(.4 * Sin(i * 120 + 60), 0, .4 * Cos(i * 120 + 60)));
                b.Disc(Gunmetal, .04, .12).At(0, .85, 0);
            }
            using (b.Part(out var laser, 0, LaserHeight.Y, 0))
            {
                b.Box(Hex(0xe8e4d8).Glossy(.5), .2, .18, .5, .02).At(0, 0, 0);
                b.Box(Mustard, .202, .05, .3, 0).At(0, .06, .02);
                // The barrel starts at the housing's front face, half of .5, and runs .16 to .41,
                // where the dark mouth takes over up to .43. The lens at .425 and the beam at .43
                // are set from these figures.
                b.Disc(Steel, .05, .16).Turn(90).At(0, 0, .25);
                b.Disc(Ink, .035, .02).Turn(90).At(0, 0, .41);
                b.Indicator(RedLamp, .012, .07, .05, -.25);
                // Lettering faces -z by default, so its node is turned a quarter to lie along the
                // housing's side, just outside the face at -.1.
                b.Lettering(Print, "DANGER", .024, -.102, .0, 0, within: .4).Node.LocalEuler = new(0, 90, 0);
                // The lens sits in the barrel's mouth once it is fitted.
                using (b.Part(out var lens, 0, 0, .425))
                {
                    b.Disc(Hex(0xa8e0ff).Glossy(.95).Clear(.3), .032, .012).Turn(90);
                    b.Hoop(Brass, .034, .005);
                    Lens = lens;
                }
                using (b.Part(out var beam, 0, 0, .43))
                {
                    // The beam starts .43 ahead of LaserAt, so this length ends it at CupboardAt.Z
                    // - .32, inside the padlock, whose body spans -.355 to -.305. The sparks, .01
                    // shorter, come out at the padlock's centre, -.33. The sum uses Z alone, so it
                    // holds only while the laser points straight along +z; moving the padlock in
                    // depth means changing both offsets.
                    b.Rod(Hex(0xff4030).Glowing(5), .007, V(0, 0, 0), V(0, 0, CupboardAt.Z - LaserAt.Z - .75));
                    using (b.Group(0, 0, CupboardAt.Z - LaserAt.Z - .76))
                    {
                        Sparks = b.Sparks(.6, 40);
                        b.Bulb(Hex(0xff7040), 2, 1.5, V(0, 0, -.05));
                    }
                    LaserBeam = beam;
                }
                Laser = laser;
            }
            b.Tube(Ink, .012, Paths.Sag(V(0, .85, .05), V(.9, 0, -.6), .05));
        }

        // The padlocked steel cupboard, and what Ruby keeps in it.
        using (b.Group(CupboardAt))
        {
            using (b.Prop("Cupboard"))
            {
                // A steel carcass, open at the front behind its door.
                b.Box(Locker, 1.1, 2, .03, .006).At(0, 1, .235);
                // The walls' outer faces lie at .55, flush with the 1.1 wide back, and their inner
                // faces at .52, which is why the shelves and lining are 1.04 wide.
                foreach (int side in Props.Sides)
                    b.Box(Locker, .03, 2, .5, .006).At(side * .535, 1, 0);
                b.Box(Locker, 1.1, .03, .5, .006).At(0, 1.985, 0);
                b.Box(Locker * .7, 1.04, .04, .47, .004).At(0, .02, 0);
                b.Box(Locker * .8, 1.04, .02, .44, .004).At(0, 1.1, 0);
                b.Box(Locker * .6, 1.04, 1.9, .01, 0).At(0, 1, .215);
                b.Box(Hex(0x384048), .14, .22, .12, .01).At(-.3, 1.22, .1);
                b.Box(Mustard, .2, .1, .15, .01).At(.3, .09, .1);
                CupboardStores(b);
            }
            // The origin is the hinge edge, not the middle: the panel is centred at .54 and so
            // runs from 0 to 1.08, and turning CupboardDoor about y swings it like a door. The
            // outer face is at z -.03 and the inner at 0, so fittings outside use smaller z values
            // and those inside positive ones.
            using (b.Part(out var door, -.54, 0, -.26))
            {
                b.Box(Locker * 1.1, 1.08, 1.94, .03, .01).At(.54, 1, -.015);
                for (int i = 0; i < 4; i++)
                    b.Box(Locker * .8, .5, .012, .006, 0).At(.54, 1.6 + i * .05, -.032);
                b.Box(Steel, .06, .14, .04, .006).At(1.0, 1.05, -.04);
                b.Box(Paper, .2, .28, .004, .002).At(.54, .5, .003);
                // Inside, the door is stiffened with channels, and a coil of cable hangs on a hook.
                foreach (double x in new[] { .12, .96 })
                    b.Box(Locker, .05, 1.76, .02, .004).At(x, 1, .01);
                // Its .79 length just fills the gap between the channels, whose inner edges are at
                // .145 and .935.
                b.Box(Locker, .79, .05, .02, .004).At(.54, 1.05, .01);
                b.Rod(Steel, .006, V(.54, 1.5, .02), V(.54, 1.5, .05), V(.54, 1.53, .06));
                // The x offset fans the loops out to .52, .54 and .56 as y rises, so they read as
                // separate turns. With a radius of .1 their tops come to about 1.5, the height of
                // the hook.
                foreach (double y in new[] { 1.39, 1.4, 1.41 })
                    b.Hoop(Orange * .9, .1, .011).Turn(x: 90).At(.54 + (y - 1.4) * 2, y, .06);
                // A cream stencil band over the vents, and a hazard sticker big enough to read from the door.
                b.Box(Cream * .9, .8, .19, .003, .002).At(.54, 1.84, -.032);
                b.Lettering(Print, "STORES", .13, .54, 1.84, -.034, within: .74);
                using (b.Group(.54, 1.3, -.031))
                {
                    b.Box(Mustard, .46, .34, .003, .002);
                    b.Sign(Print, Sign.Cross, .14, 0, .06, -.003);
                    b.Lettering(Print, "KEEP LOCKED", .058, 0, -.1, -.003, within: .42);
                }
                CupboardDoor = door;
            }
            // Lines up with the door's handle, at -.54 + 1.0 = .46 and the same height, but hangs
            // from the cupboard and not the door, so it doesn't swing with CupboardDoor.
            using (b.Part(out var padlock, .46, 1.05, -.33))
            {
                b.Box(Brass, .16, .14, .05, .014);
                using (b.Group(0, .09, 0))
                    b.Tube(Steel, .012, Paths.Arc(0, 0, .05, .07, 0, 180, 12));
                using (b.Group(0, -.02, -.026))
                    b.Keyhole(Ink, .018);
                Padlock = padlock;
            }
            // The bucket and the mouse belong to the cupboard too, and stay put when the door
            // turns.
            using (b.Part(out var bucket, -.22, 0, 0))
            {
                BucketModel(b, full: false);
                Bucket = bucket;
            }
            using (b.Part(out var mouse, .22, 1.13, -.05, yaw: 30))
            {
                ToyMouseModel(b);
                ToyMouse = mouse;
            }
        }
    }

    /// <summary>
    /// What else Ruby keeps in the cupboard: a shadow board of tools on the back, a second shelf of tins and cable, and a
    /// can of oil on the floor.
    /// </summary>
    static void CupboardStores(Builder b)
    {
        // This shelf's top is at 1.59, where the tins below stand, and its back edge at .21 meets
        // the lining.
        b.Box(Locker * .8, 1.04, .02, .36, .004).At(0, 1.58, .03);
        using (b.Group(.24, 1.34, .205))
        {
            b.Box(Cream * .85, .36, .3, .006, .002);
            // The outlines that the tools hang in, one of them empty.
            var outline = Hex(0x2a2e34);
            // The outlines are .001 thick and sit directly on the board's front face at -.003,
            // with the tools in front of them. This first pair has no tool over it and is the
            // empty place; the later outlines are cut slightly larger than their tools so that a
            // rim shows.
            b.Box(outline, .018, .2, .001, 0).At(-.12, 0, -.0035).Turn(z: 8).NoShadow();
            b.Box(outline, .05, .03, .001, 0).At(-.134, .1, -.0035).NoShadow();
            b.Box(outline, .016, .16, .001, 0).At(0, -.02, -.0035).NoShadow();
            b.Box(outline, .06, .04, .001, 0).At(0, .08, -.0035).NoShadow();
            b.Box(Steel, .012, .15, .006, .002).At(0, -.02, -.007);
            b.Box(Red, .05, .035, .01, .004).At(0, .08, -.01);
            b.Box(outline, .02, .18, .001, 0).At(.12, -.01, -.0035).Turn(z: -10).NoShadow();
            b.Box(Steel * .9, .016, .17, .006, .002).At(.12, -.01, -.007).Turn(z: -10);
        }
        // Index pairs each paint with its position, giving x of -.4, -.27 and -.14. A tin is .11
        // across, so the .13 step leaves a small gap between them.
        foreach (var (i, paint) in new Paint[] { Red * .85, Teal, Mustard * .9 }.Index())
        {
            b.Disc(paint.Glossy(.4), .055, .12, .006).At(-.4 + i * .13, 1.59, 0);
            b.Disc(Cream * .9, .056, .04, .002).At(-.4 + i * .13, 1.63, 0);
        }
        foreach (double y in new[] { 1.6, 1.625, 1.65 })
            b.Hoop(Hex(0x2a2e34), .09, .013).At(.28, y, -.02);
        b.Box(Hex(0x7a3028), .22, .05, .16, .015).At(.05, 1.615, -.02).Turn(y: 8);
        // Raised by .04 to rest on the top of the cupboard's floor plate.
        using (b.Group(.04, .04, .06, yaw: -20))
        {
            b.Box(Red * .8, .16, .26, .1, .015).At(0, .13, 0);
            b.Rod(Gunmetal, .008, V(-.05, .26, 0), V(-.05, .29, 0), V(.03, .29, 0), V(.03, .26, 0));
            b.Disc(Steel, .018, .03).At(.05, .26, 0);
        }
    }

    /// <summary>
    /// The origin is where blade meets handle, with the blade along +x and the handle along -x, so
    /// the roll given in Middle turns the machete about its hilt.
    /// </summary>
    static void MacheteModel(Builder b)
    {
        b.Extrude(Steel, Paths.Flat(0, -.025, .42, -.02, .46, .02, .0, .02), .004).At(0, 0, 0);
        b.Box(Hex(0x3a2418), .14, .04, .025, .008).At(-.08, 0, 0);
    }

    public static void BucketModel(Builder b, bool full)
    {
        b.Lathe(Hex(0x8a98a4).Glossy(.5).As(Finish.Metal), 20, .12, 0, .15, .3, .155, .31);
        // The handle's arc is .15 wide to each side at height .3, which matches the bucket's
        // radius there, so its ends meet the wall.
        b.Tube(Gunmetal, .005, Paths.Arc(0, .3, .15, .14, 0, 180, 10)).Turn(y: 90);
        if (full)
            b.Disc(StillWater, .145, .26);
    }

    /// <summary>
    /// The mouse rests on y 0 with its nose toward -z and its tail toward +z, so the caller's yaw
    /// decides which way it looks.
    /// </summary>
    public static void ToyMouseModel(Builder b)
    {
        b.Egg(Hex(0x9c9ca4), .06, .05, .11).At(0, .025, 0);
        b.Ball(Hex(0xe8a0b0), .012).At(0, .03, -.058);
        foreach (int side in Props.Sides)
            b.Disc(Hex(0xe8a0b0), .015, .004).Turn(-90).At(side * .02, .055, -.03);
        b.Tube(Hex(0xe8a0b0), .003, Paths.Rounded([V(0, .02, .055), V(.03, .015, .1), V(0, .01, .14)]));
        b.Disc(Brass, .008, .012).Turn(z: 90).At(.03, .025, .02);
    }
}
