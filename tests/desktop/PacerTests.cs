using Zenmark.Desktop;

namespace Zenmark.Tests;

public sealed class PacerTests
{
    const float Megapixels = 1280 * 720 / 1e6f;

    double now;

    [Theory]
    [InlineData(false, 2, 2, 2)] // a graphics card
    [InlineData(false, 10, 1, 2)] // a weak one
    [InlineData(true, 90, 0.5f, 1.3f)]
    [InlineData(true, 900, 0.42f, 1)] // too slow ever to supersample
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
            Assert.Equal(0, pacer.NextToSharpen(out _).Count);
            Draw(pacer, Cells.All, scale = pacer.ScaleFor(Cells.All, viewMoved: true), msPerMegapixel);
        }
        Assert.Equal(gliding, scale);

        Cells sharpened = default;
        for (int frame = 0; frame < 100; frame++)
        {
            pacer.Note(default, default, now);
            var slice = pacer.NextToSharpen(out scale);
            sharpened |= scale == resting ? slice : default;
            Draw(pacer, slice, scale, msPerMegapixel);
        }
        Assert.True(pacer.IsSettled);
        Assert.Equal(gliding == resting ? 0 : Cells.All.Count, sharpened.Count);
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

    [Fact]
    public void Motion_that_never_ends_is_given_the_time_to_be_sharper()
    {
        var pacer = new Pacer(inSoftware: true);
        pacer.Resize(1280, 720);
        var pool = default(Cells).With(new(0, 0, Cells.Columns, 2 * Cells.Rows / 3));
        List<float> scales = [];
        while (now < 6)
        {
            pacer.Note(pool, default, now);
            scales.Add(pacer.ScaleFor(pool, viewMoved: false));
            Draw(pacer, pool, scales[^1], 90);
        }
        Assert.Equal([0.5f, 0.7f], scales.Distinct());
    }

    void Draw(Pacer pacer, Cells cells, float scale, float msPerMegapixel)
    {
        float ms = msPerMegapixel * Megapixels * scale * scale * cells.Count / Cells.All.Count;
        pacer.Drew(cells, scale, ms);
        now += Math.Max(ms / 1000, 1.0 / 60);
    }
}
