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
    public void A_thing_of_its_own_answers_its_tap(SceneType location, SimpleType thing, string line)
    {
        using var p = TestGame.At(location);
        p.Tap(thing);
        Assert.Contains(line, p.Lines[^1]);
    }
}
