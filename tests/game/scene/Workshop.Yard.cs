/*
 * Builds a yard out of simple shapes and defines the behaviours that bring its objects to life.
 * Yard places each object, wires its lights, sounds, particles and nodes into a behaviour, and
 * registers that under one of the id aliases. A behaviour then acts through the overrides it
 * needs, chiefly inputBegan for a touch, refreshState for a state newly set or restored, and
 * OnEveryFrame for motion. The laser and the dimmer go straight to their end look when a state is
 * restored. Some behaviours write static settings, such as Clock.Scale, Lighting.Ambient and
 * Lightning.Mode, which reach beyond their own object.
 */
using Zenmark.Game;
using Zenmark.Walkthrough;
using Zenmark.World;
using static Zenmark.World.Layout;

namespace Zenmark.Tests;

// The yard behind the workshop: one of each thing that moves, flickers, glows or falls.
static partial class Workshop
{
    /// <summary>
    /// Aliases for ids of the Exterior scene. The names on the left say what stands in this yard;
    /// the ids on the right are what the layout registers, so no two aliases may share one.
    /// </summary>
    public const SimpleType Tree = SimpleType.Exterior_PotPlant,
        Fence = SimpleType.Exterior_DoorLeft,
        Crate = SimpleType.Exterior_Bird,
        Gun = SimpleType.Exterior_Balcony,
        Wall = SimpleType.Exterior_Bedroom,
        GateLamp = SimpleType.Exterior_GateLamp,
        Dimmer = SimpleType.Exterior_LockdownLamp,
        BrokenScreen = SimpleType.Exterior_FlickerLight,
        Radio = SimpleType.Exterior_Bushes,
        LaserBox = SimpleType.Exterior_Rocks,
        Keypad = SimpleType.Exterior_Palms;

    /// <summary>The ambient light of the yard with the dimmer pulled.</summary>
    public static readonly Colour Dimmed = Colour.Hex(0x101420);

    /// <summary>
    /// Install has to run at launch, since it registers Yard as the builder of the Exterior scene
    /// that is entered here.
    /// </summary>
    public static Player EnterYard(Action? prepare = null) =>
        TestGame.At(SceneType.Exterior, prepare: prepare, atLaunch: Install);

