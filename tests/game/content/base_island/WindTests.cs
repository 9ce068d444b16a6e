/*
 * Builds a small hill of three pines and a rock, and checks in what order the wind takes the trees
 * and how it bends them. Hill makes the trees and starts the wind on them, and Play moves the
 * shared Runtime on by steps, which is what makes the gusts advance.
 */
using Zenmark.Game;
using Zenmark.World;

namespace Zenmark.Tests;

/// <summary>The wind of the outdoor places: trees that lean in gusts, in order along the wind's way.</summary>
public sealed class WindTests : IDisposable
{
    readonly Runtime run = new();

    public void Dispose() => run.Dispose();

    /// <summary>Three trees at x = 4, -3 and 1, a rock among them, and the wind placed on their parent.</summary>
    static (WindBentTrees Wind, Node[] Trees) Hill(params int[] bumped)
    {
        Node[] trees = new Node[3];
        var parent = Builder.Model(
            "Trees",
            null,
            b =>
            {
                // The builder fills trees as it goes, so the array is complete before the bumped
                // indices are looked up in it below.
                foreach (var (i, x) in new[] { 4.0, -3, 1 }.Index())
                    using (b.WindBent(out trees[i], x, 0, 0, yaw: 40 * i))
                        b.WindPine(Palette.Green, 5);
                b.Boulder(Palette.Stone, .5, .4);
            }
        );
        var wind = parent.Add(new WindBentTrees { treesToBumpInOrder = [.. bumped.Select(i => trees[i])] });
        wind.Init();
        return (wind, trees);
    }

    void Play(double seconds)
    {
        // A second is 120 steps, so Play(.1) makes 12.
        for (int step = 0; step < seconds * 120; step++)
            run.Step();
    }

    [Theory]
    [InlineData(new int[0], new[] { 1, 2, 0 })]
    [InlineData(new[] { 0 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 2, 0 }, new[] { 2, 0, 1 })]
    public void The_wind_reaches_the_trees_from_the_west_unless_one_is_put_first(int[] bumped, int[] order)
    {
        var (wind, trees) = Hill(bumped);
        // Trees 0, 1 and 2 stand at x = 4, -3 and 1, so rising x gives 1, 2, 0. Bumped trees come
        // first as listed and the rest follow by x: with 0 bumped, 0, 1, 2.
        Assert.Equal([.. order.Select(i => trees[i])], wind.Trees);
    }

    [Fact]
    public void Gusts_push_every_tree_downwind_and_a_tree_left_out_stands_frozen()
    {
        var (wind, trees) = Hill();
        // Finds the highest vertex of each mesh at rest; Crown then follows that same vertex.
        int[] tips =
        [
            .. trees.Select(tree => tree.Get<Model>()!.Mesh!.GetPositions().Index().MaxBy(v => v.Item.Y).Index),
        ];
        float Crown(int i) => trees[i].ToWorld(trees[i].Get<Model>()!.Mesh!.GetPositions()[tips[i]]).X;
        float[] upright = [.. trees.Index().Select(one => Crown(one.Index))],
            farthest = [.. upright];
        // Gusts come and go, so the farthest reach is kept over 80 looks, 8 seconds in all.
        for (int look = 0; look < 80; look++)
        {
            Play(.1);
            foreach (var (i, tree) in trees.Index())
                farthest[i] = MathF.Max(farthest[i], Crown(i));
        }
        foreach (var (i, tree) in trees.Index())
            Assert.True(
                farthest[i] - upright[i] > .1f,
                $"{tree.Name}'s top went from {upright[i]} to {farthest[i]} at most."
            );

        wind.updateTreesEnabled([trees[0]]);
        float frozen = wind.BendOf(trees[1]).Curvature,
            moving = wind.BendOf(trees[0]).Curvature;
        Play(8);
        // Exact equality: a tree left out keeps the bend it had and does not straighten.
        Assert.Equal(frozen, wind.BendOf(trees[1]).Curvature);
        Assert.NotEqual(moving, wind.BendOf(trees[0]).Curvature);
    }
}
