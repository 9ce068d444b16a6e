/*
 * Plays the vault: the floor of 49 tiles that opens the niche, the flickering lamp that opens the
 * armoury, and the drawers. Floor tests start with OnTheFloor, work the tiles through Press and
 * read their colours with LookOf. A tile is a toggle, so pressing it a second time lifts it, and
 * the tests rely on this to reach or undo a pattern. Relaunches check that solved things stay
 * solved and that one-time lines are not said again.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

public class VaultTests
{
    /// <summary>
    /// With boxOpen the lid of the box in the lobby counts as done, which is what stops the floor
    /// from offering a clue. The caller disposes the returned Player.
    /// </summary>
    static Player OnTheFloor(bool boxOpen = false)
    {
        var p = TestGame.At(SceneType.Vault, chapter: 5, done: boxOpen ? [SimpleType.B1Lobby_BoxLid] : []);
        p.Look(PortalType.Vault_FloorPuzzle);
        return p;
    }

    /// <summary>
    /// Finds the floor afresh on each call, so it also works after a relaunch. It takes single
    /// tiles or a whole sequence, and taps in the order given.
    /// </summary>
    static void Press(Player p, params IEnumerable<int> tiles)
    {
        var floor = p.Find<PuzzleVaultFloorPuzzle>();
        foreach (int tile in tiles)
            p.Tap(floor.buttons[tile], .2);
    }

    static Colour LookOf(PuzzleVaultFloorPuzzle floor, int tile) =>
        floor.buttons[tile].Node.Get<Drawable>()!.Materials[0].Colour;

    [Fact]
    public void The_box_pattern_and_only_it_opens_the_hatch()
    {
        using var p = OnTheFloor(boxOpen: true);
        var floor = p.Find<PuzzleVaultFloorPuzzle>();
        int[] code = SimpleB1LobbyBoxInside.Code;
        // The first tile outside the pattern, whatever the pattern is.
        int stray = Enumerable.Range(0, 49).First(tile => !code.Contains(tile));

        // A stray tile pressed and lifted again leaves no trace.
        Press(p, stray, stray);
        // A pattern tile that has not been touched yet serves as the reference for how an
        // unpressed tile looks.
        Assert.Equal(LookOf(floor, code[0]), LookOf(floor, stray));

        // Every tile down is more than the pattern.
        Press(p, Enumerable.Range(0, 49));
        Assert.Equal(floor.Line(PuzzleVaultFloorPuzzle.CustomEvent.AllButtonsPressed), p.Lines[^1]);
        Assert.Equal(Puzzle.State.Normal, floor.state);

        // All 49 are down, so pressing the ones outside the pattern lifts them and leaves just the
        // pattern. The puzzle must solve on the last lift, not only on a tile going down.
        Press(p, Enumerable.Range(0, 49).Where(tile => !code.Contains(tile)));
        Assert.True(Player.Is(PuzzleType.Vault_FloorPuzzle));
        p.Until(() => p.View == PortalType.None, seconds: 6, what: "the camera off the floor");
        p.Wait(4.5);
        Assert.Equal(floor.Line(PuzzleVaultFloorPuzzle.CustomEvent.OnCompletion), p.Lines[^1]);
        Assert.True(Player.Is(SimpleType.Vault_NicheDoor));
        Assert.True(Player.Is(PortalType.Vault_Niche));
        Assert.All(code, tile => Assert.Equal(floor.buttonCorrect, LookOf(floor, tile)));

        p.QuitAndRelaunch();
        var again = p.Find<PuzzleVaultFloorPuzzle>();
        Assert.All(code, tile => Assert.Equal(again.buttonCorrect, LookOf(again, tile)));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Eight_tiles_down_before_the_box_is_open_ask_for_a_clue_once_in_the_game(bool boxOpen, int asked)
    {
        using var p = OnTheFloor(boxOpen);
        var floor = p.Find<PuzzleVaultFloorPuzzle>();
        int[] code = SimpleB1LobbyBoxInside.Code;
        // Nine tiles outside the pattern, so the floor cannot be solved by accident while they are
        // pressed.
        var strays = Enumerable.Range(0, 49).Where(tile => !code.Contains(tile)).Take(9).ToArray();
        string clue = floor.Line(PuzzleVaultFloorPuzzle.CustomEvent.NeedAClue);

        Press(p, strays[..8]);
        // The ninth goes down and up again, which brings the count back to eight and gives the
        // clue a second chance to be said. It must not be.
        Press(p, strays[8], strays[8]);
        Assert.Equal(asked, p.Lines.Count(line => line == clue));

        p.QuitAndRelaunch();
        p.Look(PortalType.Vault_FloorPuzzle);
        Press(p, strays[8], strays[8]);
        Assert.Equal(asked, p.Lines.Count(line => line == clue));
    }

    [Fact]
    public void A_stop_while_the_armoury_wall_slides_says_what_is_behind_it_on_resuming_and_then_never()
    {
        using var p = TestGame.At(SceneType.Vault, chapter: 5);
        string line = p.Find<SimpleVaultLight03>().Line(SimpleVaultLight03.CustomEvent.OnArmouryReveal);
        p.Tap(SimpleType.Vault_Light03);
        // The lamp is stored as used as soon as it is tapped, before the wall has finished, so
        // after the crash only the line is still owed.
        Assert.True(Player.Is(SimpleType.Vault_Light03));

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the word on the armoury", quiet: 3);
    }

    [Fact]
    public void The_flickering_lamp_opens_the_armoury_and_burns_steady_and_silent_after()
    {
        using var p = TestGame.At(SceneType.Vault, chapter: 5);
        var lamp = p.Find<SimpleVaultLight03>();
        // Waits until the lamp is seen dark once, which proves that it flickers before it is used.
        p.Until(() => !lamp.lightActive, seconds: 5, what: "a flicker");
        Assert.True(lamp.audioBuzz.IsPlaying);

        p.Tap(SimpleType.Vault_Light03);
        p.Wait(2.5);
        Assert.Equal(lamp.Line(SimpleVaultLight03.CustomEvent.OnArmouryReveal), p.Lines[^1]);
        Assert.True(Player.Is(PortalType.Vault_Armoury));
        Assert.False(lamp.audioBuzz.IsPlaying);

        p.QuitAndRelaunch();
        var steady = p.Find<SimpleVaultLight03>();
        // Forty looks a tenth of a second apart watch the lamp for four seconds, because a single
        // look could fall between two flickers.
        for (int look = 0; look < 40; look++)
        {
            Assert.True(steady.lightActive);
            Assert.False(steady.audioBuzz.IsPlaying);
            p.Wait(.1);
        }
        // Taking the key from the armoury shows that the way in is still open after the relaunch.
        p.Take(CollectableType.Vault_SpadesKey);
    }

    [Fact]
    public void A_tap_on_the_drawers_pulls_one_open()
    {
        using var p = TestGame.At(SceneType.Vault, chapter: 5);
        p.Look(PortalType.Vault_Drawers);
        p.Tap(PuzzleType.DEL_Vault_VaultDrawers);
        p.Until(() => Player.Is(PuzzleType.DEL_Vault_VaultDrawers), seconds: 2, what: "the drawer");
        // Opening a drawer also takes the camera back out of the close-up.
        Assert.Equal(PortalType.None, p.View);
    }
}
