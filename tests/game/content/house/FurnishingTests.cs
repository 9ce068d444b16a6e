using Zenmark.Walkthrough;

namespace Zenmark.Tests;

/// <summary>Things that share a model, or stand beside or inside a bigger thing's box, still answer a tap of their own.</summary>
public class FurnishingTests
{
    [Theory]
    [InlineData(SceneType.Pool, SimpleType.Pool_Lantern, "lantern")] // in front of a palm
    [InlineData(SceneType.Study, SimpleType.Study_DeskLamp, "lamp")] // on the desk, whose close-up it stands in
    [InlineData(SceneType.ReadingRoom, SimpleType.ReadingRoom_Cushions, "from the arm")] // beside the couch's lock
    [InlineData(SceneType.Foyer, SimpleType.Foyer_Filter, "filter")] // on a door that only rules move
    [InlineData(SceneType.Loungeroom, SimpleType.Loungeroom_AlarmLamp, "red lamp")] // the lamp's own model
    [InlineData(SceneType.Bedroom, SimpleType.Bedroom_Hat, "hat")] // over the bed's box, from the door
    [InlineData(SceneType.Bedroom, SimpleType.Bedroom_Book, "thriller")] // likewise
    [InlineData(SceneType.Foyer, SimpleType.Foyer_Shelf, "Marble")] // under the vase, the gloves and the dish
    public void A_thing_of_its_own_answers_its_tap(SceneType location, SimpleType thing, string line)
    {
        using var p = TestGame.At(location);
        p.Tap(thing);
        Assert.Contains(line, p.Lines[^1]);
    }

    [Fact]
    public void The_teacup_on_the_blotter_answers_for_itself_down_to_its_foot()
    {
        using var p = TestGame.At(SceneType.Study);
        p.Look(PortalType.Study_Desk);
        p.Click(Player.PixelOf(p.Find(SimpleType.Study_Teacup).asset.Position));
        p.Settle();
        Assert.Contains("tea things", p.Lines[^1]);
    }

    [Fact]
    public void The_pool_side_table_speaks_of_the_glass_only_while_it_is_there()
    {
        using var p = TestGame.At(SceneType.Pool);
        p.Tap(SimpleType.Pool_SideTable);
        Assert.Contains("her glass beside it", p.Lines[^1]);
        p.Take(CollectableType.Pool_Glass);
        p.Tap(SimpleType.Pool_SideTable);
        Assert.Contains("where her glass stood", p.Lines[^1]);
    }
}