    static void Yard(SketchedLayout l)
    {
        l.View(eye: (0, 1.4, -5.5), at: (0, 1.1, 1));
        l.BackTo(SceneType.Garage);
        var root = l.Root;
        Builder.Model("Ground", root, b => b.Box(Palette.Stone * .6, 12, .1, 8, 0).At(0, -.05, 1));
        Builder.Model("Backdrop", root, b => b.Box(Palette.Petrol, 12, 5, .1, 0).At(0, 2.5, 3));

        var tree = Builder.Model(
            "Tree",
            root,
            b =>
            {
                b.Taper(Palette.Walnut, .09, .04, Space.V(0, 0, 0), Space.V(0, 2.6, 0));
                b.Ball(Palette.Green, .8).At(0, 2.7, 0);
            }
        );
        tree.LocalPosition = Space.Metres(-3.4, 0, 1.6);
        // Created under the tree after the tree has been placed, then hung on the root, so that
        // the node which does the bending is not a child of the tree it moves.
        var bend = new Node("Bend", tree).Add(new Bend { Length = 3 * Space.UnitsPerMetre, Moves = [tree] });
        bend.Node.SetParent(root);
        l.Simple(Tree, tree, new WindyTree { bend = bend }).Toggles();

        var fence = Builder.Model(
            "Fence",
            root,
            b =>
            {
                // Seven bars, .2 metres apart, run from -.6 to .6. The rails below are 1.3 metres
                // wide and so reach just past the outer bars on both sides.
                for (int bar = 0; bar < 7; bar++)
                    b.Box(Palette.Gunmetal, .03, 1.3, .03).At(-.6 + bar * .2, .65, 0);
                b.Box(Palette.Gunmetal, 1.3, .04, .04).At(0, 1.25, 0);
                b.Box(Palette.Gunmetal, 1.3, .04, .04).At(0, .15, 0);
            }
        );
        fence.LocalPosition = Space.Metres(-1.6, 0, 1.2);
        // Off until LiveFence.inputBegan turns the node on.
        var bolts = new Node("Bolts", fence) { LocalPosition = Space.Metres(0, .7, 0), On = false }.Add(
            new Lightning { Size = Space.Metres(1.6, 1.6, .2) }
        );
        // Centred at .7 metres, the box spans .15 to 1.25 in height and -.6 to .6 across: from
        // rail to rail and from outer bar to outer bar. It is smaller than the 1.6 metre size of
        // the lightning, which it is there to hold in.
        var containment = new Node("Containment", fence)
        {
            Layer = "Containment",
            LocalPosition = Space.Metres(0, .7, 0),
        }.Add(new HitBox { Size = Space.Metres(1.2, 1.1, .1), IsZone = true });
        l.Simple(
            Fence,
            fence,
            new LiveFence
            {
                lightning = bolts,
                containmentBounds = containment,
                audioElectricity = fence.Sound(Sfx.ElectricArcs, loop: true),
            }
        );

        // The widths and colours repeat FocusingLaser.Wide and Warm, which Focus(0) sets. Change
        // them together, or the beam will jump when the laser first applies its own values.
        var beam = new Node("Laser", root) { LocalPosition = Space.Metres(-.9, .5, .4) }.Add(
            new Line
            {
                Points = [Vector3.Zero, Space.Metres(1.8, 0, 0)],
                StartWidth = .08f * Space.UnitsPerMetre,
                EndWidth = .02f * Space.UnitsPerMetre,
                StartColour = Colour.Hex(0xff3020),
                EndColour = Colour.Hex(0xffd040),
            }
        );
        (beam.Material.Texture, beam.Material.Blending, beam.Material.Glow) = (Texture.Beam, Blending.Additive, 3);
        // Sits where the beam ends: the beam starts at -.9 and is 1.8 metres long, which gives .9
        // at the same height and depth. The sparks fly back along it, toward negative X.
        var scorch = new Node("Scorch", root) { LocalPosition = Space.Metres(.9, .5, .4) }.Add(
            new Particles
            {
                Rate = FocusingLaser.Sparks.Start.Rate,
                Size = FocusingLaser.Sparks.Start.Size,
                Lifetime = (.2f, .4f),
                Speed = (.5f, 1.5f),
                Cone = 50,
                Direction = -Vector3.UnitX,
                StartColour = Colour.Hex(0xffe0a0),
            }
        );
        l.Simple(LaserBox, l.Block(-1.1, .5, .4), new FocusingLaser { beam = beam, scorch = scorch }).Toggles();

        var crate = l.Block(2.9, .2, 0);
        // With a rate of 0 and no play on start, nothing comes out until BurstingCrate calls Play,
        // which releases the 24 sparks at once.
        var burst = new Node("Burst", crate) { LocalPosition = Space.Metres(0, .2, 0) }.Add(
            new Particles
            {
                PlaysOnStart = false,
                Rate = 0,
                Burst = 24,
                Lifetime = (.5f, .9f),
                Speed = (2, 4),
                Cone = 60,
                Size = .25f,
                StartColour = Colour.Hex(0xffc060),
            }
        );
        // Hangs under the burst's node, and BurstingCrate has no reference to it: it calls Play on
        // the burst above. The shortest puff lives 1 second and the longest spark .9, so the smoke
        // outlasts the sparks.
        new Node("Smoke", burst.Node).Add(
            new Particles
            {
                PlaysOnStart = false,
                Rate = 0,
                Burst = 10,
                Lifetime = (1, 1.5f),
                Speed = (.3f, .8f),
                Size = .8f,
                Growth = 2,
                StartColour = Colour.Hex(0x505060, .6f),
            }
        );
        l.Simple(Crate, crate, new BurstingCrate { burst = burst, bang = crate.Sound(Sfx.Explosion) }).Tap();

        var gun = l.Block(3.6, 1.2, 1);
        // A burst of one with no cone gives a single streak for each shot, in a fixed direction
        // that the node's turn of -90 degrees sets.
        var trail = new Node("Trail", gun) { LocalEuler = new(0, -90, 0) }.Add(
            new Particles
            {
                PlaysOnStart = false,
                Rate = 0,
                Burst = 1,
                Lifetime = 1.2f,
                Speed = 8,
                Cone = 0,
                Size = .12f,
                Streak = .15f,
                Direction = Vector3.UnitZ,
                StartColour = Colour.Hex(0xfff0c0),
            }
        );
        l.Simple(
            Gun,
            gun,
            new SlowGun
            {
                trail = trail,
                audioGunShootSlow = gun.Sound(Sfx.Slam),
                audioTriggerClick = gun.Sound(Sfx.Click),
            }
        );

        var wall = new Node("Wall", root) { LocalPosition = Space.Metres(1.4, 0, 1.8) };
        var pieces = new List<Node>();
        // Pieces are added row by row from the bottom, so a piece's child index is row * 3 +
        // column: index 5 is the right piece of the middle row. CrackedWall.FallingOrder relies on
        // this order, so whatever else hangs on the wall must come after the nine pieces.
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            var piece = Builder.Model(
                "Piece",
                wall,
                b => b.Box(Palette.Red * (.8 + .1 * ((row + column) % 3)), .38, .38, .3)
            );
            piece.LocalPosition = Space.Metres(-.4 + column * .4, .2 + row * .4, 0);
            pieces.Add(piece);
        }
        // A slab a metre thick with its centre half a metre below zero, so its upper face lies at
        // height 0, where the pieces come to rest.
        var floor = Bounds.Around(wall.Position with { Y = -Space.UnitsPerMetre / 2 }, Space.Metres(12, 1, 12));
        foreach (var (i, piece) in pieces.Index())
        {
            // Each piece is baked alone against the floor, so falling pieces do not push one
            // another and may drop in any order. The throw goes up and toward the viewer, with a
            // little sideways chance, and each bake has its own seed from 1 to 9.
            var fall = PhysicsAnimationData.Bake(
                [piece],
                [floor],
                (body, _) => body.Velocity = Space.Metres(Dice.Range(-.5f, .5f), 1, -1.5f),
                seed: i + 1
            );
            // A single piece went into the bake, so its fall is the first and only entry.
            piece.Add(new PhysicsAnimationData { objects = [fall[0]] });
        }
        l.Simple(Wall, wall, new CrackedWall { crackedPiecesParent = wall, rockDrop = wall.Sound(Sfx.StoneSlide) })
            .Unposed();

