using System.Runtime.CompilerServices;
using Zenmark.Desktop;
using Zenmark.World;
using static SDL.SDL3;
using GL = Silk.NET.OpenGL.GL;
using GLEnum = Silk.NET.OpenGL.GLEnum;

namespace Zenmark.Tests;

public sealed class RendererTests : IDisposable
{
    const int Width = 320;
    const int Height = 180;

    readonly Runtime run = new();
    readonly Offscreen screen = new();
    readonly Scene room;
    Camera camera = null!;
    Model floor = null!;
    Model crate = null!;
    Light spot = null!;

    public RendererTests()
    {
        Display.Resize(Width, Height);
        room = Scenes.Open(
            "Room",
            () =>
            {
                camera = new Node().Add<Camera>();
                new Shot(new(0, 3, -4), default).Aim(camera);
                floor = Builder.Model("Floor", new Node(), b => b.Box(0x808080, 9, .1, 9).At(0, -.05, 0)).Get<Model>()!;
                crate = Builder.Model("Crate", new Node(), b => b.Box(0xc0c0c0, .5, .5, .5).At(-1, 1, 0)).Get<Model>()!;
                spot = new Node { LocalPosition = new(-6, 5, 0) }.Add(
                    new Light
                    {
                        Intensity = 12,
                        Range = 20,
                        Cone = 40,
                        CastsShadows = true,
                    }
                );
                spot.Node.LookAt(default);
            }
        );
    }

    /// <summary>Each test fails on a call that the GL refused: it ignores one, and what it was to do is left undone.</summary>
    public void Dispose()
    {
        var refused = screen.Gl.GetError();
        screen.Dispose();
        run.Dispose();
        Assert.Equal(GLEnum.NoError, refused);
    }

    [Fact]
    public void A_new_camera_or_a_jump_of_the_eye_is_a_cut_and_a_glide_is_not()
    {
        var survey = new Survey();
        List<bool> cuts = [];
        foreach (var move in (Vector3[])[default, new(0.1f, 0, 0), new(0, 0, 0.1f), new(3, 0, 0)])
        {
            camera.Node.Position += move;
            survey.Take(camera, 16f / 9, 0, thrifty: false, afresh: false);
            cuts.Add(survey.IsCut);
        }
        camera.Node.Euler += new Vector3(0, 40, 0);
        survey.Take(camera, 16f / 9, 0, thrifty: false, afresh: false);
        cuts.Add(survey.IsCut);

        Assert.Equal([true, false, false, true, true], cuts);
    }

    /// <param name="slow">
    /// On a machine that cannot draw each change whole, only the cells that changed are drawn, and what reaches beyond
    /// them, a halo or a shade, must be drawn once it rests.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_any_change_the_patched_picture_comes_to_match_a_whole_redraw(bool slow)
    {
        DrawSlowly(slow);
        var stripes = Texture.Painted(8, 8, place => place.X < 0.5f ? Colour.White : Colour.Black);
        Model card = null!;
        Line line = null!;
        (string Name, Action Make)[] changes =
        [
            ("a caster moves", () => crate.Node.Position += new Vector3(1, 0, 1)),
            ("a tint", () => crate.Material.Colour = Colour.Hex(0xff4020)),
            ("an emission", () => crate.Material.SetFloat(Material.EmissionStrength, 2)),
            (
                "a caster turns see-through",
                () => crate.Material = new() { Blending = Blending.Alpha, Colour = new(1, 1, 1, 0.5f) }
            ),
            (
                "a model is added",
                () => card = new Node { LocalPosition = new(3, 1, -1) }.Add(new Model { Mesh = Mesh.Quad.Clone() })
            ),
            ("a texture", () => card.Material.Texture = stripes),
            ("a scroll", () => card.Material.TextureOffset = new(0.5f, 0)),
            (
                "new pixels",
                () =>
                {
                    Array.Fill<byte>(stripes.Pixels, 200);
                    stripes.Touch();
                }
            ),
            (
                "a mesh bends",
                () => card.Mesh!.SetPositions([.. card.Mesh.GetPositions().Select(corner => corner - Vector3.UnitX)])
            ),
            ("a model is hidden", () => card.Node.On = false),
            (
                "a line",
                () => line = new Node().Add(new Line { Points = [new(-3, 1, 0), new(2, 3, -20)], StartWidth = 0.3f })
            ),
            ("the line moves", () => line.Points = [new(2, 1, 0), new(-2, 3, -20)]),
            ("a light dims", () => spot.Intensity = 3),
            ("a light goes", spot.Destroy),
            ("the ambient light", () => Lighting.Ambient = Colour.Hex(0xc04040)),
            ("the camera moves", () => camera.Node.Position += Vector3.UnitX),
        ];

        float finest = screen.Renderer.FinestScale;
        var before = screen.Capture(finest);
        foreach (var (name, make) in changes)
        {
            make();
            Assert.True(screen.Renderer.Refresh(Width, Height), name);
            Settle();
            var (patched, whole) = (screen.Read(), screen.Capture(finest));
            Assert.True(Differing(before, whole) > 20, $"{name} does not show");
            Assert.True(Differing(patched, whole) == 0, $"{name} leaves {Differing(patched, whole)} stale bytes");
            before = whole;
        }
    }

    [Fact]
    public void A_flash_brighter_than_white_is_drawn_with_the_nearest_of_its_halo_at_once()
    {
        DrawSlowly(true);
        crate.Node.LocalScale = new(.2f);
        Settle();
        crate.Material.Colour = new(6, 3, 3);
        Assert.True(screen.Renderer.Refresh(Width, Height));
        var patched = screen.Read();
        var whole = screen.Capture(screen.Renderer.FinestScale);
        // Far out the halo is faint, and may wait for the flash to rest; a square patch round the flash may not.
        Assert.True(Differing(patched, whole) < 8, $"{Differing(patched, whole)} bytes of the halo are missing");
    }

    [Fact]
    public void Life_that_flares_in_a_still_view_changes_nothing_round_it_until_it_rests()
    {
        crate.Node.LocalScale = new(.2f);
        Settle();
        var before = screen.Read();
        screen.Renderer.LifeShare = 1;
        crate.Material.Colour = new(40, 20, 20);
        Assert.True(screen.Renderer.Refresh(Width, Height));
        Assert.True(screen.Renderer.DrewOnlyLife);
        var patched = screen.Read();

        // The flare itself and the smoothing of its edges change, but the halo that it spreads, cut off where the cells
        // drawn end, would stand out from the picture round them as a pale patch.
        bool Changed(int x, int y, int by) =>
            Pixel(patched, x, y).Zip(Pixel(before, x, y)).Any(pair => Math.Abs(pair.First - pair.Second) > by);
        List<(int X, int Y)> flare = [];
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
            if (Pixel(patched, x, y)[..3].All(channel => channel > 230) && Changed(x, y, 40))
                flare.Add((x, y));
        Assert.NotEmpty(flare);
        // Above the crate, where neither its shadow nor the smoothing of its edges reaches.
        var (top, left, right) = (flare.Min(at => at.Y), flare.Min(at => at.X), flare.Max(at => at.X));
        int beyond = 0;
        for (int y = Math.Max(top - 30, 0); y < top - 3; y++)
        for (int x = Math.Max(left - 30, 0); x < Math.Min(right + 30, Width); x++)
            beyond += Changed(x, y, 6) ? 1 : 0;
        Assert.Equal(0, beyond);
        // Its halo is spread once it rests, as a whole picture would have it.
        Settle();
        var rested = screen.Read();
        Assert.Equal(0, Differing(rested, screen.Capture(screen.Renderer.FinestScale)));
    }

    /// <summary>
    /// A picture smaller than the frame, of life while the player is at the controls or of a glide, spreads its halo as
    /// it is graded rather than in a picture of its own, and a glide's reads it from fewer blurs and blurs its occlusion
    /// as it is lit: round a flash it glows as much, and as far, as a picture at the frame's size, and a glide's room is
    /// lit as brightly.
    /// </summary>
    [Theory]
    [InlineData(0.5f)] // as large as the first blur
    [InlineData(0.42f)] // between the first and the second
    [InlineData(0f)] // a glide, at the size it takes
    public void A_picture_smaller_than_the_frame_glows_round_a_flash_as_one_at_full_size(float scale)
    {
        // Tall enough for a glide to be drawn at fewer rows; the rings round the flash are as much wider.
        int times = scale == 0 ? 3 : 1;
        Display.Resize(times * Width, times * Height);
        crate.Node.LocalScale = new(.2f);
        Texture Small()
        {
            if (scale > 0)
                return screen.Capture(scale);
            camera.Node.Position += new Vector3(0.002f, 0, 0);
            screen.Renderer.Pacer.MsPerMegapixel = 1000;
            Assert.True(screen.Renderer.Refresh(Display.Width, Display.Height));
            return screen.Read();
        }
        byte[] At(Texture picture, int x, int y) => picture.Pixels.AsSpan(4 * (y * picture.Width + x), 3).ToArray();
        var (dark, darkSmall) = (screen.Capture(1), Small());
        crate.Material.Colour = new(40, 20, 20);
        var (lit, litSmall) = (screen.Capture(1), Small());
        List<(int X, int Y)> flare = [];
        for (int y = 0; y < lit.Height; y++)
        for (int x = 0; x < lit.Width; x++)
            if (At(lit, x, y).All(channel => channel > 230))
                flare.Add((x, y));
        Assert.NotEmpty(flare);
        var (left, right) = (flare.Min(at => at.X), flare.Max(at => at.X));
        var (bottom, top) = (flare.Min(at => at.Y), flare.Max(at => at.Y));
        // What the flash adds in rings round it, beyond the smoothing of its edges.
        double Glow(Texture on, Texture off, int near, int far)
        {
            double sum = 0;
            for (int y = 0; y < on.Height; y++)
            for (int x = 0; x < on.Width; x++)
            {
                int away = Math.Max(Math.Max(left - x, x - right), Math.Max(bottom - y, y - top));
                if (away >= times * near && away < times * far)
                    sum += At(on, x, y).Zip(At(off, x, y)).Sum(pair => pair.First - pair.Second);
            }
            return sum;
        }
        Assert.True(Differing(dark, darkSmall) > 100, "the picture is not drawn smaller");
        // In the larger frame the farthest ring is too faint in either picture to compare.
        (int Near, int Far)[] rings = [(6, 16), (16, 40), (40, 90)];
        foreach (var (near, far) in rings[..(times == 1 ? 3 : 2)])
        {
            double share = Glow(litSmall, darkSmall, near, far) / Glow(lit, dark, near, far);
            Assert.InRange(share, 0.85, 1.15);
        }
        double Light(Texture picture) => picture.Pixels.Sum(channel => (double)channel);
        Assert.InRange(Light(darkSmall) / Light(dark), 0.98, 1.02);
    }

