using Zenmark.Walkthrough;
using static Zenmark.Game.CollectableType;

namespace Zenmark.Tests;

public class UpstairsTests
{
    [Fact]
    public void Back_leads_from_the_lock_to_the_doors_and_from_there_downstairs()
    {
        using var p = TestGame.At(SceneType.Upstairs);
        p.Look(PortalType.Upstairs_LockedDoorsLock);
        p.Back();
        Assert.Equal(PortalType.Upstairs_LockedDoors, p.View);
        p.Back();
        Assert.Equal(SceneType.Foyer, p.Location);
    }

    [Fact]
    public void A_stop_while_the_doors_open_or_the_eye_races_loses_nothing()
    {
        using var p = TestGame.At(SceneType.Upstairs, holding: [Foyer_UpstairsKey, Loungeroom_Gem, Bedroom_DrawerKey]);
        p.Drop(Foyer_UpstairsKey, p.Reach(SimpleType.Upstairs_DoorLock));
        p.Wait(.5);
        p.CrashAndRelaunch();
        Assert.Equal(PortalType.None, p.View);

        p.Use(Loungeroom_Gem, on: SimpleType.Upstairs_Ruby);
        Assert.False(Player.Is(SimpleType.Upstairs_OrvelMouth));
        p.CrashAndRelaunch();
        p.Play(Goal.Portrait, Goal.Drawers);
    }
}