        var lamp = Builder.Model("Lamp", root, b => b.Ball(Palette.Brass.Glowing(2), .16));
        lamp.LocalPosition = Space.Metres(.4, 1.9, .2);
        var light = new Node("Bulb", lamp).Add(
            new Light
            {
                Intensity = 12,
                Range = 8 * Space.UnitsPerMetre,
                Colour = Colour.Hex(0xffd8a0),
            }
        );
        // Starts dark; YardLamp.refreshState decides from the state whether it is on.
        light.Node.On = false;
        l.Simple(GateLamp, lamp, new YardLamp { lampLight = light, bulb = lamp.Get<Model>()! }).Toggles();

        // The dimmer also raises a shutter, and lowers it by playing the same clip backward. The strip over the
        // shutter's slot is told how far up the shutter is by the clip, and lights up with it.
        var shutter = Builder.Model("Shutter", root, b => b.Box(Palette.Steel, 1, .6, .05, 0));
        shutter.LocalPosition = Space.Metres(-2.6, .3, 2.8);
        var strip = Builder.Model(
            "Strip",
            root,
            b =>
            {
                b.Box(Palette.Gunmetal, 1.1, .08, .06, 0);
                // Slot 1 is the material that ShutterStrip cross-fades through Materials[1].
                // Another slot number here would leave the strip without its light.
                b.Box(Palette.Brass, 1, .04, .02, 0).At(0, 0, -.035).Slot(1);
            }
        );
        strip.LocalPosition = Space.Metres(-2.6, 2.6, 2.75);
        var shutters = new Node("Shutters", root);
        // The animator and the ShutterStrip share one node, and the clip refers to the strip's
        // method by name alone.
        var animator = shutters.Add(new Animator());
        var stripLight = shutters.Add(new ShutterStrip { strip = strip.Get<Model>()! });
        // The first key takes the shutter's present position, so the shutter must be placed before
        // the clip is made. It climbs from .3 to 2.2 metres in 2 seconds.
        var shutterClip = animator
            .Add(AmbientDimmer.Transform, AmbientDimmer.TransitionSeconds)
            .Move(shutter, (0, shutter.LocalPosition), (AmbientDimmer.TransitionSeconds, Space.Metres(-2.6, 2.2, 2.8)));
        // Puts calls at 0, 1 and 2 seconds that pass 0, .5 and 1. Since the share equals the
        // height reached at that time, the same calls also serve when the clip runs backward.
        foreach (float share in (float[])[0, .5f, 1])
            shutterClip.Call(share * AmbientDimmer.TransitionSeconds, nameof(ShutterStrip.Raised), share);
        l.Simple(
                Dimmer,
                l.Block(-2.6, .2, -.4),
                new AmbientDimmer
                {
                    alternativeAmbientLight = Dimmed,
                    animator = animator,
                    stripLight = stripLight,
                }
            )
            .Toggles();