    /// <summary>
    /// Where only what is laid over the lit picture changes, a sheen that scrolls or a veil that drifts, a picture copies
    /// the light beneath it from the last; wherever a solid moves, its shadow falls or a light changes, it is lit afresh.
    /// </summary>
    [Fact]
    public void Life_laid_over_the_lit_picture_leaves_no_light_behind_that_has_changed_beneath_it()
    {
        DrawSlowly(true);
        var sheen = Sheen(-.5f);
        Settle();
        // Once the light is kept, a whole picture at full size keeps all of it, and the next picture of the sheen copies it.
        for (int picture = 0; picture < 2; picture++)
        {
            screen.Capture(1);
            sheen.Material.TextureOffset += new Vector2(.1f, 0);
            screen.Renderer.Pacer.MsPerMegapixel = 40_000;
            Assert.True(screen.Renderer.Refresh(Width, Height));
        }
        Assert.Equal(0, Differing(screen.Read(), screen.Capture(1)));

        screen.Renderer.LifeShare = 1;
        (string Name, Action Make)[] steps =
        [
            ("the sheen scrolls", () => sheen.Material.TextureOffset += new Vector2(.1f, 0)),
            ("the crate slides under the sheen", () => crate.Node.Position += new Vector3(.4f, 0, -.3f)),
            ("the sheen scrolls on", () => sheen.Material.TextureOffset += new Vector2(.1f, 0)),
            ("the sheen drifts", () => sheen.Node.Position += new Vector3(.3f, 0, 0)),
            ("the crate goes", () => crate.Node.On = false),
            ("the light dims", () => spot.Intensity = 6),
            ("the sheen scrolls again", () => sheen.Material.TextureOffset += new Vector2(.1f, 0)),
            ("the sheen scrolls once more", () => sheen.Material.TextureOffset += new Vector2(.1f, 0)),
            ("the crate comes back", () => crate.Node.On = true),
            ("the sheen scrolls last", () => sheen.Material.TextureOffset += new Vector2(.1f, 0)),
        ];
        foreach (var (name, make) in steps)
        {
            make();
            // Its turn comes, at full size, as where drawing is slow.
            Thread.Sleep(60);
            screen.Renderer.Pacer.MsPerMegapixel = 40_000;
            Assert.True(screen.Renderer.Refresh(Width, Height), name);
        }
        // The crate crosses under the sheen while its picture waits its turn, and then it is drawn: where it stood when
        // the light was kept and where it stands now are lit afresh, and where it only passed the light is as it was.
        screen.Renderer.LifeShare = 1e-9;
        foreach (var move in (Vector3[])[new(.5f, 0, 0), new(.5f, 0, 0), new(-1.6f, 0, .4f)])
        {
            crate.Node.Position += move;
            screen.Renderer.Pacer.MsPerMegapixel = 40_000;
            screen.Renderer.Refresh(Width, Height);
        }
        screen.Renderer.LifeShare = 1;
        Thread.Sleep(60);
        screen.Renderer.Pacer.MsPerMegapixel = 40_000;
        Assert.True(screen.Renderer.Refresh(Width, Height), "the crate's crossing");
        // Brought to rest at full size, as a slow machine does, so that what rests is drawn over the kept light too.
        do screen.Renderer.Pacer.MsPerMegapixel = 40_000;
        while (screen.Renderer.Refresh(Width, Height) || !screen.Renderer.IsSettled);
        Assert.Equal(0, Differing(screen.Read(), screen.Capture(1)));
    }

    /// <summary>
    /// A survey tells where a thing that moves only passes, which it changes only while it stands there, from what
    /// changes for good: where a thing stood still before it moved, a lamp that dims, and all of a view that changed.
    /// </summary>
    [Fact]
    public void A_survey_tells_where_a_thing_only_passes_from_what_changes_for_good()
    {
        crate.CastsShadows = false;
        var survey = new Survey();
        var damage = survey.Damage;
        var at = new List<Cells>();
        (string Name, Action Make, bool Lasting)[] steps =
        [
            ("the crate moves off where it stood still", () => crate.Node.Position += new Vector3(1.2f, 0, 0), true),
            ("the crate moves on", () => crate.Node.Position += new Vector3(1.2f, 0, 0), false),
            ("the crate moves on again", () => crate.Node.Position -= new Vector3(3.6f, 0, 0), false),
            ("the lamp dims", () => spot.Intensity = 6, true),
            ("the eye jumps", () => camera.Node.Position += new Vector3(2, 0, 0), true),
            (
                "the crate moves off where it stood in that view",
                () => crate.Node.Position -= new Vector3(1.2f, 0, 0),
                true
            ),
        ];
        survey.Take(camera, 16f / 9, 0, thrifty: false, afresh: false);
        foreach (var (name, make, lasting) in steps)
        {
            make();
            survey.Take(camera, 16f / 9, 0, thrifty: false, afresh: false);
            Assert.True(lasting == (damage.LastingRelit.Count > 0), name);
            at.Add(damage.Present);
        }
        // Where it stands is where it is now alone, and in a view that changed it is not known until it moves again.
        Assert.True(at[0].Count > 0 && (at[1] & at[0]).Count == 0 && (at[2] & (at[1] | at[0])).Count == 0);
        Assert.Equal(0, ((at[2] - at[3]) | (at[3] - at[2])).Count);
        Assert.Equal(0, at[4].Count);
        Assert.True(damage.Passing.Count > 0 && (damage.Passing - damage.Present).Count == 0);
    }

    /// <summary>
    /// A picture of life leaves out what the last picture's depths show to be hidden behind what has stayed where it
    /// was, and draws what something that moved may have uncovered, each rectangle of the picture by its own depths.
    /// </summary>
    [Fact]
    public void What_a_still_surface_hides_is_left_out_and_what_a_mover_uncovers_is_drawn()
    {
        var hidden = Builder.Model("Hidden", new Node(), b => b.Box(0xff2020, .3, .3, .3).At(1.2, .3, .2));
        var panel = Builder.Model("Panel", new Node(), b => b.Box(0x4060c0, .9, .9, .05).At(.66, 1.5, -1.7));
        var lamp = panel.Get<Model>()!;
        Settle();
        screen.Capture(1);
        hidden.On = false;
        var unhidden = screen.Capture(1);
        hidden.On = true;
        Assert.Equal(0, Differing(unhidden, screen.Capture(1)));

        screen.Renderer.LifeShare = 1;
        (string Name, Action Make, bool Hides)[] steps =
        [
            ("the panel's lamp blinks", () => lamp.Material.Colour = Colour.Hex(0xe0e040), true),
            (
                "the lamp blinks while the crate turns, apart",
                () =>
                {
                    lamp.Material.Colour = Colour.Hex(0x40e0e0);
                    crate.Node.Euler += new Vector3(0, 30, 0);
                },
                true
            ),
            ("the panel slides half off the box", () => panel.Position += new Vector3(1.2f, 0, 0), false),
            ("the box turns", () => hidden.Euler += new Vector3(0, 30, 0), false),
        ];
        var before = screen.Capture(1);
        foreach (var (name, make, hides) in steps)
        {
            make();
            screen.Renderer.Hidden = 0;
            Thread.Sleep(60);
            screen.Renderer.Pacer.MsPerMegapixel = 40_000;
            Assert.True(screen.Renderer.Refresh(Width, Height), name);
            Assert.True(screen.Renderer.DrewOnlyLife, name);
            Assert.True(hides == screen.Renderer.Hidden > 0, $"{name}: {screen.Renderer.Hidden} left out as hidden");
            // Its shade and shadow wait for it to rest, which a slow machine brings about at full size.
            do screen.Renderer.Pacer.MsPerMegapixel = 40_000;
            while (screen.Renderer.Refresh(Width, Height) || !screen.Renderer.IsSettled);
            var (patched, whole) = (screen.Read(), screen.Capture(1));
            Assert.True(Differing(before, whole) > 20, $"{name} does not show");
            Assert.True(Differing(patched, whole) == 0, $"{name} leaves {Differing(patched, whole)} stale bytes");
            before = whole;
        }
    }

