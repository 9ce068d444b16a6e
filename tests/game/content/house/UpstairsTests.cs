/*
 * Plays the upstairs scene through the TestGame driver. A test starts there with chosen items in
 * hand and steps done, acts as a player would, then reads the view, inventory and completed steps.
 * Waits follow the drops so that the game can react before the outcome is read.
 */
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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ruby_let_go_over_the_figures_empty_eye_stays_in_hand_and_goes_into_the_brooch(bool closeBy)
    {
        using var p = TestGame.At(SceneType.Upstairs, holding: [Loungeroom_Gem], done: [SimpleType.Upstairs_DoorLock]);
        if (closeBy)
            p.Look(PortalType.Upstairs_Orvel);
        var glowing = p.Find(SimpleType.Upstairs_GlowingEye).Node.Position;
        // The empty eye is found by offset, 0.34 m along negative X from the glowing one.
        var empty = glowing - Space.Metres(.34, 0, 0);

        p.Drop(Loungeroom_Gem, empty);
        p.Wait(1);
        Assert.False(Player.Is(SimpleType.Upstairs_Ruby));
        Assert.Equal([Loungeroom_Gem], p.Inventory);
        Assert.Equal("It needs a setting of just this shape.", p.Lines[^1]);

        p.Drop(Loungeroom_Gem, p.Find(SimpleType.Upstairs_Ruby).Node.Position);
        p.Wait(1);
        Assert.True(Player.Is(SimpleType.Upstairs_Ruby));
        // Both cases must end at this view, so when closeBy is false the drop itself has to bring
        // the player there.
        Assert.Equal(PortalType.Upstairs_Orvel, p.View);
    }

    [Fact]
    public void A_stop_while_the_doors_open_or_the_eye_races_loses_nothing()
    {
        using var p = TestGame.At(SceneType.Upstairs, holding: [Foyer_UpstairsKey, Loungeroom_Gem, Bedroom_DrawerKey]);
        p.Drop(Foyer_UpstairsKey, p.Reach(SimpleType.Upstairs_DoorLock));
        p.Wait(.5);
        // Relaunching half a second after the drop cuts into the opening; the ruby step below
        // relies on the unlocking having been kept.
        p.CrashAndRelaunch();
        Assert.Equal(PortalType.None, p.View);

        p.Use(Loungeroom_Gem, on: SimpleType.Upstairs_Ruby);
        Assert.False(Player.Is(SimpleType.Upstairs_OrvelMouth));
        // OrvelMouth is still unset, so this relaunch falls between the ruby and what follows it,
        // and both goals must remain reachable.
        p.CrashAndRelaunch();
        p.Play(Goal.Portrait, Goal.Drawers);
    }
}
