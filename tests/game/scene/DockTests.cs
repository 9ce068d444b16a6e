/*
 * Fills the dock, scrolls it, and drags its items onto objects and close-ups, checking what is
 * used, kept, said and scrolled. Two tests also pause or resize the window in the middle of a
 * drag. Slot rectangles measure Y down from the top of the screen while the pointer measures it up
 * from the bottom, so the tests turn one into the other with `Display.Height - Y`.
 */
using Zenmark.Game;
using Zenmark.Walkthrough;
using static Zenmark.Tests.Workshop;

namespace Zenmark.Tests;

/// <summary>Carrying items, and dropping them on things.</summary>
public class DockTests
{
    [Fact]
    public void A_full_dock_scrolls_to_its_oldest_item_and_springs_back_as_it_empties()
    {
        using var player = Enter(holding: Armful);
        // The inventory lists the newest item first, so the oldest sits in the last slot, here
        // below the edge of the screen.
        Assert.Equal(Armful.Reverse(), player.Inventory);
        var top = player.Scene.DockSlotRect(0);
        Assert.True(player.Scene.DockSlotRect(Armful.Length - 1).Y > Display.Height);
        // The pair tells whether the dock goes on above and below what is in sight.
        Assert.Equal((false, true), player.Scene.DockContinues);

        player.Use(Hammer, on: Nail);
        Assert.True(Player.Is(Nail));
        // Reaching the hammer has scrolled the dock, which moves the first slot up.
        Assert.True(player.Scene.DockSlotRect(0).Y < top.Y);

        Assert.Equal((true, false), player.Scene.DockContinues);

        player.Use(Bulb, on: Fusebox);
        // With two items fewer the dock fits the screen again, so the scroll must return to where
        // it began, to within half a pixel.
        Assert.Equal(top.Y, player.Scene.DockSlotRect(0).Y, .5f);
        Assert.Equal((false, false), player.Scene.DockContinues);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_arrow_at_the_dock_s_end_and_the_wheel_over_it_bring_the_last_item_into_sight(bool byWheel)
    {
        using var player = Enter(holding: Armful);
        // Counted so that the end of the test can show that scrolling made no item speak, as
        // taking hold of one would.
        int said = player.Lines.Count;
        var dock = player.Scene.DockSlotRect(0).Centre.X;
        // Three turns at most, so a dock that does not scroll fails the check below and cannot
        // hang the test.
        for (int turn = 0; turn < 3 && player.Scene.DockContinues.Below; turn++)
        {
            if (byWheel)
            {
                // The wheel scrolls the dock while the pointer is over it, so the pointer goes
                // there first.
                Input.Queue.MoveMouse(new(dock, Display.Height / 2f));
                Input.Queue.Scroll(new(0, -1));
                player.Wait(.1);
            }
            else
            {
                // Ten pixels up from the bottom edge, where the arrow is.
                player.Click(new Vector2(dock, 10));
            }
            player.Wait(.5);
        }

        Assert.Equal((true, false), player.Scene.DockContinues);
        Assert.True(player.Scene.DockSlotRect(Armful.Length - 1).YMax <= Display.Height);
        Assert.Equal(said, player.Lines.Count);
    }

    [Theory]
    [InlineData(CollectableType.Garage_Plunger, Nail, "One cannot plunge a nail.", PortalType.None)]
    [InlineData(CollectableType.Garage_Plunger, Exit, "Nothing to plunge.", PortalType.None)]
    [InlineData(Bulb, Nail, "It would break.", PortalType.None)]
    [InlineData(Bulb, Bench, "A bench.", Bench)] // a view that takes nothing leads in to look
    [InlineData(CollectableType.Garage_Plunger, Fusebox, "Nothing to plunge.", PortalType.None)] // what it forwards to says no
    public void A_wrong_use_keeps_the_item_and_earns_an_answer(
        CollectableType item,
        Enum target,
        string lastLine,
        PortalType view
    )
    {
        using var player = Enter(holding: [item]);

        player.Drag(item, onto: target);

        // Lifting an item can say a line too, so the answer to the drop is looked for at the end
        // of the list.
        Assert.Equal(lastLine, player.Lines[^1]);
        Assert.Equal([item], player.Inventory);
        Assert.Equal(view, player.View);
    }

    [Fact]
    public void An_item_dropped_on_a_close_up_is_forwarded_and_the_camera_follows()
    {
        using var player = Enter(holding: [Bulb]);

        player.Drag(Bulb, onto: Fusebox);

        // The bulb was dropped on the fusebox, but it is the socket inside that takes it, with no
        // separate trip into the view.
        Assert.True(Player.Is(Socket));
        Assert.Equal(Fusebox, player.View);
        Assert.Empty(player.Inventory);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_outlasts_the_pause_only_if_the_button_stays_down(bool staysDown)
    {
        using var player = Enter(holding: [Hammer]);
        var slot = player.Scene.DockSlotRect(0).Centre;
        var nail = Player.PixelOf(player.Find(Nail).Node.Position);
        player.Press(slot with { Y = Display.Height - slot.Y });
        player.MoveTo(nail);
        // Makes sure the hammer is in hand before the pause, or the rest would prove nothing.
        Assert.Equal(Hammer, player.Scene.selectedInventory);

        PauseManager.Pause();
        // This release falls within the pause, so the scene has to find out on resuming that the
        // button is up.
        if (!staysDown)
            player.Release();
        player.Wait(.1);
        PauseManager.Resume();
        player.Wait(.1);
        if (staysDown)
            player.Release();
        else
            player.Click(nail);

        Assert.Equal(staysDown, Player.HasUsed(Hammer));
        Assert.Equal(CollectableType.None, player.Scene.selectedInventory);
    }

    [Fact]
    public void A_dragged_item_stays_under_the_pointer_while_the_window_changes_size()
    {
        using var player = Enter(holding: [Hammer]);
        var slot = player.Scene.DockSlotRect(0).Centre;
        player.Press(slot with { Y = Display.Height - slot.Y });
        player.MoveTo(new Vector2(700, Display.Height - 300));

        // The window keeps its top left corner, and so does a pointer that stands still in it.
        Display.Resize(800, 600);
        // `Display.Height` is now 600, so this is a new position from the bottom but the same 300
        // pixels from the top, which the check of the icon expects.
        Input.Queue.MoveMouse(new(700, Display.Height - 300));
        player.Wait(.5);

        var icon = AppDelegate.Instance.inventoryTextureCache[Hammer].texture;
        // The icon is found by its texture, and exactly one mark may carry it.
        var drawn = Assert.Single(Gui.Marks, mark => mark.Picture == icon).Area;
        Assert.Equal(new Vector2(700, 300), drawn.Centre, (a, b) => Vector2.Distance(a, b) < 1);
        player.Release();
    }

    [Fact]
    public void A_part_that_was_let_go_during_the_pause_is_let_go()
    {
        using var player = Enter();
        var bolt = player.Find<SlidingBolt>();
        player.Press(bolt.Knob);
        Assert.True(bolt.IsHeld);

        PauseManager.Pause();
        player.Release();
        PauseManager.Resume();
        player.Wait(.1);

        // Still held, the bolt would go on following a pointer with no button down.
        Assert.False(bolt.IsHeld);
    }
}
