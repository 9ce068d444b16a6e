/*
 * Plays the hilltop scene in chapter 4 through a simulated player and checks the supply box that
 * the crowbar opens, the trees that sway in a given view, and the swap between two skies. A test
 * starts its own game with TestGame.At, moves the player by views and drags, then reads the
 * scene's nodes directly. After QuitAndRelaunch the nodes are looked up again, because the ones
 * found earlier belong to the scene before the relaunch.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

public class AerialTests
{
    const CollectableType Crowbar = CollectableType.MechanicalBox_Crowbar;

    [Theory]
    [InlineData(.3)] // the bar still going into the seam
    [InlineData(1.1)] // the hasp giving
    [InlineData(4.0)] // all done
    public void The_crowbar_prises_the_supply_box_open_and_a_stop_at_any_moment_leaves_it_open(double seconds)
    {
        using var p = TestGame.At(SceneType.Aerial, chapter: 4, holding: [Crowbar], unbuilt: [Crowbar]);
        var lid = p.Find<SimpleAerialSupplyBoxLid>();
        // The closed angle has to be read before the drag, since the check after the relaunch
        // measures the lid's turn from it.
        var shut = lid.asset.LocalEuler;
        p.Drag(Crowbar, onto: SimpleType.Aerial_SupplyBoxLid);
        p.Wait(seconds);

        p.QuitAndRelaunch();
        lid = p.Find<SimpleAerialSupplyBoxLid>();
        Assert.True(lid.crowbar.On);
        Assert.True(
            MathF.Abs(Maths.TurnBetween(shut.X, lid.asset.LocalEuler.X)) > 90,
            $"The lid stands at {lid.asset.LocalEuler}."
        );
        p.Take(CollectableType.Aerial_BlueprintAerial2);
        p.Take(CollectableType.Aerial_PadlockKey);
        Assert.True(Player.HasUsed(Crowbar));
    }

    [Fact]
    public void Only_the_trees_that_a_view_can_see_sway_and_the_arrival_sets_them_all_going_again()
    {
        using var p = TestGame.At(SceneType.Aerial, chapter: 4);
        var wind = ((SceneAerial)p.Scene).windBentTrees;
        Assert.All(wind.Trees, tree => Assert.True(wind.IsEnabled(tree), tree.Name));

        p.Look(PortalType.Aerial_AerialMidShot);
        var seen = p.Find<PortalAerialAerialMidShot>().visibleTrees;
        // At least one tree must be seen and at least one left out, or First below would find no
        // frozen tree to watch.
        Assert.InRange(seen.Length, 1, wind.Trees.Count - 1);
        Assert.All(wind.Trees, tree => Assert.Equal(seen.Contains(tree), wind.IsEnabled(tree)));
        var frozen = wind.Trees.First(tree => !seen.Contains(tree));
        float bend = wind.BendOf(frozen).Curvature;
        p.Wait(7);
        Assert.Equal(bend, wind.BendOf(frozen).Curvature);
        // The place in the list is kept because the tree object itself is not reused after the
        // relaunch; the same index finds the same tree in the new list.
        int still = wind.Trees.ToList().IndexOf(frozen);

        // Play goes on in the view it stopped in, with that view's trees.
        p.QuitAndRelaunch();
        wind = ((SceneAerial)p.Scene).windBentTrees;
        seen = p.Find<PortalAerialAerialMidShot>().visibleTrees;
        Assert.Equal(PortalType.Aerial_AerialMidShot, p.View);
        Assert.All(wind.Trees, tree => Assert.Equal(seen.Contains(tree), wind.IsEnabled(tree)));
        while (p.View != PortalType.None)
            p.Back();
        p.Wait(2);
        Assert.All(wind.Trees, tree => Assert.True(wind.IsEnabled(tree), tree.Name));
        // The bend was measured while the tree stood frozen, so a different value now shows that
        // it moves again and was not merely marked as enabled.
        Assert.NotEqual(bend, wind.BendOf(wind.Trees[still]).Curvature);
    }

    [Fact]
    public void The_arrival_has_its_own_sky_and_every_close_up_the_nearer_clouds()
    {
        using var p = TestGame.At(SceneType.Aerial, chapter: 4);
        var hilltop = (SceneAerial)p.Scene;
        Assert.True(hilltop.skyFirstView.On && !hilltop.skyEverythingElse.On);

        p.Reach(SimpleType.Aerial_SupplyBoxLid);
        Assert.True(!hilltop.skyFirstView.On && hilltop.skyEverythingElse.On);
        Assert.Equal(hilltop.skyEverythingMainPos, hilltop.skyEverythingElse.LocalPosition);
        Assert.False(hilltop.windParticles.Node.On);

        while (p.View != PortalType.None)
            p.Back();
        Assert.True(hilltop.skyFirstView.On && !hilltop.skyEverythingElse.On);
    }
}