    /// <summary>
    /// A picture of a few cells hands over only the triangles that may light their pixels. Round a lamp that blinks
    /// stand a post of thousands of narrow faces, many finer than a pixel, a small one of as many, and a mirrored box,
    /// whose faces turn the other way: the pictures of its life, coarse and then sharpened, are those drawn from every
    /// triangle, to the byte. At the controls, in a frame large enough for life to be drawn at less than half its size,
    /// the small post's coarser copies stand in for it, and their triangles are sifted from the card's indices.
    /// The batches that bound what the driver queues count every triangle sifted, as they count those of a chunk
    /// handed over whole, for nearly all of those kept are queued.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_of_a_few_cells_hands_over_only_what_may_light_them_and_draws_the_same(bool atTheControls)
    {
        Builder.Model(
            "Post",
            new Node(),
            b => b.Lathe(0x806040, 4096, 0, 0, .3, 0, .3, .2, .25, .4, .3, .6, .25, .8, .3, 1, 0, 1).At(-.2, 0, .3)
        );
        var small = Builder.Model(
            "Small post",
            new Node(),
            b => b.Lathe(0xa08060, 4096, 0, 0, .3, 0, .3, .2, .25, .4, .3, .6, .25, .8, .3, 1, 0, 1).NoShadow()
        );
        (small.LocalPosition, small.LocalScale) = (new(.2f, .45f, -.5f), new(.25f));
        var mirrored = Builder.Model("Mirrored", new Node(), b => b.Box(0x60a040, .4, .7, .3).At(.5, .35, .1));
        mirrored.LocalScale = new(-1, 1, 1);
        var lamp = Builder.Model("Lamp", new Node(), b => b.Box(0x4060c0, .3, .2, .05).At(.2, .6, -.4)).Get<Model>()!;
        if (atTheControls)
            Display.Resize(4 * Width, 4 * Height);
        Settle();
        screen.Renderer.LifeShare = atTheControls ? null : 1;
        // Shared among the threads, the triangles that reach over a band's edge would be counted in each band.
        screen.Renderer.DrawsAlone = true;
        var (width, height) = (Display.Width, Display.Height);

        (Texture[] Pictures, long Batched) Blink(bool sifts)
        {
            screen.Renderer.SiftsTriangles = sifts;
            lamp.Material.Colour = Colour.Hex(0x4060c0);
            var before = screen.Capture(1);
            lamp.Material.Colour = Colour.Hex(0xe0e040);
            Thread.Sleep(60);
            screen.Renderer.Pacer.MsPerMegapixel = 40_000;
            screen.Renderer.Batched = 0;
            Assert.True(screen.Renderer.Refresh(width, height));
            long batched = screen.Renderer.Batched;
            Assert.True(screen.Renderer.DrewOnlyLife);
            var coarse = screen.Read();
            Assert.True(Differing(before, coarse) > 20, "the lamp's blink does not show");
            do screen.Renderer.Pacer.MsPerMegapixel = 40_000;
            while (screen.Renderer.Refresh(width, height) || !screen.Renderer.IsSettled);
            return ([coarse, screen.Read()], batched);
        }

        var (whole, sifted) = (Blink(false), Blink(true));
        for (int i = 0; i < whole.Pictures.Length; i++)
            Assert.True(
                whole.Pictures[i].Pixels.AsSpan().SequenceEqual(sifted.Pictures[i].Pixels),
                $"picture {i} differs"
            );
        Assert.True(whole.Batched > 4096, $"{whole.Batched} indices batched");
        Assert.Equal(whole.Batched, sifted.Batched);
    }

    /// <summary>
    /// A lamp that blinks brighter than white is drawn with the room round it for its halo, whose light does not change:
    /// it is graded from the light as it stands, and hands over none of its surfaces, wherever that light is as true as
    /// a picture that lit it afresh would have it: after a whole picture, after a puck that slides in and darkens the
    /// room round it, after a spot that dims all of it, and after a picture drawn coarser lays its light over the corner
    /// of the layers that the finer size keeps.
    /// </summary>
    [Fact]
    public void The_room_round_a_blinking_lamp_is_graded_from_its_light_as_it_stands_and_looks_as_if_lit_afresh()
    {
        DrawSlowly(true);
        var lamp = Builder
            .Model("Lamp", new Node(), b => b.Box(0x808080, .12, .12, .12).At(-.3, .9, -.3))
            .Get<Model>()!;
        // It casts no shadow, which would be drawn once it rests; the shade round it is drawn with it.
        var puck = Builder.Model("Puck", new Node(), b => b.Box(0x806040, .25, .08, .25).NoShadow());
        puck.LocalPosition = new(.6f, .04f, -.6f);
        var (red, green) = (new Colour(6, 2, 2), new Colour(2, 6, 2));
        lamp.Material.Colour = red;
        Settle();
        float finest = screen.Renderer.FinestScale;
        (string Name, Action Before, float MsPerMegapixel)[] cases =
        [
            ("after a whole picture", () => { }, 300),
            ("as a puck slides into its room", () => puck.LocalPosition = new(-.2f, .04f, -.3f), 300),
            ("as the spot dims", () => spot.Intensity = 6, 300),
            ("drawn coarser", () => { }, 1e6f),
        ];
        foreach (var (name, before, msPerMegapixel) in cases)
        {
            (Texture Picture, long Batched) Blink(bool leaves)
            {
                screen.Renderer.LeavesHaloRoom = leaves;
                (lamp.Material.Colour, puck.LocalPosition, spot.Intensity) = (red, new(.6f, .04f, -.6f), 12);
                screen.Capture(finest);
                // The finer size keeps its light while a coarser one draws the lamp's blink, and then blinks back.
                if (msPerMegapixel > 1000)
                {
                    lamp.Material.Colour = green;
                    screen.Renderer.Pacer.MsPerMegapixel = msPerMegapixel;
                    Assert.True(screen.Renderer.Refresh(Width, Height), name);
                }
                before();
                lamp.Material.Colour = lamp.Material.Colour == red ? green : red;
                screen.Renderer.Pacer.MsPerMegapixel = 300;
                screen.Renderer.Batched = 0;
                Assert.True(screen.Renderer.Refresh(Width, Height), name);
                return (screen.Read(), screen.Renderer.Batched);
            }
            var (lit, graded) = (Blink(false), Blink(true));
            Assert.True(
                Differing(lit.Picture, graded.Picture) == 0,
                $"{name}: {Differing(lit.Picture, graded.Picture)} bytes differ"
            );
            if (name == cases[0].Name)
                Assert.True(
                    4 * graded.Batched < 3 * lit.Batched,
                    $"the room hands over {graded.Batched} of {lit.Batched} indices"
                );
        }
    }

    [Fact]
    public void What_moves_behind_a_still_surface_draws_nothing_until_it_comes_into_sight()
    {
        var wall = Builder.Model("Wall", new Node(), b => b.Box(0x4060c0, 4, 3, .1).At(0, 1.5, -1.5));
        screen.Renderer.LifeShare = 1;
        float finest = screen.Renderer.FinestScale;
        (string Name, Action Uncover, Action Cover)[] ways =
        [
            (
                "it rises over the wall",
                () => crate.Node.Position += new Vector3(0, 2.5f, 0),
                () => crate.Node.Position -= new Vector3(0, 2.5f, 0)
            ),
            (
                "the wall slides off it",
                () => wall.Position += new Vector3(4, 0, 0),
                () => wall.Position -= new Vector3(4, 0, 0)
            ),
        ];
        foreach (var (name, uncover, cover) in ways)
        {
            Settle();
            // The first picture of it may read back how deep the wall stands there; after that it is known to be hidden,
            // and so is the shadow that it throws on the floor behind.
            List<bool> drew = [];
            foreach (var step in (Vector3[])[new(.1f, 0, 0), new(0, .1f, 0), new(-.1f, 0, .1f), new(0, -.1f, -.1f)])
            {
                crate.Node.Position += step;
                drew.Add(screen.Renderer.Refresh(Width, Height));
            }
            Assert.Equal([false, false, false], drew[1..]);
            Assert.True(screen.Renderer.HidesLife, name);

            uncover();
            Assert.True(screen.Renderer.Refresh(Width, Height), name);
            Settle();
            var (patched, whole) = (screen.Read(), screen.Capture(finest));
            Assert.True(Differing(patched, whole) == 0, $"{name}: {Differing(patched, whole)} stale bytes");
            cover();
        }
    }

    [Fact]
    public void A_shadow_thrown_into_sight_from_out_of_it_is_drawn_and_one_thrown_out_of_sight_leaves_the_picture_true()
    {
        // Two posts in the lamp's light, off the picture: the near one throws its shadow on the floor in sight, the far
        // one on a ledge of its own beside the room, out of sight.
        Builder.Model("Ledge", new Node(), b => b.Box(0x808080, 3, .1, 4).At(7, -.05, 0));
        var near = Builder.Model("Near post", new Node(), b => b.Box(0xc0c0c0, .3, .3, .3).At(-4.8, 3.5, 0));
        var far = Builder.Model("Far post", new Node(), b => b.Box(0xc0c0c0, .3, 1.2, .3).At(6, .6, 0));
        float finest = screen.Renderer.FinestScale;
        var before = screen.Capture(finest);
        foreach (var (post, seen) in new[] { (near, true), (far, false), (near, true), (far, false) })
        {
            post.Position += new Vector3(0, 0, .4f);
            Assert.Equal(seen, screen.Renderer.Refresh(Width, Height));
            // The crate's pictures come between, which draw the shadows that can be seen.
            crate.Node.Position += new Vector3(.1f, 0, 0);
            Assert.True(screen.Renderer.Refresh(Width, Height));
            Settle();
            var (patched, whole) = (screen.Read(), screen.Capture(finest));
            Assert.True(Differing(before, whole) > 20, $"{post.Name} or the crate does not show");
            Assert.Equal(0, Differing(patched, whole));
            before = whole;
        }
    }

    [Fact]
    public void A_view_with_nothing_to_cast_a_shadow_is_lit_as_if_its_shadows_were_drawn()
    {
        // Until something casts a shadow no atlas is drawn, and what stands in for it must shadow nothing.
        crate.Node.On = false;
        floor.CastsShadows = false;
        var unshadowed = screen.Capture();
        floor.CastsShadows = true;
        Assert.True(screen.Renderer.Refresh(Width, Height));
        Settle();
        Assert.True(Differing(unshadowed, screen.Capture()) < 40);
    }

    [Fact]
    public void A_lamp_that_comes_to_cast_shadows_after_the_sun_casts_them_as_a_whole_redraw_would()
    {
        // The atlas is first made only as wide as the sun's tile, and must be made wider for the lamp's.
        spot.CastsShadows = false;
        float finest = screen.Renderer.FinestScale;
        var unshadowed = screen.Capture(finest);
        spot.CastsShadows = true;
        Assert.True(screen.Renderer.Refresh(Width, Height));
        Settle();
        var (patched, whole) = (screen.Read(), screen.Capture(finest));
        Assert.True(Differing(unshadowed, whole) > 20, "the lamp casts no shadow");
        Assert.Equal(0, Differing(patched, whole));
    }