        var radio = l.Block(-.9, .2, -1.2);
        l.Simple(
                Radio,
                radio,
                new YardRadio
                {
                    track = radio.Sound(new Sfx("music/Ch5Intense", Loops: true)),
                    dial = radio.Sound(Sfx.Ratchet),
                }
            )
            .Toggles();

        // A keypad's little screen, close by the eye, that types a line a character at each tap.
        var keypad = Builder.Model(
            "Keypad",
            root,
            b =>
            {
                b.Box(Palette.Gunmetal, .25, .085, .02);
                // The case is .02 metres deep, so its front is at -.01. The display, .006 deep and
                // centred at -.012, comes forward to -.015, and the text at -.0155 lies just
                // before it. Moving one of them means moving the others, or the text sinks into
                // the display.
                b.Box(Palette.Hex(0x789868), .21, .055, .006, 0).At(0, 0, -.012);
            }
        );
        keypad.LocalPosition = Space.Metres(.3, 1.12, -4.7);
        // The display's left edge is at -.105, so text that starts at -.098 keeps a narrow margin.
        var screenText = new Node("ScreenText", keypad) { LocalPosition = Space.Metres(-.098, 0, -.0155) };
        l.Simple(Keypad, keypad, new TypingKeypad { screenText = screenText });

        var screen = Builder.Model("Monitor", root, b => b.Box(Palette.Gunmetal, 1.2, .75, .06).Slot(0));
        screen.LocalPosition = Space.Metres(0, 1.6, 2.2);
        // The monitor's front is at -.03, so the face at -.04 clears it. At 1.1 by .65 metres it
        // leaves a rim of .05 on every side of the case.
        var face = new Node("Face", screen) { LocalPosition = Space.Metres(0, 0, -.04) }.Add(
            new Model { Mesh = Mesh.Quad }
        );
        face.Node.LocalScale = Space.Metres(1.1, .65, 1);
        l.Simple(
            BrokenScreen,
            screen,
            new StaticScreen
            {
                staticRenderer = face,
                staticMaterials = [Static(Colour.Hex(0x90c0d0)), Static(Colour.Hex(0xd0a0c0))],
            }
        );
    }

    /// <summary>
    /// Makes a tinted material with a grey noise texture. Noise gets the same place for all three
    /// channels, so they are equal and the colour comes from the tint alone. Bands across the
    /// picture alternate in brightness: at a Y of .1 the floor is 0 and the factor .6, at .2 the
    /// floor is 1 and the factor 1.
    /// </summary>
    static Material Static(Colour tint) =>
        new()
        {
            Unlit = true,
            Colour = tint,
            Texture = Texture.Painted(
                32,
                32,
                place =>
                    new Colour(Noise(place), Noise(place), Noise(place)) * (MathF.Floor(place.Y * 8) % 2 * .4f + .6f)
            ),
        };

    /// <summary>
    /// Derives a repeatable value from the place, from 0 up to but not including 1. The remainder
    /// in C# keeps the sign, so 1 is added and the remainder taken again: -.3 becomes .7, while .3
    /// becomes 1.3 and then .3.
    /// </summary>
    static float Noise(Vector2 place) => (MathF.Sin(place.X * 911 + place.Y * 1733) * 43758.5f % 1 + 1) % 1;

    /// <summary>Bends in the wind while it is Activated, and stands up again when it is Normal.</summary>
    public sealed class WindyTree : Simple
    {
        public const float GustCurvature = .9f;
        const float FollowPerSecond = 2.5f;

        public required Bend bend;

        /// <summary>
        /// Covers a share of the remaining way each frame: from 0 toward .9 with a delta of .02,
        /// the share is .05 and the curvature becomes .045. The steps shrink as the target nears,
        /// so the sway starts fast and settles slowly.
        /// </summary>
        public override void OnEveryFrame()
        {
            float target = state == State.Activated ? GustCurvature : 0;
            if (HeldByPause || bend.Curvature == target)
                return;
            float next = Maths.Lerp(bend.Curvature, target, Clock.Delta * FollowPerSecond);
            // Steps that shrink with the distance might not land on the target, so the last .005
            // is jumped. That makes the equality test above hold and ends the work until the state
            // changes.
            bend.Curvature = MathF.Abs(next - target) < .005f ? target : next;
        }
    }

    /// <summary>Crackles with lightning while it is held, within its own box.</summary>
    public sealed class LiveFence : Simple
    {
        public required Lightning lightning;
        public required HitShape containmentBounds;
        public required Sound audioElectricity;

        public override bool skipExtraChecksNormal() => true;

        public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
        {
            base.inputBegan(worldPos, inputPos);
            // Mode and Containment are static, shared by all lightning. They are set at each
            // press, before the node is turned on, so that the bolts start with this fence's box
            // whatever was set earlier.
            Lightning.Mode = LightningMode.AerialFront;
            Lightning.Containment = containmentBounds;
            lightning.Node.On = true;
            audioElectricity.Play();
            return true;
        }

        public override void inputEnded(Vector3 worldPos, Vector2 inputPos)
        {
            lightning.Node.On = false;
            audioElectricity.Stop();
        }
    }

    /// <summary>
    /// Focuses its beam while it is Activated: the band narrows and whitens along its length, and the spot it burns
    /// throws sparks ever faster and larger. Normal lets it widen again the same way.
    /// </summary>
    public sealed class FocusingLaser : Simple
    {
        public const float FocusSeconds = 1.5f;

        /// <summary>
        /// Widths at the two ends of the beam, converted from metres to world units. Wide, Warm and
        /// Sparks.Start belong to a focus of 0; Narrow, Hot and Sparks.End to a focus of 1.
        /// </summary>
        public static readonly (float Start, float End) Wide = (.08f * Space.UnitsPerMetre, .02f * Space.UnitsPerMetre),
            Narrow = (.02f * Space.UnitsPerMetre, .006f * Space.UnitsPerMetre);
        public static readonly (Colour Start, Colour End) Warm = (Colour.Hex(0xff3020), Colour.Hex(0xffd040)),
            Hot = (Colour.Hex(0xffe0d0), Colour.Hex(0xffffff));
        public static readonly ((float Rate, float Size) Start, (float Rate, float Size) End) Sparks = (
            (4, .04f),
            (80, .14f)
        );

        public required Line beam;
        public required Particles scorch;
        /// <summary>
        /// How far the beam is focused, from 0 for wide to 1 for narrow. It is kept apart from the
        /// state so that a change halfway turns round from where the beam is.
        /// </summary>
        float focus;

        public override void OnEveryFrame()
        {
            float target = state == State.Activated ? 1 : 0;
            if (HeldByPause || focus == target)
                return;
            // Moves at an even pace: a delta of .03 adds .02, so the whole way takes 1.5 seconds
            // in either direction.
            focus = Maths.Approach(focus, target, Clock.Delta / FocusSeconds);
            Focus(focus);
        }

        public override void refreshState(bool newStateJustSet)
        {
            base.refreshState(newStateJustSet);
            // A change just made is left to OnEveryFrame, which eases toward it. A restored state
            // sets the focus at once, so that the scene does not open with the beam still moving.
            if (newStateJustSet)
                return;
            focus = state == State.Activated ? 1 : 0;
            Focus(focus);
        }

        /// <summary>
        /// Sets all the beam's and sparks' looks from one share, so they cannot drift apart. At .5
        /// the start width is .05 metres, the rate 42 and the spark size .09.
        /// </summary>
        void Focus(float share)
        {
            beam.StartWidth = Maths.Lerp(Wide.Start, Narrow.Start, share);
            beam.EndWidth = Maths.Lerp(Wide.End, Narrow.End, share);
            beam.StartColour = Colour.Lerp(Warm.Start, Hot.Start, share);
            beam.EndColour = Colour.Lerp(Warm.End, Hot.End, share);
            scorch.Rate = Maths.Lerp(Sparks.Start.Rate, Sparks.End.Rate, share);
            scorch.Size = Maths.Lerp(Sparks.Start.Size, Sparks.End.Size, share);
        }
    }

    /// <summary>Types one more character of its line at each tap, and starts afresh after the whole line.</summary>
    public sealed class TypingKeypad : Simple
    {
        public const string Line = "CALL *69 ❤";

        public required Node screenText;
        public readonly List<Node> sprites = [];
        /// <summary>
        /// Number of characters shown, from 0 to Line.Length inclusive.
        /// </summary>
        int typed;

        public override bool skipExtraChecksNormal() => true;

        public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
        {
            base.inputBegan(worldPos, inputPos);
            // The third tap shows "CAL". The tap after the full line goes back to 0 and shows
            // nothing, so a round takes one tap more than the line has characters. The count is in
            // UTF-16 units, so a character made of two would be cut in half on the way.
            typed = typed == Line.Length ? 0 : typed + 1;
            ScreenSprites.Show(screenText, sprites, Line[..typed], ScreenGlyphs.Of);
            return true;
        }
    }

    /// <summary>Bursts, with smoke after the sparks, and shakes the camera.</summary>
    public sealed class BurstingCrate : Simple
    {
        public const float ShakeSeconds = .45f,
            ShakeStrength = 1.2f;

        public required Particles burst;
        public required Sound bang;

        public override void refreshState(bool newStateJustSet)
        {
            base.refreshState(newStateJustSet);
            // The bang and the shake belong to the moment of change; a crate restored as Activated
            // stays quiet.
            if (!newStateJustSet || state != State.Activated)
                return;
            burst.Play();
            AudioManager.playSFX(bang);
            AppDelegate.Instance.gameCamera.shake(ShakeSeconds, ShakeStrength);
        }
    }

    /// <summary>Fires a slow shot: the game runs at a quarter of its pace, and the sounds drop with it.</summary>
    public sealed class SlowGun : Simple
    {
        public const float SlowFactor = .25f,
            SlowSeconds = .6f;

        public required Particles trail;
        public required Sound audioGunShootSlow;
        public required Sound audioTriggerClick;

        public override bool skipExtraChecksNormal() => true;

        public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
        {
            base.inputBegan(worldPos, inputPos);
            StartRoutine(Shot());
            return true;
        }

        /// <summary>
        /// Slows the clock and lowers both pitches before the sounds start, so that they are heard
        /// low from their first moment. Clock.Scale is static, which is why one shot slows the
        /// whole game and not just the gun.
        /// </summary>
        IEnumerator<Wait> Shot()
        {
            Clock.Scale = SlowFactor;
            audioTriggerClick.Pitch = audioGunShootSlow.Pitch = SlowFactor;
            audioTriggerClick.PlayOneShot();
            trail.Restart();
            audioGunShootSlow.PlayOneShot();
            yield return Wait.Seconds(SlowSeconds);
            // Both pitches and the clock go back to 1, not to a remembered value, so this relies
            // on 1 being their usual setting.
            audioTriggerClick.Pitch = audioGunShootSlow.Pitch = 1;
            Clock.Scale = 1;
        }
    }

    /// <summary>Loses a piece at each tap, in a fixed order of its children, and keeps the fallen ones where they fell.</summary>
    public sealed class CrackedWall : Simple
    {
        public const string HitsKey = "WorkshopYardWall_hits";
        /// <summary>
        /// Child indices in the order they fall, each of 0 to 8 once. The first hit takes child 2,
        /// the right piece of the bottom row, and the second child 5, right above it.
        /// </summary>
        static readonly int[] FallingOrder = [2, 5, 6, 1, 3, 0, 4, 7, 8];

        public required Node crackedPiecesParent;
        public required Sound rockDrop;
        /// <summary>
        /// Holds positions in FallingOrder, not child indices, for the pieces already dealt with
        /// since this wall was built.
        /// </summary>
        readonly HashSet<int> fallen = [];

        /// <summary>
        /// Read from the stored preferences each time, so the damage outlives the scene and this
        /// object keeps no count of its own that could disagree.
        /// </summary>
        public static int Hits => UserPrefs.GetInt(HitsKey);

        public override bool skipExtraChecksNormal() => true;

        public override void OnFirstFrame()
        {
            base.OnFirstFrame();
            // Puts the pieces lost on earlier visits on the ground, without replaying their falls.
            UpdateDamage(animate: false);
        }

        public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
        {
            base.inputBegan(worldPos, inputPos);
            // Once all nine pieces are down, a tap makes no sound and the stored count stops
            // growing.
            if (Hits >= FallingOrder.Length)
                return true;
            AudioManager.playSFX(rockDrop);
            // The count must be raised before UpdateDamage, which reads Hits to find the new
            // piece.
            UserPrefs.SetInt(HitsKey, Hits + 1);
            UpdateDamage(animate: true);
            return true;
        }

        /// <summary>
        /// Goes through all hits so far but acts on those not yet in fallen. With 3 stored hits,
        /// loading lays down children 2, 5 and 6; the next tap makes it 4, skips those three and
        /// plays the fall of child 1. The limit keeps a stored count above nine from running past
        /// the order.
        /// </summary>
        void UpdateDamage(bool animate)
        {
            for (int i = 0; i < Math.Min(Hits, FallingOrder.Length); i++)
            {
                if (!fallen.Add(i))
                    continue;
                var piece = crackedPiecesParent.Children[FallingOrder[i]];
                var fall = piece.Get<PhysicsAnimationData>()!;
                fall.InitDefaults(piece);
                if (animate)
                    fall.Play();
                else
                    fall.ShowLastFrame();
            }
        }
    }

    /// <summary>A bulb that is lit, and warmer, while it is Activated.</summary>
    public sealed class YardLamp : Simple
    {
        public static readonly Colour Warm = Colour.Hex(0xff9040);

        public required Light lampLight;
        public required Model bulb;
        Colour initColour;

        public override void Init()
        {
            // Taken before base.Init, so that a refresh during it could not put Warm here in place
            // of the lamp's own colour.
            initColour = lampLight.Colour;
            base.Init();
        }

        /// <summary>
        /// Ignores whether the state is new, since the lamp switches at once and a restored state
        /// needs the same result.
        /// </summary>
        public override void refreshState(bool newStateJustSet)
        {
            base.refreshState(newStateJustSet);
            lampLight.Node.On = state == State.Activated;
            lampLight.Colour = state == State.Activated ? Warm : initColour;
            bulb.Material.Colour = state == State.Activated ? Warm : Colour.White;
        }
    }

    /// <summary>Fades the whole yard's ambient light to another over a few seconds, and back, as a shutter rises and falls.</summary>
    public sealed class AmbientDimmer : Simple
    {
        /// <summary>
        /// Sets both the length of the shutter clip and that of the light's fade, which keeps the
        /// two in step.
        /// </summary>
        public const float TransitionSeconds = 2;

        public const string Transform = "Transform";

        public required Colour alternativeAmbientLight;
        public required Animator animator;
        public required ShutterStrip stripLight;
        Tween? ambientLightTween;

        public override void refreshState(bool newStateJustSet)
        {
            base.refreshState(newStateJustSet);
            bool dimmed = state == State.Activated;
            // A clip set at an end calls nothing, so a reload lights the strip itself.
            if (!newStateJustSet)
                stripLight.Raised(dimmed ? 1 : 0);
            // Picks the end of the clip to start from. Newly dimmed starts at 0 and runs forward;
            // newly undimmed starts at 1 and runs backward. On a restored state the speed is 0, so
            // the clip is set at its end point and held: 1 when dimmed, 0 when not.
            animator.Play(Transform, dimmed == newStateJustSet ? 0 : 1);
            animator.SetFloat(
                Animator.Speed,
                !newStateJustSet ? 0
                    : dimmed ? 1
                    : -1
            );

            var target = dimmed ? alternativeAmbientLight : CurrentScene.ambientLight;
            // Stops a fade still under way, which would otherwise go on writing Lighting.Ambient
            // against the new one or over the value set below.
            Tween.Remove(ambientLightTween);
            if (!newStateJustSet)
            {
                Lighting.Ambient = target;
                return;
            }
            // The fade starts from the light as it is now, not from either end colour, so a toggle
            // in the middle of a fade causes no jump in brightness.
            var start = Lighting.Ambient;
            ambientLightTween = Tween.Create(
                Node,
                TransitionSeconds,
                ease: TweenEase.SineInOut,
                onUpdate: (_, p) => Lighting.Ambient = Colour.Lerp(start, target, p),
                onComplete: _ => ambientLightTween = null
            );
        }
    }

    /// <summary>Takes the shutter clip's word for how far up the shutter is, and cross-fades its strip from dark to lit.</summary>
    public sealed class ShutterStrip : BehaviourBase
    {
        public required Model strip;

        public float Lit => strip.Materials[1].GetFloat(Material.Crossfade);

        /// <summary>
        /// Called by the shutter clip through its name and by AmbientDimmer on a restored state.
        /// The share runs from 0, dark, to 1, lit, and goes to slot 1, the strip's bright face.
        /// </summary>
        public void Raised(float share) => strip.Materials[1].SetFloat(Material.Crossfade, share);
    }

    /// <summary>
    /// Plays the chase from where the story left it, and clicks its dial at each tap, deaf to taps for a while after
    /// as long as the click lasts.
    /// </summary>
    public sealed class YardRadio : Simple
    {
        /// <summary>
        /// DeafShare multiplies the length of the click: a click of .4 seconds would leave the
        /// radio deaf for .6.
        /// </summary>
        public const float ResumeSeconds = 56,
            DeafShare = 1.5f;

        public required Sound track;
        public required Sound dial;
        public bool blocked;

        public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
        {
            // Returns before base.inputBegan, so a tap while deaf neither clicks nor reaches the
            // handling of the base class.
            if (blocked)
                return true;
            base.inputBegan(worldPos, inputPos);
            blocked = true;
            dial.PlayOneShot();
            StartRoutine(Deaf());
            return true;
        }

        IEnumerator<Wait> Deaf()
        {
            yield return Wait.Seconds(dial.Seconds * DeafShare);
            blocked = false;
        }

        public override void refreshState(bool newStateJustSet)
        {
            base.refreshState(newStateJustSet);
            // Serves new and restored states alike. A track already playing is left alone, so a
            // second refresh does not throw it back to ResumeSeconds.
            if (state != State.Activated)
                track.Stop();
            else if (!track.IsPlaying)
            {
                track.Play();
                track.Time = ResumeSeconds;
            }
        }
    }

    /// <summary>A broken screen: its picture swaps between two looks of static and scrolls up without end.</summary>
    public sealed class StaticScreen : Simple
    {
        public const float SwapSeconds = .3f,
            ScrollPerSecond = 1.5f;

        public required Model staticRenderer;
        public required List<Material> staticMaterials;
        float screenTime;
        int currentMaterial;

        /// <summary>
        /// Scrolls each frame and counts screenTime down to the next swap. The timer starts at 0,
        /// so the first frame that is not paused swaps at once and shows index 1; after that the
        /// two materials take turns every .3 seconds. The list must not be empty, as its count is
        /// the divisor.
        /// </summary>
        public override void OnEveryFrame()
        {
            if (HeldByPause)
                return;
            var screen = staticRenderer.Material;
            screen.TextureOffset += new Vector2(0, ScrollPerSecond * Clock.Delta);
            screenTime -= Clock.Delta;
            if (screenTime > 0)
                return;
            screenTime = SwapSeconds;
            currentMaterial = (currentMaterial + 1) % staticMaterials.Count;
            // Each material has its own offset, so the current one is carried over; without that
            // the scroll would jump at each swap.
            var offset = screen.TextureOffset;
            staticRenderer.Material = staticMaterials[currentMaterial];
            staticRenderer.Material.TextureOffset = offset;
        }
    }
}
