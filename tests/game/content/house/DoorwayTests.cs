/*
 * Follows the front door through its keypad, and through the lock-out that comes from smashing the
 * lamp. Two helpers set the stage: AtTheKeypad opens the cover with the key and stands before the
 * buttons, and AfterSmashingTheLamp starts with the door already open and swings the hammer. Both
 * hand over a running Player, which the calling test must dispose. In these tests the foyer
 * portal's Closed state means unlocked but still shut.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.CollectableType;

namespace Zenmark.Tests;

public class DoorwayTests
{
    const PuzzleType Keypad = PuzzleType.Doorway_DoorwayKeypad;

    [Fact]
    public void A_dusty_button_loses_the_entry_and_is_remarked_on_once_in_the_game()
    {
        using var p = AtTheKeypad();

        // The four right numbers are all here, with a 1 among them. As the door stays locked, the
        // 1 must have thrown away the 2, 3 and 5 before it.
        Press(p, 2, 3, 5, 1, 6);
        p.Wait(2.5);
        Press(p, 6, 6, 4);
        p.Wait(2.5);
        p.QuitAndRelaunch();
        p.Reach(Keypad);
        // A dusty button again, now after a relaunch: the remark must not come back, so the save
        // has to know that it was made.
        Press(p, 1);
        p.Wait(2.5);

        Assert.False(Player.Is(Keypad));
        Assert.Single(p.Lines, line => line.Contains("Thick with dust"));

        // The right buttons with the 2 pressed twice: a repeat doesn't spoil the entry.
        Press(p, 2, 2, 3, 5, 6);
        p.Until(() => Player.Is(PortalType.Doorway_Foyer, Portal.State.Closed));
    }

    [Theory]
    [InlineData(0.1)] // before the buttons turn green
    [InlineData(2.5)] // on the way to the door
    public void Quitting_after_the_last_right_button_leaves_the_door_unlocked(double seconds)
    {
        using var p = AtTheKeypad();
        Press(p, 2, 3, 5, 6);
        p.Wait(seconds);

        p.QuitAndRelaunch();

        // The door must be unlocked even though neither the green buttons nor the walk to the door
        // had finished, so the result can't depend on the sequence running to its end.
        Assert.True(Player.Is(PortalType.Doorway_Foyer, Portal.State.Closed));
        Assert.True(Player.Is(SimpleType.Doorway_DoorLight));
    }

    [Fact]
    public void Walking_away_after_the_last_right_button_leaves_the_door_unlocked()
    {
        using var p = AtTheKeypad();
        Press(p, 2, 3, 5, 6);

        // No wait here: the scene is left while the keypad's sequence is still to play, this time
        // without a restart to set things right on loading.
        p.GoTo(SceneType.Exterior);
        p.GoTo(SceneType.Doorway);

        Assert.True(Player.Is(PortalType.Doorway_Foyer, Portal.State.Closed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Smashing_the_lamp_while_carrying_the_bulb_locks_the_door_until_the_bulb_is_fitted(bool relaunches)
    {
        using var p = AfterSmashingTheLamp(Garage_Bulb);
        if (relaunches)
            p.QuitAndRelaunch();

        p.Tap(PortalType.Doorway_Foyer);
        p.Wait(.5);
        // Carrying the bulb is what makes the lock-out possible to undo. The test below shows that
        // without it the door stays open.
        Assert.StartsWith("Locked out", p.Lines[^1]);
        Assert.False(Player.Is(SimpleType.Doorway_DoorLeft));

        p.Drag(Garage_Bulb, onto: PortalType.Doorway_Light);
        // A crash just after the bulb goes in must not lose it, or the player would be locked out
        // with no bulb left to fit.
        if (relaunches)
            p.CrashAndRelaunch();
        p.Play(Goal.PorchLamp);

        Assert.True(Player.Is(PortalType.Doorway_Foyer));
        Assert.True(Player.Is(SimpleType.Doorway_DoorLeft));
        // Hammer and bulb are both gone, and only the key gained on the way remains.
        Assert.Equal([Doorway_CouchKey], p.Inventory);
    }

    [Fact]
    public void Without_the_bulb_the_door_stays_open()
    {
        using var p = AfterSmashingTheLamp();

        Assert.True(Player.Is(PortalType.Doorway_Foyer));
        Assert.True(Player.Is(Keypad));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(9, true)]
    public void Holding_the_live_keypad_long_enough_earns_its_challenge(double seconds, bool earned)
    {
        using var p = AfterSmashingTheLamp(Garage_Bulb);

        p.Press(p.Reach(Keypad));
        // The threshold lies between the 3 and 9 seconds of the two rows.
        p.Wait(seconds);
        p.Release();
        p.Wait(9);

        Assert.Equal(earned, p.Lines.Exists(line => line.Contains("toast")));
        Assert.Equal(
            earned,
            UserPrefs.GetBool(AppDelegate.achievementCompletedKey(AppDelegate.AchievementType.ChallengeBadHairDay))
        );
    }

    [Fact]
    public void Running_water_fills_the_glass_and_still_water_does_not()
    {
        const SimpleType Water = SimpleType.Doorway_WaterFeature;
        using var p = TestGame.At(SceneType.Doorway, holding: [Pool_Glass]);
        var water = (Simple)p.Find(Water);

        // The states run against what one might expect: Activated is the water standing still, and
        // Normal is the water running. The drop is called directly here so that its refusal can be
        // read from the result.
        water.state = Simple.State.Activated;
        Assert.False(water.onCollectableDrop(Pool_Glass, default));
        Assert.Equal([Pool_Glass], p.Inventory);

        water.state = Simple.State.Normal;
        p.Drag(Pool_Glass, onto: Water);
        Assert.Equal([Loungeroom_GlassFull], p.Inventory);
    }

    static Player AtTheKeypad()
    {
        var p = TestGame.At(SceneType.Doorway, holding: [Doorway_KeypadKey]);
        p.Use(Doorway_KeypadKey, on: SimpleType.Doorway_KeypadLock);
        p.Reach(Keypad);
        return p;
    }

    /// <summary>
    /// The door is open and the keypad solved when the hammer falls. The hammer is always held, and
    /// whatever is passed is added to it, so a call with no arguments means no bulb.
    /// </summary>
    static Player AfterSmashingTheLamp(params CollectableType[] holding)
    {
        var p = TestGame.At(
            SceneType.Doorway,
            holding: [Garage_Hammer, .. holding],
            done:
            [
                SimpleType.Doorway_KeypadLock,
                SimpleType.Doorway_KeypadCover,
                SimpleType.Doorway_DoorLeft,
                SimpleType.Doorway_DoorRight,
                Keypad,
                PortalType.Doorway_Foyer,
            ],
            // The rule that undoes the lock-out has not fired in a real save.
            prepare: () => UserPrefs.SetAutoStateAppliedPuzzle(Keypad, Puzzle.State.Completed, false)
        );
        p.Use(Garage_Hammer, on: SimpleType.Doorway_FlickerLight);
        p.Wait(3);
        return p;
    }

    /// <summary>
    /// Takes the numbers as they are printed, from 1, while the button array counts from 0: the
    /// number 6 is buttons[5]. The keypad is found anew each time, so it may be used after a
    /// relaunch.
    /// </summary>
    static void Press(Player p, params int[] numbers)
    {
        foreach (int number in numbers)
            p.Tap(p.Find<PuzzleDoorwayKeypad>().buttons[number - 1], .1);
    }
}