    [Fact]
    public void A_screen_laid_over_the_place_is_no_new_place_and_the_place_beneath_it_is_held_as_it_was()
    {
        Settle();
        int held = screen.Renderer.ResourceCount;
        var pause = Scenes.Open("Pause", () => new Node("Canvas").Add(new Canvas { ReferenceSize = Display.Size }));
        bool drewUnder = screen.Renderer.Refresh(Width, Height);
        int heldUnder = screen.Renderer.ResourceCount;
        Scenes.Close(pause);
        run.Step();

        Assert.False(drewUnder, "the place was drawn afresh under the screen");
        Assert.Equal(held, heldUnder);
        Assert.False(screen.Renderer.Refresh(Width, Height), "the place was drawn afresh once the screen went");
    }

    [Fact]
    public void A_place_that_goes_from_under_a_screen_still_up_is_let_go_of_at_once()
    {
        Settle();
        Scenes.Open("Pause", () => new Node("Canvas").Add(new Canvas { ReferenceSize = Display.Size }));
        screen.Renderer.Refresh(Width, Height);
        Assert.NotEqual(0, screen.Renderer.ResourceCount);
        Scenes.Close(room);
        screen.Renderer.Refresh(Width, Height);

        Assert.Equal(0, screen.Renderer.ResourceCount);
    }

    [Fact]
    public void A_place_that_a_place_with_more_lamps_left_shadows_on_an_atlas_of_its_own_size_as_it_did_before()
    {
        // The hall's lamps need a larger atlas than the room's, which must not outlast the hall.
        var before = screen.Capture();
        var roomsAtlas = screen.Renderer.ShadowAtlasSize;
        var hall = Scenes.Open(
            "Hall",
            () =>
            {
                new Shot(new(0, 3, -4), default).Aim(new Node().Add<Camera>());
                Builder.Model("Post", new Node(), b => b.Box(0xff0000, .5, 2, .5).At(0, 1, 0));
                foreach (float x in (float[])[-4, 0, 4])
                    new Node { LocalPosition = new(x, 5, 3) }
                        .Add(
                            new Light
                            {
                                Intensity = 12,
                                Range = 20,
                                Cone = 40,
                                CastsShadows = true,
                            }
                        )
                        .Node.LookAt(default);
            }
        );
        screen.Capture();
        var hallsAtlas = screen.Renderer.ShadowAtlasSize;
        Scenes.Close(hall);
        run.Step();

        var after = screen.Capture();
        Assert.True(hallsAtlas.Width * hallsAtlas.Height > roomsAtlas.Width * roomsAtlas.Height, $"{hallsAtlas}");
        Assert.Equal(roomsAtlas, screen.Renderer.ShadowAtlasSize);
        Assert.True(before.Pixels.SequenceEqual(after.Pixels), $"{Differing(before, after)} pixels differ");
    }

    /// <param name="how">
    /// What stops the glide: the end of its sharp last stretch, anything else that moved it, or nothing that says so,
    /// when the last picture of the glide is as reduced as the others.
    /// </param>
    [Theory]
    [InlineData("sharp stretch ends", true)]
    [InlineData("move ends", true)]
    [InlineData("unsaid", false)]
    public void The_picture_in_which_a_glide_comes_to_rest_is_drawn_at_full_size(string how, bool sharp)
    {
        // Tall enough for a glide to be drawn at fewer rows.
        Display.Resize(3 * Width, 3 * Height);
        Settle();
        for (int step = 0; step < 4; step++)
        {
            bool last = step == 3;
            camera.Node.Position += new Vector3(0.05f, 0, 0.05f);
            // Sharp over its last stretch, as a room's arrival is, and no longer once it has stopped.
            camera.DrawsSharp = how == "sharp stretch ends" && step > 0 && !last;
            if (last && how == "move ends")
                camera.ComesToRest = true;
            screen.Renderer.Pacer.MsPerMegapixel = 1000;
            Assert.True(screen.Renderer.Refresh(Display.Width, Display.Height));
        }
        var (shown, full) = (screen.Read(), screen.Capture(1));

        Assert.Equal(sharp, Differing(shown, full) < 50);
        Assert.False(camera.ComesToRest);
    }

    [Fact]
    public void A_glide_drawn_small_is_shown_stretched_over_the_frame()
    {
        // Tall enough for a glide to be drawn at fewer rows.
        Display.Resize(3 * Width, 3 * Height);
        Settle();
        var before = screen.Read();
        camera.Node.Position += new Vector3(0.4f, 0, 0.3f);
        screen.Renderer.Pacer.MsPerMegapixel = 1000;
        Assert.True(screen.Renderer.Refresh(Display.Width, Display.Height));
        var (shown, full) = (screen.Read(), screen.Capture(1));

        Assert.True(Differing(before, full) > 1000, "the glide does not show");
        Assert.True(Differing(shown, full) < Differing(before, full) / 4, "the picture before the glide is shown");
    }

    /// <summary>
    /// In software, threads beside the drawing thread draw the surfaces in bands of the picture, each through a context
    /// of its own: the picture, at rest and as coarse as a glide, is the one the drawing thread draws alone, wherever
    /// the edges between the bands have moved to after the pictures before. A row of crates, a floor and a shadow reach
    /// over every band's edges, and a turned post of many faces on the right draws the edges towards it. Two boards
    /// behind the eye, one to each side, cast no shadow, so that only the surfaces could send them: tested against
    /// each side of what is in sight apart, neither touches the whole picture, yet one of them touches a band's area
    /// and is drawn there, and must have been sent for it.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    public void Surfaces_drawn_in_bands_on_threads_beside_the_drawing_thread_are_those_it_draws_alone(float scale)
    {
        Display.Resize(3 * Width, 3 * Height);
        for (int i = 0; i < 9; i++)
            Builder.Model(
                $"Crate {i}",
                new Node(),
                b => b.Box(0x40a060 + 0x101010 * i, .4, .6, .4).At(i - 4, .3, i % 3)
            );
        Builder.Model(
            "Post",
            new Node(),
            b => b.Lathe(0x806040, 4096, 0, 0, .3, 0, .3, .2, .25, .4, .3, .6, .25, .8, .3, 1, 0, 1).At(3.5, 0, 1)
        );
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            Builder
                .Model("Board", new Node(), b => b.Box(0x604020, 2.8, 1.6, .1).At(1.1 * side, 3.6, -4.8))
                .Get<Model>()!
                .CastsShadows = false;
        Assert.True(screen.Renderer.HasCrew);
        screen.Renderer.DrawsAlone = true;
        var alone = screen.Capture(scale);
        // Another view in between leaves its surfaces wherever a band would fail to draw its own.
        camera.Node.Euler += new Vector3(0, 50, 0);
        screen.Capture(scale);
        camera.Node.Euler -= new Vector3(0, 50, 0);
        screen.Renderer.DrawsAlone = false;
        var banded = Enumerable.Range(0, 4).Select(_ => screen.Capture(scale)).ToArray();

        Assert.True(Differing(banded[0], screen.Capture(1)) > 1000 || scale == 1, "the picture is not drawn coarse");
        Assert.All(banded, picture => Assert.Equal(0, Differing(picture, alone)));
    }

    /// <summary>
    /// A still picture's few rectangles of life are shared among the threads in bands as well, each drawing what of every
    /// rectangle lies in its band, in their order: the picture is the one the drawing thread draws alone, where the
    /// rectangles' margins overlap and over the bands' edge, and with what the last depths hide left out. Each way is
    /// drawn after the same pictures before it: a change of the crates' colours, and its undoing.
    /// </summary>
    [Fact]
    public void A_still_picture_of_a_few_rectangles_shared_among_threads_is_the_one_drawn_alone()
    {
        Display.Resize(3 * Width, 3 * Height);
        Model[] crates =
        [
            .. Enumerable
                .Range(0, 9)
                .Select(i =>
                    Builder
                        .Model(
                            $"Crate {i}",
                            new Node(),
                            b => b.Box(0x40a060 + 0x101010 * i, .4, .6, .4).At(i - 4, .3, i % 3)
                        )
                        .Get<Model>()!
                ),
        ];
        Texture Life(bool alone)
        {
            screen.Renderer.DrawsAlone = alone;
            foreach (int i in (ReadOnlySpan<int>)[0, 3, 4, 5])
                crates[i].Material.Colour = Colour.Hex(0xff4020);
            screen.Renderer.Pacer.MsPerMegapixel = 40_000;
            Assert.True(screen.Renderer.Refresh(Display.Width, Display.Height));
            Assert.True(screen.Renderer.DrewOnlyLife);
            var picture = screen.Read();
            foreach (int i in (ReadOnlySpan<int>)[0, 3, 4, 5])
                crates[i].Material.Colour = Colour.Hex(0x40a060 + 0x101010 * i);
            Settle();
            return picture;
        }
        // The first changes leave the pictures of other sizes behind them otherwise than the later ones.
        Settle();
        Life(alone: true);
        Life(alone: true);
        var alone = Life(alone: true);
        int sharedBefore = screen.Renderer.StillPicturesShared;
        var shared = Life(alone: false);

        Assert.True(screen.Renderer.StillPicturesShared > sharedBefore, "the rectangles are not shared");
        Assert.True(shared.Pixels.SequenceEqual(alone.Pixels), $"{Differing(shared, alone)} pixels differ");
    }

