using Zenmark.Desktop;

namespace Zenmark.Tests;

public sealed class PacerTests
{
    const float Megapixels = 1280 * 720 / 1e6f;

    /// <summary>The share of a core that life is held to once the player has left the controls.</summary>
    const double LifeShare = 0.16;

    double now;

    [Theory]
    [InlineData(false, 2, 2, 2)] // a graphics card
    [InlineData(false, 10, 1, 2)] // a weak one
    [InlineData(true, 40, 0.5f, 1.3f)] // quick, yet a glide takes no more of a whole frame
    [InlineData(true, 90, 0.5f, 1.3f)]
    [InlineData(true, 900, 0.25f, 1)] // too slow ever to supersample
    public void A_glide_is_drawn_as_finely_as_the_machine_affords_and_then_sharpened(
        bool inSoftware,
        float msPerMegapixel,
        float gliding,
        float resting
    )
    {
        var pacer = new Pacer(inSoftware);
        pacer.Resize(1280, 720);
        float scale = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            pacer.Note(Cells.All, default, now);
            Assert.Equal(0, pacer.NextToSharpen(Cells.All, out _).Count);
            Draw(pacer, Cells.All, scale = pacer.ScaleFor(Cells.All, viewMoved: true), msPerMegapixel);
        }
        Assert.Equal(gliding, scale);

