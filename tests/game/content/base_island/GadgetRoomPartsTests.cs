/*
 * Checks which directions a laser block reflects for a given set of live faces, and that the block
 * acts as a component of the node it is added to. Both tests open a Runtime before they build a
 * node, and it is disposed as the test ends.
 */
namespace Zenmark.Tests;

public class GadgetRoomPartsTests
{
    /// <summary>
    /// The vector lies in the block's plane and points to the side it tests: (0, 1) goes with Top,
    /// (-1, 0) with Left. So BottomRight answers to (1, 0) and (0, -1), but not to (-1, 0).
    /// </summary>
    [Theory]
    [InlineData(PuzzleLaserBlock.ActiveSides.LeftBottomRightTop, 0, 1, true)]
    [InlineData(PuzzleLaserBlock.ActiveSides.LeftBottomRightTop, -1, 0, true)]
    [InlineData(PuzzleLaserBlock.ActiveSides.Top, 0, 1, true)]
    [InlineData(PuzzleLaserBlock.ActiveSides.Top, 0, -1, false)]
    [InlineData(PuzzleLaserBlock.ActiveSides.BottomRight, 1, 0, true)]
    [InlineData(PuzzleLaserBlock.ActiveSides.BottomRight, 0, -1, true)]
    [InlineData(PuzzleLaserBlock.ActiveSides.BottomRight, -1, 0, false)]
    [InlineData(PuzzleLaserBlock.ActiveSides.LeftRight, 0, 1, false)]
    [InlineData(PuzzleLaserBlock.ActiveSides.None, 1, 0, false)]
    // A beam that strikes at a slant never reflects, whatever faces are live.
    [InlineData(PuzzleLaserBlock.ActiveSides.LeftBottomRightTop, .7071, .7071, false)]
    [InlineData(PuzzleLaserBlock.ActiveSides.LeftBottomRightTop, 1, 1, false)]
    public void A_laser_block_reflects_only_off_a_live_face_struck_square(
        PuzzleLaserBlock.ActiveSides sides,
        float x,
        float y,
        bool reflects
    )
    {
        using var run = new Runtime();
        var block = new Node("Block").Add(new PuzzleLaserBlock { activeSides = sides });
        Assert.Equal(reflects, block.SideReflects(new Vector3(x, y, 0)));
    }

    [Fact]
    public void A_laser_block_starts_with_every_face_live_and_moves_its_own_node()
    {
        using var run = new Runtime();
        var block = new Node("Block").Add(new PuzzleLaserBlock());
        Assert.Equal(PuzzleLaserBlock.ActiveSides.LeftBottomRightTop, block.activeSides);
        // The position is written through the block and read back through its Node, so the two
        // must share one transform.
        block.LocalPosition = new Vector3(1, 2, 3);
        Assert.Equal(new Vector3(1, 2, 3), block.Node.LocalPosition);
    }
}