    /// <summary>
    /// Life that stops with its last picture still to be finished is finished by the refresh after it, whether or not the
    /// picture was shown in between, and the refreshes after that find the picture up to date.
    /// </summary>
    [Fact]
    public void The_last_picture_of_life_is_finished_once_life_stops_though_nothing_showed_it()
    {
        Settle();
        crate.Node.Position += new Vector3(.3f, 0, 0);
        run.Step();
        screen.Renderer.Pacer.MsPerMegapixel = 1000;
        Assert.True(screen.Renderer.Refresh(Width, Height));
        Assert.True(screen.Renderer.FinishesLater, "the picture was finished at once");
        Assert.True(screen.Renderer.Refresh(Width, Height), "the finished picture is not shown");
        Assert.False(screen.Renderer.FinishesLater, "the picture is still to be finished");
        Assert.False(screen.Renderer.Refresh(Width, Height), "a picture is drawn when none changed");
    }

    /// <summary>
    /// A still picture of life finished beside the next one's surfaces, and shown a picture later, is the picture finished
    /// at once: each next picture is drawn while the last is being finished, and neither spoils what the other reads.
    /// </summary>
    [Fact]
    public void A_still_picture_finished_beside_the_next_is_the_one_finished_at_once()
    {
        const float msPerMegapixel = 1_000;
        var start = crate.Node.Position;
        using var window = Target.Flat(screen.Gl, Display.Width, Display.Height);
        (string What, Action Change)[] steps =
        [
            ("the crate moves", () => crate.Node.Position += new Vector3(.3f, 0, 0)),
            ("the crate moves on", () => crate.Node.Position += new Vector3(.3f, 0, .2f)),
            ("the crate reddens", () => crate.Material.Colour = Colour.Hex(0xff4020)),
            ("the crate moves back", () => crate.Node.Position -= new Vector3(.4f, 0, 0)),
            ("the crate sinks", () => crate.Node.Position -= new Vector3(0, .3f, 0)),
        ];
        // Finished later, the light of each is drawn once the window has taken the picture before it, or else by the
        // next refresh.
        List<Texture> Run(bool atOnce, bool shown = false)
        {
            screen.Renderer.FinishesAtOnce = atOnce;
            (crate.Node.Position, crate.Material.Colour) = (start, Colour.Hex(0xc0c0c0));
            run.Step();
            Settle();
            // As the window shows them: each is handed over as the next one is drawn, and finished beside it.
            List<Texture> pictures = [];
            foreach (var (what, change) in steps)
            {
                change();
                run.Step();
                screen.Renderer.Pacer.MsPerMegapixel = msPerMegapixel;
                Assert.True(screen.Renderer.Refresh(Display.Width, Display.Height), what);
                Assert.True(screen.Renderer.FinishesLater != atOnce, $"{what}: finished later is {!atOnce}");
                screen.Renderer.Present(Display.Width, Display.Height, window.Framebuffer);
                pictures.Add(window.Read());
                if (shown)
                    screen.Renderer.Shown();
            }
            pictures.Add(screen.Read());
            return pictures;
        }
        // The first runs leave the light kept and the pictures of other sizes behind them otherwise than the later ones.
        for (int warm = 0; warm < 3; warm++)
            Run(atOnce: true);
        var atOnce = Run(atOnce: true);
        foreach (bool shown in (ReadOnlySpan<bool>)[false, true])
        {
            var later = Run(atOnce: false, shown);
            // Each picture finished later shows in the window one picture after the same one finished at once, to the byte.
            for (int i = 0; i <= steps.Length; i++)
            {
                var (now, then) = (atOnce[i], later[Math.Min(i + 1, steps.Length)]);
                int bytes = now.Pixels.Zip(then.Pixels).Count(pair => pair.First != pair.Second);
                string what = i < steps.Length ? steps[i].What : "at rest";
                Assert.True(
                    bytes == 0,
                    $"{what}, the light drawn {(shown ? "once shown" : "by the next")}: {bytes} bytes differ"
                );
            }
        }
    }

    /// <summary>
    /// Life in rectangles apart, drawn smaller than the frame, is stretched into each where it belongs, and the light
    /// kept at the frame's size is copied back from where it lies. A larger picture is drawn first, and the sharpening
    /// grows the working pictures past it, so that those of life and the light fill only a corner of the pictures they
    /// are drawn on, as after a glide drawn at another size; the whole picture of life, stretched as it is shown, reads
    /// nothing of what lies beyond that corner.
    /// </summary>
    [Fact]
    public void Life_in_rectangles_apart_is_stretched_and_its_kept_light_copied_as_a_whole_picture_has_them()
    {
        // Tall enough for life to be drawn smaller than the frame.
        Display.Resize(4 * Width, 4 * Height);
        Model[] boxes =
        [
            .. ((double[])[-2.6, 2.6]).Select(x =>
                Builder.Model($"Box{x}", new Node(), b => b.Box(0x808080, .6, .6, .6).At(x, .3, .4)).Get<Model>()!
            ),
        ];
        var sheen = Sheen(.5f);
        const float Small = 0.42f;
        screen.Capture(0.7f);
        var before = screen.Capture(Small);
        // Sharpened, so that life is drawn alone over a picture at rest.
        Settle();

        // At the controls life is drawn as coarse as it must be to keep up, here as coarse as it may be: where the
        // boxes change, it is as a whole picture of that size.
        foreach (var box in boxes)
            box.Material.Colour = Colour.Hex(0xff4020);
        screen.Renderer.Pacer.MsPerMegapixel = 40_000;
        Assert.True(screen.Renderer.Refresh(Display.Width, Display.Height));
        Assert.True(screen.Renderer.DrewOnlyLife);
        var (patched, whole) = (screen.Read(), screen.Capture(Small));
        int changed = 0,
            stale = 0;
        for (int at = 0; at < whole.Pixels.Length; at += 4)
            if (Differs(before, whole, at))
                (changed, stale) = (changed + 1, stale + (Differs(patched, whole, at) ? 1 : 0));
        Assert.True(changed > 1000, "the boxes do not show");
        Assert.True(stale == 0, $"{stale} pixels of the boxes are stale");

        // Once left alone, life is drawn at full size at least; a whole picture keeps all of its light, and the next
        // picture of the sheen copies it.
        screen.Renderer.LifeShare = 1;
        for (int picture = 0; picture < 2; picture++)
        {
            screen.Capture(1);
            sheen.Material.TextureOffset += new Vector2(.1f, 0);
            // Its turn comes.
            Thread.Sleep(300);
            screen.Renderer.Pacer.MsPerMegapixel = 40_000;
            Assert.True(screen.Renderer.Refresh(Display.Width, Display.Height));
        }
        (patched, whole) = (screen.Read(), screen.Capture(1));
        Assert.True(
            Differing(patched, whole) == 0,
            $"the sheen's kept light leaves {Differing(patched, whole)} stale bytes"
        );
    }

    /// <summary>
    /// Life at the controls is drawn coarser than the frame, and where only what lies over the light changes there, the
    /// light kept at that size is copied, as a tank's caustics over its sand are; wherever a solid moves or a light
    /// changes beneath it, the light is drawn afresh. Each picture is as a whole picture of that size at that moment.
    /// </summary>
    [Fact]
    public void Life_drawn_coarse_copies_the_light_kept_at_its_size_and_lights_afresh_what_changed_beneath_it()
    {
        // Tall enough for life to be drawn smaller than the frame.
        Display.Resize(4 * Width, 4 * Height);
        var sheen = Sheen(-.5f);
        // Like a fish in a tank, it casts no shadow, whose move would wait until it rests.
        var fish = Builder
            .Model("Fish", new Node(), b => b.Box(0xe0a040, .4, .3, .2).At(-.6, .4, -.3).NoShadow())
            .Get<Model>()!;
        const float Small = 0.42f;
        var whole = screen.Capture(Small);
        void Scroll() => sheen.Material.TextureOffset += new Vector2(.1f, 0);
        (string Name, Action Make)[] steps =
        [
            ("the sheen scrolls", Scroll),
            ("the sheen scrolls on", Scroll),
            ("a fish swims under the sheen", () => fish.Node.Position += new Vector3(.4f, 0, .2f)),
            ("the sheen scrolls again", Scroll),
            (
                "the fish swims on as the sheen scrolls",
                () =>
                {
                    fish.Node.Position += new Vector3(.4f, 0, 0);
                    Scroll();
                }
            ),
            ("the light dims", () => spot.Intensity = 6),
            ("the sheen scrolls once more", Scroll),
            ("the fish goes", () => fish.Node.On = false),
            ("the sheen scrolls last", Scroll),
        ];
        foreach (var (name, make) in steps)
        {
            make();
            // As coarse as it may be, as where drawing is slow.
            screen.Renderer.Pacer.MsPerMegapixel = 40_000;
            Assert.True(screen.Renderer.Refresh(Display.Width, Display.Height), name);
            // What a solid's move may have reached with its shade waits until it rests: the cells that changed are
            // drawn true at once.
            var cells = screen.Renderer.Damage.Changed;
            var (before, patched) = (whole, screen.Read());
            whole = screen.Capture(Small);
            var (changed, stale) = ChangedAndStale(cells, before, patched, whole);
            Assert.True(changed > 100, $"{name}: nothing shows");
            Assert.True(stale == 0, $"{name}: {stale} of {changed} pixels are stale");
        }
    }