        Cells sharpened = default;
        for (int frame = 0; frame < 100; frame++)
        {
            pacer.Note(default, default, now);
            var slice = pacer.NextToSharpen(default, out scale);
            sharpened |= scale == resting ? slice : default;
            Draw(pacer, slice, scale, msPerMegapixel);
        }
        Assert.True(pacer.IsSettled);
        Assert.Equal(gliding == resting ? 0 : Cells.All.Count, sharpened.Count);
    }

    [Theory]
    [InlineData(80, 22, false)] // a quiet machine, where a whole frame takes 95 ms
    [InlineData(80, 22, true)] // sharpened in slices, each of which pays for a whole picture's passes
    [InlineData(80, 10, true)] // one whose glide fits finer than the coarsest size
    [InlineData(300, 60, false)] // a loaded one
    public void A_glide_that_costs_more_than_its_pixels_is_drawn_coarser_and_keeps_to_its_share_of_a_whole_frame(
        float msPerMegapixel,
        float beyondPixelsMs,
        bool sharpened
    )
    {
        var pacer = new Pacer(inSoftware: true);
        pacer.Resize(1280, 720);
        float whole = Draw(pacer, Cells.All, 1, msPerMegapixel, beyondPixelsMs);
        while (sharpened && !pacer.IsSettled)
        {
            pacer.Note(default, default, now);
            var slice = pacer.NextToSharpen(default, out float sharp);
            Draw(pacer, slice, sharp, msPerMegapixel, beyondPixelsMs);
        }
        var glide = new List<(float Scale, float Ms)>();
        for (int frame = 0; frame < 60; frame++)
        {
            pacer.Note(Cells.All, default, now);
            pacer.NextToSharpen(Cells.All, out _);
            float scale = pacer.ScaleFor(Cells.All, viewMoved: true);
            glide.Add((scale, Draw(pacer, Cells.All, scale, msPerMegapixel, beyondPixelsMs)));
        }
        // Where even the coarsest size a glide may have is over its share, it is drawn at that.
        Assert.All(
            glide[^20..],
            frame => Assert.True(frame.Ms <= 0.25f * whole || frame.Scale == 0.25f, $"{frame} of {whole} ms")
        );
        // Sharpening still knows what a pixel costs, which the glide's pictures did not change.
        pacer.Note(default, default, now);
        pacer.NextToSharpen(default, out float resting);
        Assert.Equal(1.3f, resting);
    }

    [Fact]
    public void A_view_being_arrived_at_is_drawn_at_full_size_however_slow_and_a_glide_after_it_is_not()
    {
        var pacer = new Pacer(inSoftware: true);
        pacer.Resize(1280, 720);
        float[] scales =
        [
            .. new[] { true, false }.Select(arriving => pacer.ScaleFor(Cells.All, viewMoved: true, arriving)),
        ];
        foreach (var scale in scales)
            Draw(pacer, Cells.All, scale, 900);

        Assert.Equal(1, scales[0]);
        Assert.True(pacer.ScaleFor(Cells.All, viewMoved: true) < 1);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(900)] // a machine so loaded that even full size is slow
    public void Life_in_a_view_arrived_at_by_a_glide_is_drawn_at_full_size_each_thing_whole_and_the_rest_sharp_at_once(
        float msPerMegapixel
    )
    {
        var pacer = new Pacer(inSoftware: true);
        pacer.Resize(1280, 720);
        var pool = default(Cells).With(new(0, 0, Cells.Columns, 2 * Cells.Rows / 3));
        var flame = default(Cells).With(new(2, 28, 6, 32));
        var plate = default(Cells).With(new(40, 28, 48, 34));
        void Glide(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                pacer.Note(Cells.All, default, now);
                var all = pacer.Choose(
                    Cells.All,
                    default,
                    default,
                    viewMoved: true,
                    arriving: false,
                    lifeShare: null,
                    now,
                    out float scale
                );
                Draw(pacer, all, scale, msPerMegapixel);
            }
        }
        // Some time in another view, where the cells of life were at rest.
        Glide(30);
        for (int frame = 0; frame < 30; frame++)
        {
            pacer.Note(default, default, now);
            Draw(pacer, pacer.NextToSharpen(default, out float sharp), sharp, msPerMegapixel);
        }
        Glide(10);

        var life = pool | flame | plate;
        pacer.Note(life, default, now);
        var blurred = pacer.NextToSharpen(life, out float sharpened);
        Assert.Equal((Cells.All - life).Count, blurred.Count);
        Assert.True(sharpened >= 1);
        Draw(pacer, blurred, sharpened, msPerMegapixel);

        // The plate is watched, and drawn in every picture; the others take turns, each drawn whole.
        Cells drawn = default;
        int flames = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            pacer.Note(life | pacer.Owed, default, now);
            var picture = pacer.Choose(
                life | pacer.Owed,
                plate,
                default,
                viewMoved: false,
                arriving: false,
                lifeShare: null,
                now,
                out float scale
            );
            Assert.True(scale >= 1, $"frame {frame}: {scale}, {picture.Count} of {(life | pacer.Owed).Count}");
            Assert.Equal(plate.Count, (picture & plate).Count);
            foreach (var thing in new[] { pool, flame })
                Assert.Contains((picture & thing).Count, new[] { 0, thing.Count });
            drawn |= picture;
            flames += (picture & flame).Count > 0 ? 1 : 0;
            Draw(pacer, picture, scale, msPerMegapixel);
        }
        Assert.Equal(life.Count, drawn.Count);
        Assert.InRange(flames, 10, 20);
    }

    [Fact]
    public void Life_drawn_coarse_after_a_glide_while_the_hand_was_on_the_pointer_is_sharp_within_two_pictures_once_it_leaves_it()
    {
        // A machine so loaded that a whole frame takes most of a second, with life held to the least share it is given.
        const float MsPerMegapixel = 900;
        const double Share = 0.02;
        var pacer = new Pacer(inSoftware: true);
        pacer.Resize(1280, 720);
        // Motes of dust over the floor, a third of it at a time, and a flame.
        const int Third = Cells.Columns / 3;
        var floor = default(Cells).With(new(0, 0, 3 * Third, 9));
        var flame = default(Cells).With(new(2, 28, 6, 32));
        Cells coarse = default;
        int frame = 0;
        void Picture(bool viewMoved, bool arriving, double? share)
        {
            int third = frame++ % 3;
            var life = default(Cells).With(new(third * Third, 0, (third + 1) * Third, 9)) | flame;
            var changed = viewMoved ? Cells.All : life | pacer.Owed;
            pacer.Note(changed, default, now, paced: share is not null);
            var slice = pacer.NextToSharpen(changed, out float sharp);
            var picture = pacer.Choose(changed, default, default, viewMoved, arriving, share, now, out float scale);
            picture = pacer.Joined(picture, slice, now);
            foreach (var (cells, at) in new[] { (slice, sharp), (picture, scale) })
            {
                coarse = at < 1 ? coarse | cells : coarse - cells;
                Draw(pacer, cells, at, MsPerMegapixel);
            }
            // The copy to the window, the interface and the steps between pictures, at two or three a second.
            now += 0.25;
        }
        for (int glide = 0; glide < 10; glide++)
            Picture(viewMoved: true, arriving: false, share: null);
        Picture(viewMoved: true, arriving: true, share: null);
        Assert.Equal(0, coarse.Count);
        // The pointer still moves, and the motes are drawn as coarse as keeps up with it.
        for (int moved = 0; moved < 12; moved++)
            Picture(viewMoved: false, arriving: false, share: null);
        Assert.True((coarse & floor).Count >= floor.Count / 3, $"{coarse.Count} cells coarse");

        Picture(viewMoved: false, arriving: false, Share);
        Picture(viewMoved: false, arriving: false, Share);
        Assert.Equal(0, coarse.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)] // a plume whose edge creeps out, to cells that waited since long before its last picture
    public void Once_the_player_leaves_the_controls_a_small_flame_stays_lively_and_a_large_pool_keeps_to_the_share(
        int creep
    )
    {
        var (flame, pool, taken) = Paced(
            default(Cells).With(new(2, 2, 6, 6)),
            poll => default(Cells).With(new(30, 10, 54 + (creep > 0 ? poll / creep % 8 : 0), 20)),
            megapixels => 1.2 * megapixels
        );

        // In 30 seconds, the flame 10 times a second; the pool's picture costs 0.12 s, so at most once a second.
        Assert.InRange(flame, 280, 300);
        Assert.InRange(pool, 15, 30);
        Assert.True(taken <= LifeShare * 1.03, $"life took {taken:P0} of a core");
    }

    [Theory]
    [InlineData(1.0, 60, 10)] // the hilltop: a lamp drawn a third of a second apart, a tree a second or so
    [InlineData(4.0, 60, 4)] // a dear tree, seconds apart
    public void A_lamp_whose_pictures_cost_more_than_its_pixels_takes_turns_with_a_tree_within_the_share(
        double secondsPerMegapixel,
        int leastLampPictures,
        int leastTreePictures
    )
    {
        // What a picture costs the process however few cells it draws: the passes' toll, the copy to the window.
        const double SecondsAPicture = 0.03;
        var tree = default(Cells).With(new(0, 9, 11, 26));
        var (lamp, trees, taken) = Paced(
            default(Cells).With(new(40, 13, 42, 15)),
            _ => tree,
            megapixels => SecondsAPicture + secondsPerMegapixel * megapixels
        );

        // Drawn at every look, the lamp alone would take twice the share. Over it by a tenth at most: the dear tree's
        // first pictures, before its price is learnt, and the rounding of its few pictures to the thirty seconds.
        Assert.True(taken <= LifeShare * 1.1, $"life took {taken:P0} of a core");
        Assert.True(lamp >= leastLampPictures, $"the lamp drawn {lamp} times");
        Assert.True(trees >= leastTreePictures, $"the tree drawn {trees} times");
    }

    /// <summary>
    /// Three lamps, each of which, reckoned against the whole share, seems cheap enough to be drawn at every look, yet
    /// all three at every look would take the whole of it; beside them a pool whose picture costs 0.12 s of a core.
    /// </summary>
    [Theory]
    [InlineData(1)] // the lamps below the pool, reckoned before it, the cheapest first
    [InlineData(26)] // above it, reckoned after it
    public void Small_areas_that_would_take_the_whole_share_leave_the_rest_of_it_to_the_others(int lampsFrom)
    {
        var lamps = default(Cells)
            .With(new(2, lampsFrom, 10, lampsFrom + 1))
            .With(new(2, lampsFrom + 2, 13, lampsFrom + 3))
            .With(new(2, lampsFrom + 4, 6, lampsFrom + 8));
        var (lit, pools, taken) = Paced(
            lamps,
            _ => default(Cells).With(new(30, 10, 54, 20)),
            megapixels => 1.2 * megapixels
        );

        // Over the share by a tenth at most: waits are rounded to the nearest look. The cheapest lamp is drawn at every
        // look, and the pool, with the lamps that need more than their part, has what they leave: seconds apart.
        Assert.True(taken <= LifeShare * 1.1, $"life took {taken:P0} of a core");
        Assert.True(lit >= 290, $"the lamps drawn {lit} times");
        Assert.InRange(pools, 6, 15);
    }

    /// <summary>
    /// Three sparks of a cell each, which together need less than a tenth of the share, beside the same pool: whether
    /// the pool is reckoned before them or after, it has all they leave, and is drawn several times as often as its
    /// equal part of the share would let it be.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(26)]
    public void Small_areas_leave_what_they_do_not_need_to_a_dear_one_wherever_they_lie(int sparksAt)
    {
        var sparks = default(Cells)
            .With(new(2, sparksAt, 3, sparksAt + 1))
            .With(new(6, sparksAt, 7, sparksAt + 1))
            .With(new(10, sparksAt, 11, sparksAt + 1));
        var (lit, pools, taken) = Paced(
            sparks,
            _ => default(Cells).With(new(30, 10, 54, 20)),
            megapixels => 1.2 * megapixels
        );

        Assert.True(taken <= LifeShare * 1.1, $"life took {taken:P0} of a core");
        Assert.True(lit >= 290, $"the sparks drawn {lit} times");
        Assert.True(pools >= 30, $"the pool drawn {pools} times");
    }

    /// <summary>
    /// Looks ten times a second at a small thing and a large one that both move, for five seconds with the player at
    /// the controls and then for thirty once they are left, held to <see cref="LifeShare"/>.
    /// </summary>
    /// <param name="large">The large one at each look.</param>
    /// <param name="secondsFor">What a picture of so many megapixels costs the process, in seconds of a core.</param>
    /// <returns>How often each was drawn once the controls were left, and the share of a core that took.</returns>
    (int Small, int Large, double Taken) Paced(Cells small, Func<int, Cells> large, Func<float, double> secondsFor)
    {
        const double Poll = Pacer.ShortestLifeSeconds;
        var pacer = new Pacer(inSoftware: true);
        pacer.Resize(1280, 720);
        (int Small, int Large) pictures = default;
        double spent = 0;
        for (int poll = 0; poll < 350; poll++, now += Poll)
        {
            var big = large(poll);
            double? share = poll < 50 ? null : LifeShare;
            pacer.Note(small | big, default, now);
            var drawn = pacer.Choose(
                small | big | pacer.Owed,
                default,
                default,
                viewMoved: false,
                arriving: false,
                share,
                now,
                out float scale
            );
            pacer.Drew(drawn, scale, 100 * Megapixels * drawn.Count / Cells.All.Count);
            if (share is null || drawn.Count == 0)
                continue;
            float megapixels = Megapixels * drawn.Count / Cells.All.Count;
            pacer.Spent(secondsFor(megapixels), megapixels);
            spent += secondsFor(megapixels);
            pictures.Small += (drawn & small).Count > 0 ? 1 : 0;
            pictures.Large += (drawn & big).Count > 0 ? 1 : 0;
        }
        return (pictures.Small, pictures.Large, spent / (300 * Poll));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Life_that_waits_tells_when_it_is_next_due_so_that_a_large_pool_alone_is_looked_at_seldom(bool flame)
    {
        var pacer = new Pacer(inSoftware: true);
        pacer.Resize(1280, 720);
        var pool = default(Cells).With(new(30, 10, 54, 20));
        var moving = pool | (flame ? default(Cells).With(new(2, 2, 6, 6)) : default);
        var waits = new List<double>();
        for (int poll = 0; poll < 200; poll++, now += Pacer.ShortestLifeSeconds)
        {
            pacer.Note(moving, default, now, paced: true);
            var drawn = pacer.Choose(moving | pacer.Owed, default, default, false, false, 0.16, now, out float scale);
            pacer.Drew(drawn, scale, 100 * Megapixels * drawn.Count / Cells.All.Count);
            float megapixels = Megapixels * drawn.Count / Cells.All.Count;
            pacer.Spent(1.2 * megapixels, megapixels);
            if (pacer.Owed.Count > 0 && poll >= 100)
                waits.Add(pacer.NextDue - now);
        }
        // The pool's picture costs 0.12 s of a core, so it waits more than half a second; a flame is due at every look.
        Assert.NotEmpty(waits);
        if (flame)
            Assert.All(waits, wait => Assert.True(wait <= Pacer.ShortestLifeSeconds + 1e-9, $"{wait:F3} s"));
        else
            Assert.True(
                waits.Max() > 0.5 && waits.Average() > 3 * Pacer.ShortestLifeSeconds,
                $"{waits.Average():F2} s"
            );
    }

    [Fact]
    public void At_the_controls_what_lies_over_the_lit_picture_takes_its_turns_apart_from_the_fish_that_swims_through_it()
    {
        var pacer = new Pacer(inSoftware: true);
        pacer.Resize(1280, 720);
        var floor = default(Cells).With(new(0, 0, 64, 8));
        var bubbles = default(Cells).With(new(20, 8, 24, 36));
        var fish = default(Cells).With(new(14, 12, 32, 18));
        var life = floor | bubbles | fish;
        (int Fish, int Without, int Largest) pictures = default;
        for (int frame = 0; frame < 400; frame++)
        {
            pacer.Note(life | pacer.Owed, default, now);
            var picture = pacer.Choose(life | pacer.Owed, default, fish, false, false, null, now, out float scale);
            // The fish is drawn whole, with the bubbles round it, or not at all.
            Assert.Contains((picture & fish).Count, new[] { 0, fish.Count });
            if (frame >= 300)
                pictures = (
                    pictures.Fish + ((picture & fish).Count > 0 ? 1 : 0),
                    pictures.Without + ((picture & fish).Count == 0 ? 1 : 0),
                    Math.Max(pictures.Largest, picture.Count)
                );
            Draw(pacer, picture, scale, 90);
        }
        // Once it has gone on for long, the floor and the bubbles beyond the fish are drawn in pictures of their own.
        Assert.InRange(pictures.Fish, 20, 80);
        Assert.InRange(pictures.Without, 20, 80);
        Assert.True(pictures.Largest < life.Count, $"{pictures.Largest} of {life.Count}");
    }

    [Fact]
    public void Life_that_comes_and_goes_by_itself_has_its_surroundings_sharpened_only_once_it_stops()
    {
        var pacer = new Pacer(inSoftware: true);
        pacer.Resize(1280, 720);
        var blinker = default(Cells).With(new(10, 10, 14, 14));
        int sharpened = 0;
        for (int poll = 0; poll < 100; poll++, now += Pacer.ShortestLifeSeconds)
        {
            var blinked = poll % 5 < 2 ? blinker : default;
            pacer.Note(blinked, blinked.Grown(8), now, paced: true);
            var slice = pacer.NextToSharpen(blinked, out float sharp);
            sharpened += slice.Count;
            pacer.Drew(slice, sharp, 1);
            var moving = blinked | pacer.Owed;
            pacer.Drew(pacer.Choose(moving, default, default, false, false, 0.16, now, out float scale), scale, 1);
        }
        Assert.Equal(0, sharpened);

        for (int poll = 0; poll < 100 && !pacer.IsSettled; poll++, now += Pacer.ShortestLifeSeconds)
        {
            pacer.Note(default, default, now);
            pacer.Drew(pacer.NextToSharpen(default, out float sharp), sharp, 1);
        }
        Assert.True(pacer.IsSettled);
    }

    [Theory]
    [InlineData(false)] // in an L round the cat's corner, which the rectangles drawn hug
    [InlineData(true)] // up to the cat's edge, which the rectangle drawn round the change takes in
    public void Life_that_waits_its_turn_is_drawn_whole_or_not_at_all_by_the_rectangles_drawn_round_a_picture(
        bool underTheCat
    )
    {
        var pacer = new Pacer(inSoftware: true);
        pacer.Resize(1280, 720);
        const double Share = 1e-4;
        var (before, after) = (default(Cells).With(new(28, 16, 40, 24)), default(Cells).With(new(29, 16, 41, 25)));
        var flame = default(Cells).With(new(55, 30, 58, 34));
        // The cat is drawn once as it jumps, and a flame far off; then a change beside the cat is drawn coarse.
        pacer.Note(before | flame, default, now, paced: true);
        Draw(
            pacer,
            pacer.Choose(before | flame, default, default, false, false, Share, now, out float scale),
            scale,
            90
        );
        var coarse = underTheCat
            ? default(Cells).With(new(10, 10, 34, 16)).With(new(10, 16, 28, 17))
            : default(Cells).With(new(10, 10, 34, 14)).With(new(10, 14, 14, 30));
        pacer.Note(coarse, default, now);
        Draw(pacer, coarse, 0.5f, 90);
        for (int poll = 0; poll < 3; poll++, now += Pacer.ShortestLifeSeconds)
            pacer.Note(default, default, now);

        // It has moved on, too soon to be drawn again, as the coarse change round it is sharpened.
        var cat = before | after;
        pacer.Note(cat | flame, default, now, paced: true);
        var sharpened = pacer.NextToSharpen(cat | flame, out _);
        var picture = pacer.Choose(cat | flame, default, default, false, false, Share, now, out _);
        Assert.Equal((coarse - cat).Count, sharpened.Count);
        Assert.Equal(0, picture.Count);

        picture = pacer.Joined(picture, sharpened, now);
        List<Region> rectangles = [];
        var drawn = sharpened.Tile(rectangles) | picture.Tile(rectangles);
        Assert.Equal(underTheCat ? cat.Count : 0, (drawn & cat).Count);
        // What they do not reach still waits.
        Assert.Equal(0, (drawn & flame).Count);
        Assert.Equal((underTheCat ? flame : flame | cat).Count, pacer.Owed.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // graded with a halo that its own motion changed
    public void Life_drawn_with_the_halo_as_it_stood_is_drawn_again_once_it_rests(bool haloKept)
    {
        var pacer = new Pacer(inSoftware: true);
        pacer.Resize(1280, 720);
        var fish = default(Cells).With(new(20, 10, 30, 16));
        for (int poll = 0; poll < 20; poll++, now += Pacer.ShortestLifeSeconds)
        {
            pacer.Note(fish, fish.Grown(3), now, paced: true);
            var picture = pacer.Choose(fish | pacer.Owed, default, fish, false, false, null, now, out _);
            pacer.Drew(picture, pacer.Finest, 1, haloKept);
        }
        Cells sharpened = default;
        for (int poll = 0; poll < 100 && !pacer.IsSettled; poll++, now += Pacer.ShortestLifeSeconds)
        {
            pacer.Note(default, default, now);
            var slice = pacer.NextToSharpen(default, out float sharp);
            sharpened |= slice;
            pacer.Drew(slice, sharp, 1);
        }
        Assert.True(pacer.IsSettled);
        Assert.Equal(haloKept ? fish.Count : 0, (sharpened & fish).Count);
    }

    [Fact]
    public void Life_that_swells_and_shrinks_in_a_still_view_keeps_one_size_until_it_stays_small()
    {
        var pacer = new Pacer(inSoftware: true);
        pacer.Resize(1280, 720);
        var swell = default(Cells).With(new(4, 8, 44, 20));
        var shrunk = default(Cells).With(new(18, 14, 21, 17));
        List<float> Look(int frames, Func<int, Cells> life)
        {
            var scales = new List<float>();
            for (int frame = 0; frame < frames; frame++)
            {
                pacer.Note(life(frame), default, now);
                var drawn = pacer.Choose(life(frame), default, default, false, false, null, now, out float scale);
                Draw(pacer, drawn, scale, 210, 9);
                scales.Add(scale);
            }
            return scales;
        }

        var swelling = Look(60, frame => frame % 3 == 0 ? swell : shrunk);
        Assert.True(swelling[^30..].Distinct().Count() == 1, string.Join(" ", swelling));
        Assert.True(swelling[^1] < 1, string.Join(" ", swelling));
        var small = Look(60, _ => shrunk);
        Assert.True(small[^1] >= 1, string.Join(" ", small));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Life_that_went_on_before_the_game_stood_still_goes_on_lasting_after_it_and_what_begins_after_it_is_brisk(
        bool movedBefore
    )
    {
        // A pool dear enough that, just begun, it is drawn coarse to keep up; once it has lasted it is drawn sharp.
        const float MsPerMegapixel = 90;
        var pacer = new Pacer(inSoftware: true);
        pacer.Resize(1280, 720);
        var pool = default(Cells).With(new(0, 0, Cells.Columns, 2 * Cells.Rows / 3));
        double gameTime = 0;
        float Picture(Cells changed, bool running)
        {
            gameTime += running ? 1.0 / 30 : 0;
            pacer.Note(changed, default, now, gameTime: gameTime);
            var slice = pacer.NextToSharpen(changed, out float sharp);
            Draw(pacer, slice, sharp, MsPerMegapixel);
            if (changed.Count == 0)
            {
                now += 1.0 / 30;
                return float.NaN;
            }
            pacer.Note(changed, default, now, gameTime: gameTime);
            var picture = pacer.Choose(changed, default, default, false, false, null, now, out float scale);
            Draw(pacer, picture, scale, MsPerMegapixel);
            return scale;
        }
        for (int frame = 0; frame < 150; frame++)
            Picture(movedBefore ? pool : default, running: true);
        // The pause, long enough for all of it to be sharpened.
        for (int frame = 0; frame < 120; frame++)
            Picture(default, running: false);
        Assert.True(pacer.IsSettled);

        var after = Enumerable.Range(0, 10).Select(_ => Picture(pool, running: true)).ToList();
        if (movedBefore)
            Assert.All(after, scale => Assert.True(scale >= 1, string.Join(" ", after)));
        else
            Assert.True(after[^1] < 1, string.Join(" ", after));
    }

    /// <param name="beyondPixelsMs">What every picture costs whatever its size: its vertices, its passes.</param>
    float Draw(Pacer pacer, Cells cells, float scale, float msPerMegapixel, float beyondPixelsMs = 0)
    {
        float ms = msPerMegapixel * Megapixels * scale * scale * cells.Count / Cells.All.Count + beyondPixelsMs;
        pacer.Drew(cells, scale, ms);
        now += Math.Max(ms / 1000, 1.0 / 60);
        return ms;
    }
}
