/*
 * Plays the vault lock and the floor rings of the B3 lobby through a simulated player, and checks
 * the saved states, spoken lines and lamp colours that follow. Tests of the lock begin at
 * AtTheLock and press out their runs through Stop; tests of the rings begin at AtTheRings, which
 * writes progress into the save and relaunches so that the scene loads from it. Finishing the
 * vault frees the stud, and the stud leads down to the rings. Puzzles found before a relaunch
 * belong to the earlier launch, so they are looked up again after it.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

public class B3LobbyTests
{
    /// <summary>
    /// The view has to be on the lock before Stop is called, because Stop turns the button's
    /// position into a pixel to click.
    /// </summary>
    static Player AtTheLock()
    {
        var p = TestGame.At(SceneType.B3Lobby, chapter: 5);
        p.Look(PortalType.B3Lobby_VaultLock);
        return p;
    }

    /// <summary>Starts the light with a first press, then presses as it reaches each lamp in turn.</summary>
    static void Stop(Player p, PuzzleB3LobbyVault vault, params int[] lamps)
    {
        var button = Player.PixelOf(vault.vaultButton.Node.Position);
        p.Click(button);
        // With no lamps given, only the starting press is made and the light runs on untouched.
        foreach (int lamp in lamps)
        {
            // Both conditions matter: a press made before the button is active again holds no
            // lamp, so waiting for the lamp alone could lose the press.
            p.Until(() => vault.ButtonActive && vault.currentLight == lamp, seconds: 20, what: $"lamp {lamp}");
            p.Click(button);
        }
    }

    [Fact]
    public void The_five_lamps_open_the_door_light_the_inlay_and_free_the_stud()
    {
        using var p = AtTheLock();
        var vault = p.Find<PuzzleB3LobbyVault>();
        // The light turns back at each held lamp, so the order is part of the run: up to 16, down
        // to 4, up to 15, down to 6, and up to 8.
        int[] held = [16, 4, 15, 6, 8];
        Stop(p, vault, held);

        // No wait comes before this, because completion is saved by the fifth press itself and not
        // at the end of the show that follows.
        Assert.True(Player.Is(PuzzleType.B3Lobby_Vault));
        // The held lamps stay lit through both sweeps of the ring, never dropping back to dark.
        bool heldWentDark = false;
        p.Until(
            () =>
            {
                // The flag gathers over every poll, since one check at the end would miss a lamp
                // that went dark for a moment and came back.
                heldWentDark |= held.Any(k => Brightest(vault.lights[k].Materials[0].Colour) < .5f);
                return p.View == PortalType.B3Lobby_B3Lobby;
            },
            seconds: 5,
            what: "the way out of the lock"
        );
        Assert.False(heldWentDark);
        p.Wait(4);
        Assert.Equal(vault.Line(PuzzleB3LobbyVault.CustomEvent.VaultDoorOpened), p.Lines[^1]);
        Assert.True(Player.Is(SimpleType.B3Lobby_VaultDoor));
        Assert.True(Player.Is(PortalType.B3Lobby_Vault));
        // Normal means the stud is free to press; until the vault is done it stands at Locked.
        Assert.True(Player.Is(SimpleType.B3Lobby_FloorButton, Simple.State.Normal));
        Assert.All(vault.lights, lamp => Assert.Equal(vault.lightsOn, lamp.Materials[0].Colour));
        var inlay = p.Find<SimpleB3LobbyVaultDoor>().floorLight;
        // The inlay fades up while the game runs, so a small tolerance is allowed here. After the
        // relaunch it is set from the save and must be exactly 1.
        Assert.Equal(1, inlay.Materials[0].GetFloat(Material.Crossfade), .01);

        p.QuitAndRelaunch();
        Assert.Equal(1, p.Find<SimpleB3LobbyVaultDoor>().floorLight.Materials[0].GetFloat(Material.Crossfade));
    }

    [Fact]
    public void A_stop_while_the_ring_lights_up_says_the_door_is_open_on_resuming_and_then_never()
    {
        using var p = AtTheLock();
        var vault = p.Find<PuzzleB3LobbyVault>();
        string line = vault.Line(PuzzleB3LobbyVault.CustomEvent.VaultDoorOpened);
        Stop(p, vault, [.. PuzzleB3LobbyVault.CORRECT]);
        Assert.True(Player.Is(PuzzleType.B3Lobby_Vault));

        // The crash comes straight after the last press, when the vault is saved as completed but
        // the line is still unsaid. The next launch therefore owes the line.
        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the word on the open door", quiet: 3);
    }

    /// <summary>
    /// Takes the strongest channel, so a lamp of a strong single hue counts as lit even though its
    /// other channels are low.
    /// </summary>
    static float Brightest(Colour c) => Math.Max(c.R, Math.Max(c.G, c.B));

    /// <summary>
    /// In the second row each lamp belongs to the five that open the door, but 6 is missing because
    /// 16 came twice. The last two rows stop short of five presses, so the run ends by the light
    /// leaving the ring.
    /// </summary>
    [Theory]
    [InlineData(new[] { 16, 4, 15, 6, 7 })] // one lamp wrong
    [InlineData(new[] { 16, 15, 16, 4, 8 })] // a lamp held twice fills two of the five
    [InlineData(new[] { 16, 4 })] // the light runs off the bottom of the ring
    [InlineData(new int[0])] // and off the top
    public void A_wrong_run_blinks_the_ring_and_waits_for_a_new_first_press(int[] lamps)
    {
        using var p = AtTheLock();
        var vault = p.Find<PuzzleB3LobbyVault>();
        Stop(p, vault, lamps);
        // The blink has to be caught before waiting for the attempt to end, because by then the
        // lamps are back at lightsOff. The limit is long since a short run must first let the
        // light travel to the end of the ring.
        p.Until(() => vault.lights.All(lamp => lamp.Materials[0].Colour == vault.lightsIncorrect), seconds: 15);
        p.Until(() => !vault.AttemptRunning, seconds: 3, what: "the ring to give up");

        Assert.Equal(Puzzle.State.Normal, vault.state);
        // The held lamps are cleared with the failure; any left over would count towards the next
        // run's five.
        Assert.Empty(vault.pressed);
        Assert.All(vault.lights, lamp => Assert.Equal(vault.lightsOff, lamp.Materials[0].Colour));
        Assert.Equal(1, UserPrefs.GetPuzzleFails(PuzzleType.B3Lobby_Vault));
        Assert.Contains(vault.Line(PuzzleB3LobbyVault.CustomEvent.FirstFailure), p.Lines);
    }

    [Fact]
    public void How_the_light_works_is_said_at_the_first_wrong_run_of_the_game_and_not_again_after_a_relaunch()
    {
        using var p = AtTheLock();
        for (int run = 0; run < 2; run++)
        {
            // Holding the first lamp sends the light back off the bottom of the ring at once.
            var vault = p.Find<PuzzleB3LobbyVault>();
            Stop(p, vault, 0);
            p.Until(() => !vault.AttemptRunning, seconds: 5, what: "the ring to give up");
            p.QuitAndRelaunch();
            p.Look(PortalType.B3Lobby_VaultLock);
        }
        string explained = p.Find<PuzzleB3LobbyVault>().Line(PuzzleB3LobbyVault.CustomEvent.FirstFailure);
        // p.Lines runs on across relaunches, so a single match covers both wrong runs.
        Assert.Single(p.Lines, line => line == explained);
    }

    [Fact]
    public void A_second_press_within_one_step_holds_no_second_lamp()
    {
        using var p = AtTheLock();
        var vault = p.Find<PuzzleB3LobbyVault>();
        Stop(p, vault, 3);
        p.Click(Player.PixelOf(vault.vaultButton.Node.Position));
        Assert.Equal([3], vault.pressed);
        // The light has gone two steps down from 3 by now, which shows that the early press was
        // dropped and not kept back for the next lamp.
        p.Until(() => vault.currentLight == 1, seconds: 2);
        Assert.Equal([3], vault.pressed);
    }

    [Theory]
    [InlineData(6, 5)] // the light turns back from the lamp that was seen
    [InlineData(0, -1)] // and from the first it runs off the ring at once
    public void A_press_made_on_a_slow_picture_holds_the_lamp_that_the_picture_showed(int seen, int next)
    {
        using var p = AtTheLock();
        var vault = p.Find<PuzzleB3LobbyVault>();
        var button = Player.PixelOf(vault.vaultButton.Node.Position);
        p.Click(button);
        p.Until(() => vault.ButtonActive && vault.currentLight == seen, seconds: 20, what: $"lamp {seen}");
        // Keeps the frame in which the lamp was seen, so that the click can be made later as if on
        // that old picture.
        long shown = Clock.Frame;
        p.Until(() => vault.currentLight == seen + 1, seconds: 2, what: "the next lamp");

        // With 6 seen, the light is already on 7 when the press arrives. The press still holds 6,
        // and the light goes to 5, with 7 dark again.
        p.Click(button, shown);
        Assert.Equal([seen], vault.pressed);
        // With 0 seen, the light turns back to -1, which is no lamp, so there is no colour to
        // check and the whole ring must show the wrong colour almost at once.
        if (next >= 0)
        {
            Assert.Equal(next, vault.currentLight);
            Assert.Equal(vault.lightsOn, vault.lights[next].Materials[0].Colour);
            Assert.Equal(vault.lightsOff, vault.lights[seen + 1].Materials[0].Colour);
        }
        else
            p.Until(() => vault.lights.All(lamp => lamp.Materials[0].Colour == vault.lightsIncorrect), seconds: .2);

        // A second press on that old picture holds nothing more.
        p.Click(button, shown);
        Assert.Equal([seen], vault.pressed);
    }

    static Player AtTheRings(bool woken = true)
    {
        var p = TestGame.At(
            SceneType.B3Lobby,
            chapter: 5,
            done: woken ? [PuzzleType.B3Lobby_Vault, SimpleType.B3Lobby_FloorButton] : [PuzzleType.B3Lobby_Vault]
        );
        // Pressing the stud is what brings the rings to Normal in play. Here the stud is only
        // marked as done, so their state has to be written beside it.
        if (woken)
            UserPrefs.SetPuzzleState(PuzzleType.B3Lobby_HarderRings, Puzzle.State.Normal);
        // The rings' state was written after the scene had loaded, so a relaunch is needed for the
        // scene to start from it.
        p.QuitAndRelaunch();
        p.Look(PortalType.B3Lobby_FloorCloser);
        return p;
    }

    /// <summary>
    /// Sixteen notches make a full turn, 22.5 degrees each. An angle of 112.5 gives 5, and 382.5
    /// gives 17, which wraps to 1.
    /// </summary>
    static int[] Notches(PuzzleB3LobbyHarderRings rings) =>
        [.. Enumerable.Range(0, 4).Select(ring => (int)MathUtils.Mod(MathF.Round(rings.AngleOf(ring) / 22.5f), 16))];

    /// <summary>
    /// Each row starts from 5, 3, 1, 5 and takes one notch off the turned ring. In the third row
    /// ring 2 goes from 1 to 0 and pushes ring 1 from 3 to 4.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 4, 3, 1, 4 })] // the outer turns the inner along
    [InlineData(1, new[] { 5, 2, 1, 5 })] // the second turns nothing
    [InlineData(2, new[] { 5, 4, 0, 5 })] // the third turns the second the other way
    [InlineData(3, new[] { 5, 3, 2, 4 })] // the inner turns the third the other way, and no further
    public void Each_ring_drags_its_partner_one_notch(int ring, int[] after)
    {
        using var p = AtTheRings();
        var rings = p.Find<PuzzleB3LobbyHarderRings>();
        p.Until(() => !rings.Blocked, what: "the rings to settle");
        Assert.Equal([5, 3, 1, 5], Notches(rings));

        float target = rings.AngleOf(ring) - 22.5f;
        // The angle is read afresh at each call, so the turn is steered by what is left to go and
        // not by a fixed length of drag.
        p.Turn(rings.wheels[ring].Node, -Vector3.UnitY, () => Maths.TurnBetween(rings.AngleOf(ring), target), 2);
        p.Wait(1);
        Assert.Equal(after, Notches(rings));

        p.QuitAndRelaunch();
        Assert.Equal(after, Notches(p.Find<PuzzleB3LobbyHarderRings>()));
    }

    [Fact]
    public void The_whole_anchor_sinks_the_slab_onto_the_way_to_the_shore()
    {
        using var p = AtTheRings();
        var rings = p.Find<PuzzleB3LobbyHarderRings>();
        p.Until(() => !rings.Blocked, what: "the rings to settle");
        // The order follows the drag: ring 0 moves 3, ring 3 moves 2, ring 2 moves 1, and ring 1
        // moves nothing. Taken this way, no ring already home is disturbed; another order would
        // undo earlier work.
        p.TurnHome(rings, -Vector3.UnitY, 0, 3, 2, 1);

        Assert.True(Player.Is(PuzzleType.B3Lobby_HarderRings));
        // Back over the inlay, whose view takes in the slab beyond.
        p.Until(() => p.View == PortalType.B3Lobby_Floor, seconds: 4, what: "the way out of the rings");
        p.Wait(4);
        Assert.Equal(rings.Line(PuzzleB3LobbyHarderRings.CustomEvent.SecretDoorOpened), p.Lines[^1]);
        Assert.True(Player.Is(SimpleType.B3Lobby_SecretDoor));
        Assert.True(Player.Is(PortalType.B3Lobby_Shore));
    }

    [Fact]
    public void A_stop_while_the_slab_sinks_says_so_on_resuming_and_then_never()
    {
        using var p = AtTheRings();
        var rings = p.Find<PuzzleB3LobbyHarderRings>();
        string line = rings.Line(PuzzleB3LobbyHarderRings.CustomEvent.SecretDoorOpened);
        p.Until(() => !rings.Blocked, what: "the rings to settle");
        p.TurnHome(rings, -Vector3.UnitY, 0, 3, 2, 1);
        Assert.True(Player.Is(PuzzleType.B3Lobby_HarderRings));

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the word on the slab", quiet: 3);
    }

    [Fact]
    public void The_stud_waits_for_the_vault_and_then_takes_the_camera_down_to_the_rings()
    {
        using var p = TestGame.At(SceneType.B3Lobby, chapter: 5);
        p.Look(PortalType.B3Lobby_Floor);
        p.Tap(SimpleType.B3Lobby_FloorButton);
        Assert.Equal(Simple.State.Locked, p.Find<SimpleB3LobbyFloorButton>().state);
        Assert.False(Player.Is(PortalType.B3Lobby_FloorCloser));

        // Writes the vault as completed without playing the lock, then relaunches so that the stud
        // loads as free.
        UserPrefs.SetPuzzleState(PuzzleType.B3Lobby_Vault, Puzzle.State.Completed);
        p.QuitAndRelaunch();
        p.Operate(SimpleType.B3Lobby_FloorButton);
        p.Until(() => p.View == PortalType.B3Lobby_FloorCloser, seconds: 4, what: "the camera down on the rings");
        Assert.Equal(Puzzle.State.Normal, p.Find<PuzzleB3LobbyHarderRings>().state);
    }
}