    /// <summary>
    /// A fish in water darkens nothing round it: the shade of the floor and the wall behind it is reckoned without it,
    /// and its own with it, so that where it swims under a scrolling sheen the light kept round it is copied, and the
    /// cells drawn are as a whole picture of that moment. The same box darkening what lies round it has that lit afresh.
    /// </summary>
    [Fact]
    public void A_fish_that_darkens_nothing_round_it_leaves_the_light_round_it_kept_and_its_pictures_true()
    {
        Display.Resize(4 * Width, 4 * Height);
        var sheen = Sheen(-.5f);
        sheen.Node.LocalScale = new(5);
        // The corner at the wall's foot, which the fish passes just before, is shaded by all that comes near it.
        Builder.Model("Wall", new Node(), b => b.Box(0x808080, 3, 1.2, .1).At(-.3, .6, .35));
        var fish = Builder
            .Model("Fish", new Node(), b => b.Box(0xe0a040, .4, .3, .2).At(-1.2, .3, .1).NoShadow())
            .Get<Model>()!;
        const float Small = 0.42f;
        long Swim(bool shades)
        {
            (fish.ShadesRound, fish.Node.Position) = (shades, default);
            Settle();
            var whole = screen.Capture(Small);
            long lit = 0;
            // The sheen scrolls alone first, so that the light beneath it is kept. A whole picture is another view, in
            // which where the fish stood must be learnt again: each is taken after a step that knew where it came from.
            for (int step = 0; step < 12; step++)
            {
                if (step >= 2)
                    fish.Node.Position += new Vector3(.08f, 0, 0);
                sheen.Material.TextureOffset += new Vector2(.1f, 0);
                screen.Renderer.Pacer.MsPerMegapixel = 40_000;
                Assert.True(screen.Renderer.Refresh(Display.Width, Display.Height));
                if (step % 2 == 0)
                    continue;
                lit += step >= 3 ? screen.Renderer.CellsLit : 0;
                var cells = screen.Renderer.Damage.Changed;
                var (before, patched) = (whole, screen.Read());
                whole = screen.Capture(Small);
                var (changed, stale) = ChangedAndStale(cells, before, patched, whole);
                Assert.True(changed > 100, $"step {step}: nothing shows");
                Assert.True(
                    stale == 0,
                    $"darkening round it {shades}, step {step}: {stale} of {changed} pixels are stale"
                );
            }
            return lit;
        }
        long shading = Swim(shades: true),
            quiet = Swim(shades: false);
        Assert.True(quiet * 3 < shading * 2, $"{quiet} cells lit, against {shading} round a box that darkens them");
    }

    [Fact]
    public void The_sea_is_lit_where_the_backdrop_is_and_a_room_without_it_is_lit_as_before()
    {
        var bare = screen.Capture(1);
        var sea = Builder.Model(
            "Sea",
            new Node(),
            b => b.Box(((Paint)0x2050a0).As(Finish.Water), 4, .02, 3).At(1, .01, 0)
        );
        var lit = screen.Capture(1);
        sea.On = false;

        Assert.True(Differing(bare, lit) > 1000, "the sea is not lit");
        Assert.True(Differing(bare, screen.Capture(1)) == 0, "the room is not lit as before");
    }

    [Fact]
    public void Life_before_the_sea_and_the_sky_is_lit_with_them_and_life_in_a_room_without_either()
    {
        var sea = Builder
            .Model("Sea", new Node(), b => b.Box(((Paint)0x2050a0).As(Finish.Water), 2, .02, 1.5).At(1, .01, 0))
            .Get<Model>()!;
        var mast = Builder.Model("Mast", new Node(), b => b.Box(0xc0c0c0, .1, 3, .1).At(2, 1.5, 3)).Get<Model>()!;
        float finest = screen.Renderer.FinestScale;
        screen.Capture(finest);
        Settle();
        // Over the floor the backdrop has nothing to light, and over the sky the solids nothing but the mast; over the
        // sea the backdrop lights what the rectangles hold of it.
        foreach (var (name, model) in (ReadOnlySpan<(string, Model)>)[("crate", crate), ("mast", mast), ("sea", sea)])
        {
            var before = screen.Capture(1);
            Settle();
            model.Material.Colour = Colour.Hex(0xff4020);
            // As coarse as life may be drawn, which at this size is the frame's.
            screen.Renderer.Pacer.MsPerMegapixel = 40_000;
            Assert.True(screen.Renderer.Refresh(Width, Height), name);
            Assert.True(screen.Renderer.DrewOnlyLife, name);
            var (patched, whole) = (screen.Read(), screen.Capture(1));
            int changed = 0,
                stale = 0;
            for (int at = 0; at < whole.Pixels.Length; at += 4)
                if (Differs(before, whole, at))
                    (changed, stale) = (changed + 1, stale + (Differs(patched, whole, at) ? 1 : 0));
            Assert.True(changed > 20, $"the {name} does not show");
            Assert.True(stale == 0, $"{stale} pixels of the {name} are stale");
        }
    }

    [Fact]
    public void A_thing_that_moves_is_life_and_the_sharpening_once_it_stops_is_not()
    {
        Settle();
        crate.Node.Position += new Vector3(0.2f, 0, 0);
        Assert.True(screen.Renderer.Refresh(Width, Height));
        bool moving = screen.Renderer.DrewOnlyLife;
        List<bool> sharpening = [];
        while (screen.Renderer.Refresh(Width, Height) || !screen.Renderer.IsSettled)
            sharpening.Add(screen.Renderer.DrewOnlyLife);

        Assert.True(moving);
        Assert.NotEmpty(sharpening);
        Assert.DoesNotContain(true, sharpening);
    }

    [Fact]
    public void What_the_player_watches_is_drawn_whenever_it_moves_but_what_loops_or_is_scenery_there_is_still_life()
    {
        camera.Watched.Add(crate.Node);
        Settle();
        // So small a share that life waits its longest for its turn.
        screen.Renderer.LifeShare = 1e-4;
        (bool Drew, bool OnlyLife, bool Undriven) Moved()
        {
            crate.Node.Position += new Vector3(0.2f, 0, 0);
            var renderer = screen.Renderer;
            return (renderer.Refresh(Width, Height), renderer.DrewOnlyLife, renderer.DrewOnlyUndriven);
        }
        // Twice running: life held to the share would wait for its turn. What moves of itself, watched or not, lets
        // the window rest between its pictures.
        (bool, bool, bool)[] watched = [Moved(), Moved()];
        var spin = crate.Node.Add(new Animator { FirstState = "Spin" });
        spin.Add("Spin", 1, loops: true);
        (bool, bool, bool)[] looping = [Moved(), Moved()];
        spin.Enabled = false;
        camera.Scenery.Add(crate.Node);
        (bool, bool, bool)[] scenery = [Moved(), Moved()];

        Assert.Equal([(true, false, true), (true, false, true)], watched);
        Assert.Equal([(false, false, false), (false, false, false)], looping);
        Assert.Equal(looping, scenery);
    }

    [Fact]
    public void What_the_player_drives_leaves_no_trail_of_its_shade_while_it_moves()
    {
        // Too dear to draw each change whole, but cheap enough to draw a small one at the finest size.
        screen.Renderer.Refresh(Width, Height);
        screen.Renderer.Pacer.MsPerMegapixel = 200;
        Assert.False(screen.Renderer.Pacer.IsCheap);
        camera.Watched.Add(crate.Node);
        // Small, as a piece of a puzzle is, and just off the floor, so that it darkens the floor round it.
        crate.Node.LocalScale = new(.7f);
        crate.Node.Position = new(0.7f, -0.52f, 0);
        Settle();
        float finest = screen.Renderer.FinestScale;
        int stale = 0;
        for (int step = 0; step < 4; step++)
        {
            crate.Node.Position += new Vector3(0.3f, 0, 0.2f);
            Assert.True(screen.Renderer.Refresh(Width, Height));
            var patched = screen.Read();
            stale = Math.Max(stale, Differing(patched, screen.Capture(finest)));
        }
        Assert.True(stale < 40, $"{stale} bytes of the shade it left behind are stale");
    }

    [Fact]
    public void Without_bloom_a_picture_drawn_again_is_the_same()
    {
        camera.Node.Add(new Bloom { Enabled = false });
        var first = screen.Capture();
        // Twice over with nothing in between, as a frame that sharpens and then draws what changed does.
        screen.Renderer.Redraw(Width, Height, 2);
        Assert.Equal(0, Differing(first, screen.Capture()));
    }

    [Fact]
    public void A_picture_white_wherever_it_shows_is_drawn_as_one_a_shade_off_white_with_its_clear_parts_clear()
    {
        // Half clear, in columns: sent as its alpha alone, white must still read white, and the clear half clear.
        Texture Lettering(byte red) =>
            new(
                8,
                8,
                [
                    .. Enumerable
                        .Range(0, 64)
                        .SelectMany(at => new byte[] { red, 255, 255, (byte)(at % 8 < 4 ? 255 : 0) }),
                ]
            );
        var without = screen.Capture();
        var sign = new Node { LocalPosition = new(0, 1, -1) }.Add(
            new WorldSprite { Texture = Lettering(255), Size = new(2, 2) }
        );
        var white = screen.Capture();
        sign.Texture = Lettering(254);

        Assert.Equal(0, Differing(white, screen.Capture()));
        Assert.True(Differing(without, white) > Width * Height / 20);
    }

    [Fact]
    public void A_quiet_frame_draws_nothing_and_allocates_nothing()
    {
        new Node().Add(new Line());
        crate.Material.Texture = Texture.Dot;
        Settle();
        long allocated = GC.GetAllocatedBytesForCurrentThread();

        crate.Material.Colour = Colour.White;
        bool drew = screen.Renderer.Refresh(Width, Height);

        Assert.Equal((false, 0), (drew, GC.GetAllocatedBytesForCurrentThread() - allocated));
    }

    [Fact]
    public void A_film_is_seen_alone_and_what_is_unloaded_leaves_the_graphics_card()
    {
        var location = screen.Capture();
        var film = Scenes.Open(
            "Film",
            () =>
            {
                new Node().Add(new Camera { Transparent = true });
                new Node { LocalPosition = new(0, 0, 5) }.Add(
                    new WorldSprite { Colour = new(1, 0, 0), Texture = Texture.Dot }
                );
            },
            Realm.Film
        );

        var picture = screen.Capture();
        Assert.Equal(0, Pixel(picture, 5, Height - 5)[3]);
        Assert.True(Pixel(picture, Width / 2, Height / 2) is [> 200, < 40, < 40, 255]);

        Scenes.Close(film);
        Assert.Equal(0, Differing(location, screen.Capture()));
        Scenes.Close(room);
        Assert.Equal([0, 0, 0, 255], Pixel(screen.Capture(), Width / 2, Height / 2));
        Assert.Equal(0, screen.Renderer.ResourceCount);
    }

