/*
 * Checks the screen, vector and angle helpers against results worked out by hand, and that the
 * identity enums have no repeated values. Theory rows hold the edge cases, such as canvases that
 * overflow the screen and lines that never meet.
 */
using Zenmark.Game;

namespace Zenmark.Tests;

public sealed class GeometryTests : BareStage
{
    [Theory]
    [InlineData(1136, 640, 2, 0, 0)]
    [InlineData(1920, 1080, 3.375f, 3, 0)]
    [InlineData(2560, 1600, 4.75f, -138, 80)]
    [InlineData(2048, 1536, 3.8333333f, -129, 310)]
    public void The_canvas_fits_the_screen(int width, int height, float ratio, int slackX, int slackY)
    {
        ScreenTools.SetApplicationSize(568, 320, false);
        Assert.True(ScreenTools.SetScreenSize(width, height));
        // Setting the same size again must report no change.
        Assert.False(ScreenTools.SetScreenSize(width, height));

        Assert.Equal(ratio, ScreenTools.ScaleRatio, 1e-5);
        int ten = (int)(10.9f * ratio);
        // Slack is the screen size less the scaled canvas, cut to whole pixels: 2048 - 2177 =
        // -129, where the canvas overflows, and 1536 - 1226 = 310. BottomMiddle takes half the X
        // slack and all of the Y slack. At 1920 wide, 10.9 scales to 36, giving 1.5 - 36 = -34.5.
        Assert.Equal(
            new(slackX / 2f - ten, slackY, ten, 0),
            ScreenTools.Anchor(new(-10.9f, 0, 10.9f, 0), ScreenAnchor.BottomMiddle)
        );
    }

    /// <summary>
    /// NaN means no crossing. An end point that just touches at (2, 2) counts; (1, 3) falls short
    /// unless lines may be extended; (1, 5) makes them parallel.
    /// </summary>
    [Theory]
    [InlineData(4, 0, true, 2)]
    [InlineData(2, 2, true, 2)]
    [InlineData(1, 3, true, float.NaN)]
    [InlineData(1, 3, false, 2)]
    [InlineData(1, 5, false, float.NaN)]
    public void Segments_cross_only_where_both_reach(float endX, float endY, bool segment, float expected) =>
        Assert.Equal(
            new(expected),
            MathUtils.IntersectPoint(new(0, 0), new(4, 4), new(0, 4), new(endX, endY), segment)
        );

    [Fact]
    public void Angles_wrap_and_a_polygon_has_its_centre()
    {
        Assert.Equal(
            [330, 5, 5, -90],
            [
                MathUtils.Mod(-30, 360),
                MathUtils.Mod(5, 0),
                MathUtils.ClampAngle(725, -90, 90),
                MathUtils.ClampAngle(-720, -90, 90),
            ]
        );
        Assert.Equal(270, MathUtils.GetHeadingFromVector(-Vector3.UnitX), 1e-3);
        var centre = PhysicsUtils.GetPolygonCollider2DCentroid([new(1, 1), new(4, 1), new(1, 7)], new(10, 0));
        // The corners average to (2, 3), and the offset adds 10 to X.
        AssertNear(new(12, 3, 0), new(centre, 0));
    }

    [Theory]
    [InlineData(typeof(SceneType))]
    [InlineData(typeof(SimpleType))]
    [InlineData(typeof(PortalType))]
    [InlineData(typeof(PuzzleType))]
    [InlineData(typeof(CollectableType))]
    public void No_two_identities_share_a_saved_value(Type family) =>
        Assert.Distinct(Enum.GetValues(family).Cast<object>());
}