    [Fact]
    public void A_place_left_is_let_go_of_at_once_and_its_picture_kept_until_the_next_step()
    {
        screen.Capture();
        var hall = Scenes.Open(
            "Hall",
            () =>
            {
                new Shot(new(0, 3, -4), default).Aim(new Node().Add<Camera>());
                Builder.Model("Post", new Node(), b => b.Box(0xff0000, .5, 2, .5).At(0, 1, 0));
            }
        );
        var inHall = screen.Capture();
        Scenes.Close(hall);

        Assert.False(screen.Renderer.Refresh(Width, Height));
        Assert.Equal((0, 0), (screen.Renderer.ResourceCount, Differing(inHall, screen.Read())));
        run.Step();
        Assert.True(screen.Renderer.Refresh(Width, Height));
        Assert.NotEqual(0, Differing(inHall, screen.Read()));
    }

    [Fact]
    public void A_place_left_is_collected_before_the_card_lets_go_of_it_so_none_of_its_vertices_are_read_back()
    {
        var post = VisitHallAndLeave();

        screen.Renderer.Refresh(Width, Height);
        Assert.False(post.IsAlive);
    }

    /// <summary>
    /// A hall whose post the room's camera watches, with a caption on the screen and a sign that a canvas paints, all of
    /// which were seen before it went.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference VisitHallAndLeave()
    {
        Model post = null!;
        var hall = Scenes.Open(
            "Hall",
            () =>
            {
                var inside = new Node("Hall");
                post = Builder.Model("Post", inside, b => b.Box(0xff0000, .5, 2, .5).At(0, 1, 0)).Get<Model>()!;
                new Node("Caption", inside)
                    .Add(new Canvas { ReferenceSize = Display.Size })
                    .Node.Add(new UiText { Text = "Hall" });
                var sign = new Texture(32, 32);
                new Node("Sign", inside) { LocalPosition = new(1, 1, 0) }.Add(new WorldSprite { Texture = sign });
                new Node("Lettering", inside)
                    .Add(new Canvas { Target = sign, ReferenceSize = sign.Size })
                    .Node.Add(new UiText { Text = "Out" });
            }
        );
        camera.Watched.Add(post.Node);
        screen.Capture();
        Assert.True(post.Mesh!.IsLent);
        // It goes within a step, as when the player leaves it, and the picture follows.
        Scenes.Unload(hall.Name);
        run.Step();
        return new(post.Mesh);
    }

    [Fact]
    public void A_sets_mesh_lends_its_vertices_to_the_card_is_still_hit_by_rays_and_takes_them_back_as_they_were()
    {
        Vertex[] made =
        [
            new(new(-1, -1, 0), -Vector3.UnitZ, new(1, 0.5f, 0.25f)) { NoShadow = true, Gloss = 0.375f },
            new(new(-1, 1, 0), Vector3.Normalize(new(0, 1, -1)), Colour.White) { Uv = new(0.25f, 0.75f), Glow = 2.5f },
            new(new(1, 1, 0), -Vector3.UnitZ, new(0, 0, 1, 0.5f))
            {
                Finish = Finish.Glass,
                Gloss = 1,
                NoShadow = true,
            },
            new(new(1, -1, 0), Vector3.UnitX, Colour.White) { Finish = Finish.Metal, Uv = new(1, 0) },
        ];
        var mesh = new Mesh([.. made], [0, 1, 2], [0, 2, 3]) { Lendable = true };
        new Node { LocalPosition = new(0, 1, 0) }.Add(new Model { Mesh = mesh });
        screen.Capture();

        Assert.True(mesh.IsLent);
        Assert.True(mesh.Cast(new Ray(new(0.5f, -0.5f, -3), Vector3.UnitZ), out float distance, out _));
        Assert.Equal(3, distance, 3);
        // The place goes while the mesh is still held, so the card gives its vertices back before it lets go.
        Scenes.Close(room);
        screen.Capture();
        Assert.False(mesh.IsLent);
        Assert.Equal(made, mesh.Vertices.ToArray());
    }

    /// <summary>
    /// A mesh keeps its indices in two bytes, in the game and on the card, and its coarser copies too: one of more
    /// vertices than two bytes count has each chunk count from a vertex of its own, and only one with a triangle that they
    /// cannot span keeps four. The same ball, its triangles after so many vertices more, far out of sight, is drawn the
    /// same at rest and in a glide, where the copies stand in, counted from there and in four bytes.
    /// </summary>
    [Fact]
    public void A_mesh_is_drawn_alike_whether_its_indices_count_from_its_first_vertex_or_further_on_or_take_four_bytes()
    {
        Display.Resize(3 * Width, 3 * Height);
        var narrow = Builder.Model("Ball", new Node(), b => b.Ball(0xc08040, .3).At(0, .3, 5)).Get<Model>()!;
        var mesh = narrow.Mesh!;
        var far = new Vertex(new(900, 900, 900), -Vector3.UnitZ, Colour.White);
        Vertex[] padded = [.. Enumerable.Repeat(far, Mesh.MostNarrow), .. mesh.Vertices];
        int[] moved = [.. mesh.Indices.ToArray().Select(index => index + Mesh.MostNarrow)];
        var counted = new Node { On = false }.Add(new Model { Mesh = new(padded, moved) { Lendable = true } });
        // With a triangle that two bytes cannot span, a point on the ball whose first corner lies before the far ones.
        Vertex[] spanned = [mesh.Vertices[0], .. padded[1..]];
        var wide = new Node { On = false }.Add(
            new Model { Mesh = new(spanned, [.. moved, 0, 0, Mesh.MostNarrow]) { Lendable = true } }
        );
        Assert.Equal((2, 2, 4), (mesh.Indices.Size, counted.Mesh!.Indices.Size, wide.Mesh!.Indices.Size));
        Assert.All(counted.Mesh.Chunks.ToArray(), chunk => Assert.Equal(Mesh.MostNarrow, chunk.First));
        Assert.Equal(mesh.Indices.ToArray(), counted.Mesh.Indices.ToArray());
        Assert.Equal([.. moved, 0, 0, Mesh.MostNarrow], wide.Mesh.Indices.ToArray());

        (byte[] Still, byte[] Glide) Drawn()
        {
            Settle();
            var still = screen.Read();
            camera.Node.Position += new Vector3(0.4f, 0, 0.3f);
            screen.Renderer.Pacer.MsPerMegapixel = 1000;
            Assert.True(screen.Renderer.Refresh(Display.Width, Display.Height));
            var glide = screen.Read();
            camera.Node.Position -= new Vector3(0.4f, 0, 0.3f);
            return (still.Pixels, glide.Pixels);
        }
        var (still, glide) = Drawn();
        Assert.True(mesh.IsLent);
        (narrow.Node.On, counted.Node.On) = (false, true);
        var (countedStill, countedGlide) = Drawn();
        Assert.True(counted.Mesh.IsLent);
        (counted.Node.On, wide.Node.On) = (false, true);
        var (wideStill, wideGlide) = Drawn();

        Assert.True(wide.Mesh.IsLent);
        Assert.Equal(still, countedStill);
        Assert.Equal(glide, countedGlide);
        Assert.Equal(still, wideStill);
        Assert.Equal(glide, wideGlide);
    }

    [Fact]
    public void A_part_switched_off_is_packed_as_its_place_comes_in_and_drawn_as_ever_once_switched_on()
    {
        static (Scene, Model) Shed()
        {
            Model lid = null!;
            var shed = Scenes.Open(
                "Shed",
                () => lid = Builder.Model("Lid", new Node(), b => b.Box(0x40a0ff, 1, .2, 1).At(1, 1, 0)).Get<Model>()!
            );
            return (shed, lid);
        }
        var (first, _) = Shed();
        var open = screen.Capture();
        Scenes.Close(first);
        var (_, lid) = Shed();
        lid.Node.On = false;
        screen.Capture();
        Assert.True(lid.Mesh!.IsLent);

        lid.Node.On = true;

        Assert.Equal(open.Pixels, screen.Capture().Pixels);
    }

    /// <param name="triangles">
    /// So many that the card makes coarser copies of each mesh, or one: the copies are made from the corners alone,
    /// once the vertices are lent, and what they took is collected too.
    /// </param>
    [Theory]
    [InlineData(1)]
    [InlineData(300)]
    public void What_a_set_lends_the_card_is_collected_while_its_first_picture_is_still_sending_it(int triangles)
    {
        // Three times what may wait to be collected, in twelve meshes.
        int vertices = (int)(SceneRenderer.SweptBytes / 4 / Unsafe.SizeOf<Vertex>());
        var (lent, meshes) = Lending(12, vertices, triangles);

        screen.Renderer.Refresh(Width, Height);
        long waiting = lent.Count(vertex => vertex.IsAlive) * (long)vertices * Unsafe.SizeOf<Vertex>();
        Assert.InRange(waiting, 0, SceneRenderer.SweptBytes);
        Assert.All(meshes, mesh => Assert.True(mesh.IsLent));
    }

    /// <summary>
    /// Meshes of a set in the view, each a small triangle drawn so many times over, among many vertices, which are held
    /// weakly.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (WeakReference[] Lent, Mesh[] Meshes) Lending(int meshes, int vertices, int triangles)
    {
        var lent = new WeakReference[meshes];
        var made = new Mesh[meshes];
        for (int i = 0; i < meshes; i++)
        {
            var corners = new Vertex[vertices];
            corners.AsSpan().Fill(new(new(i * .1f - .6f, 1, 0), -Vector3.UnitZ, Colour.White));
            corners[1].Position += new Vector3(0, .05f, 0);
            corners[2].Position += new Vector3(.05f, 0, 0);
            int[] drawn = [.. Enumerable.Repeat<int[]>([0, 1, 2], triangles).SelectMany(corner => corner)];
            made[i] = new Mesh(corners, drawn) { Lendable = true };
            new Node().Add(new Model { Mesh = made[i] });
            lent[i] = new(corners);
        }
        return (lent, made);
    }

    [Fact]
    public void A_painted_texture_on_the_card_lets_go_of_its_pixels_and_is_painted_the_same_when_it_is_sent_again()
    {
        var painted = Texture.Painted(64, 64, at => new Colour(at.X, at.Y, 0.5f));
        var given = new Texture(64, 64, [.. painted.Pixels]);
        byte[] first = [.. painted.Pixels];
        var signs = new Node { LocalPosition = new(0, 1, 0) };
        new Node("", signs) { LocalPosition = new(-0.6f, 0, 0) }.Add(new WorldSprite { Texture = painted });
        new Node("", signs) { LocalPosition = new(0.6f, 0, 0) }.Add(new WorldSprite { Texture = given });
        var shown = screen.Capture();

        Assert.Equal((false, true), (painted.HoldsPixels, given.HoldsPixels));
        // Out of the view for long enough for the card to let go of it, and back: the picture is painted again.
        signs.On = false;
        screen.Capture();
        signs.On = true;
        Assert.Equal(0, Differing(shown, screen.Capture()));
        Assert.Equal(first, painted.Pixels);

        // Pixels written to are the only copy of what they show, so they are kept.
        painted.Pixels[0] = 0;
        painted.Touch();
        screen.Capture();
        Assert.True(painted.HoldsPixels);
        Assert.Equal(0, painted.Pixels[0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_camera_draws_into_a_picture_that_a_card_shows_and_draws_again_only_when_its_view_changes(bool slow)
    {
        DrawSlowly(slow);
        // Far to the side, where the room's camera does not look, a lamp fills the view of a second camera.
        var lamp = new Node { LocalPosition = new(40, 1, 2) }.Add(new WorldSprite { Size = new(4, 4) });
        lamp.Colour = new(1, 0, 0);
        var picture = new Texture(64, 64);
        new Node { LocalPosition = new(40, 1, 0) }.Add(new Camera { Target = picture, Vignette = 0 });
        new Node { LocalPosition = new(0, 1, -1) }.Add(new WorldSprite { Texture = picture, Size = new(2, 2) });
        Assert.Same(camera, Camera.Main);
        // Seen by both cameras, a line that faces each of them must not be rebuilt for the other every frame.
        new Node().Add(new Line { Points = [new(-3, 1, 0), new(41, 1, 3)], StartWidth = 0.3f });

        Assert.True(Pixel(screen.Capture(), Width / 2, Height / 2) is [> 200, < 60, < 60, 255]);
        Settle();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(screen.Renderer.Refresh(Width, Height));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        lamp.Colour = new(0, 1, 0);
        Assert.True(screen.Renderer.Refresh(Width, Height));
        Settle();
        var patched = screen.Read();
        Assert.True(Pixel(patched, Width / 2, Height / 2) is [< 60, > 200, < 60, 255]);
        Assert.Equal(0, Differing(patched, screen.Capture(screen.Renderer.FinestScale)));

        // A canvas paints over the same picture: a blue panel on its left half, faded by its group.
        var canvas = new Node().Add(new Canvas { Target = picture, ReferenceSize = picture.Size });
        var panel = canvas.Node.Child("Panel");
        var group = panel.Add(new UiGroup());
        panel.Add(UiRect.At(-16, 0, 32, 64)).Node.Add(new UiImage { Colour = new(0, 0, 1) });
        var painted = screen.Capture();
        Assert.True(Pixel(painted, Width / 2 - 20, Height / 2) is [< 60, < 60, > 200, 255]);
        Assert.True(Pixel(painted, Width / 2 + 20, Height / 2) is [< 60, > 200, < 60, 255]);
        Assert.False(screen.Renderer.Refresh(Width, Height));

        // And one with a picture of its own is painted from the first frame.
        var page = new Texture(32, 32);
        new Node { LocalPosition = new(2, 1, -1) }.Add(new WorldSprite { Texture = page, Size = new(1, 1) });
        new Node()
            .Add(new Canvas { Target = page, ReferenceSize = page.Size })
            .Node.Add(new UiImage { Colour = new(1, 1, 0) });
        Assert.True(Pixel(screen.Capture(), Width / 2 + 60, Height / 2) is [> 200, > 200, < 60, 255]);

        group.Alpha = 0;
        Assert.True(screen.Renderer.Refresh(Width, Height));
        Settle();
        Assert.True(Pixel(screen.Read(), Width / 2 - 20, Height / 2) is [< 60, > 200, < 60, 255]);
    }

    [Fact]
    public void Among_too_many_lights_the_one_that_matters_is_kept()
    {
        spot.Enabled = false;
        for (int i = 0; i < 2 * Lamps.Most; i++)
            new Node { LocalPosition = new(i / 8f - 3, 0.2f, 6) }.Add(new Light { Intensity = 0.001f, Range = 0.5f });
        var unlit = screen.Capture();

        spot.Enabled = true;

        Assert.True(Differing(unlit, screen.Capture()) > Width * Height / 10);
    }

    [Fact]
    public void A_reduced_size_leaves_no_stray_dots_of_what_is_finer_than_its_pixels_but_keeps_a_line()
    {
        // Studs a few hundredths across, at a quarter of the size, land on a pixel's centre here and there.
        var studs = Builder.Model(
            "Studs",
            new Node(),
            b =>
            {
                for (int i = 0; i < 64; i++)
                    b.Box(0x101010, .03, .02, .03).At(i % 8 * .37 - 1.3, .01, i / 8 * .41 - 1.4);
            }
        );
        var line = Builder.Model("Line", new Node(), b => b.Box(0x101010, 4, .02, .3).At(0, .01, 1.6));
        crate.Node.On = false;
        studs.On = line.On = false;
        var bare = screen.Capture(0.25f);

        studs.On = true;
        Assert.True(Differing(bare, screen.Capture(1)) > 20, "the studs are not in view");
        Assert.True(Differing(bare, screen.Capture(0.25f)) == 0, "the studs leave dots");

        studs.On = false;
        line.On = true;
        Assert.True(Differing(bare, screen.Capture(0.25f)) > Width * 8, "the line is lost");
    }

    static byte[] Pixel(Texture picture, int x, int y) => picture.Pixels.AsSpan(4 * (y * Width + x), 4).ToArray();

    /// <summary>
    /// In the cells drawn, the pixels that a whole picture shows changed since the one before, and those of them that the
    /// patched picture still has otherwise.
    /// </summary>
    static (int Changed, int Stale) ChangedAndStale(in Cells cells, Texture before, Texture patched, Texture whole)
    {
        int changed = 0,
            stale = 0;
        for (int at = 0; at < whole.Pixels.Length; at += 4)
        {
            int x = at / 4 % whole.Width,
                y = whole.Height - 1 - at / 4 / whole.Width;
            bool drawn = (cells[y * Cells.Rows / whole.Height] >> (x * Cells.Columns / whole.Width) & 1) != 0;
            if (drawn && Differs(before, whole, at))
                (changed, stale) = (changed + 1, stale + (Differs(patched, whole, at) ? 1 : 0));
        }
        return (changed, stale);
    }

    static bool Differs(Texture a, Texture b, int pixel) =>
        Math.Abs(a.Pixels[pixel] - b.Pixels[pixel]) > 6
        || Math.Abs(a.Pixels[pixel + 1] - b.Pixels[pixel + 1]) > 6
        || Math.Abs(a.Pixels[pixel + 2] - b.Pixels[pixel + 2]) > 6;

    static int Differing(Texture a, Texture b) =>
        a.Pixels.Zip(b.Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > 6);

    /// <summary>A striped sheen laid over the light, unlit and added, that scrolls as its offset moves.</summary>
    static Model Sheen(float x) =>
        new Node { LocalPosition = new(x, .6f, -.6f), LocalScale = new(2.5f) }.Add(
            new Model
            {
                Mesh = Mesh.Quad.Clone(),
                Material = new()
                {
                    Texture = Texture.Painted(8, 8, place => place.X < 0.5f ? Colour.White : Colour.Black),
                    Blending = Blending.Additive,
                    Unlit = true,
                    Colour = new(.4f, .6f, 1, .6f),
                },
            }
        );

    /// <summary>Draws until the picture rests; one that never does is a fault.</summary>
    [Theory]
    [InlineData(40, 24)] // shelved in the atlas
    [InlineData(400, 240)] // a texture of its own
    public void A_picture_keeps_its_place_on_the_card_but_the_card_does_not_keep_the_picture(int width, int height)
    {
        using var textures = new UiTextures(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        var letGo = Shelve(textures, width, height);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(letGo.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Shelve(UiTextures textures, int width, int height)
    {
        var picture = new Bitmap(width, height);
        var patch = new Patch(Matrix3x2.Identity, new(0, 0, 1, 1), Colour.White, picture);
        var first = textures.Find(patch);
        Assert.NotNull(first);
        Assert.Equal(first, textures.Find(patch));
        Assert.NotEqual(first, textures.Find(patch with { Bitmap = new Bitmap(width, height) }));
        return new(picture);
    }

    /// <summary>Has the pacer take drawing to be dear, as it is at full size in software, or cheap, as at this size.</summary>
    void DrawSlowly(bool slow)
    {
        screen.Renderer.Refresh(Width, Height);
        if (slow)
            screen.Renderer.Pacer.MsPerMegapixel = 1000;
        Assert.Equal(!slow, screen.Renderer.Pacer.IsCheap);
    }

    void Settle()
    {
        const double MostSeconds = 60;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (screen.Renderer.Refresh(Display.Width, Display.Height) || !screen.Renderer.IsSettled)
        {
            Assert.True(clock.Elapsed.TotalSeconds < MostSeconds, "The picture never comes to rest.");
            Thread.Yield();
        }
    }
}
