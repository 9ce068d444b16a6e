/*
 * Writes through UserPrefs and checks both what it reads back and which keys land in
 * Preferences.Store, the static store beneath it. The tests count on an empty store at the start;
 * each has a Runtime of its own, disposed of at the end. Enum numbers are part of the keys, so
 * renumbering a portal, puzzle or state would cut existing saves off from their values.
 */
using Zenmark.Game;

namespace Zenmark.Tests;

public sealed class UserPrefsTests : IDisposable
{
    const SceneType Room = SceneType.Foyer;
    /// <summary>
    /// Only the number matters here, as it goes into the key: CloseUp12, Portal13.
    /// </summary>
    const PortalType Desk = (PortalType)12;
    const PortalType Drawer = (PortalType)13;

    readonly Runtime run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Debts_that_an_older_save_holds_as_settled_are_let_go_and_those_standing_kept()
    {
        foreach (string key in new[] { "VaultArmouryRevealLineOwed", "CloseUp14_ArrivalOwed", "Simple5_LineOwed" })
            UserPrefs.SetInt(key, 0);
        UserPrefs.SetBool("ScenePond_answerDue", true);
        UserPrefs.SetInt("BriefcaseLatchLineOwed", 2);
        // A zero too, but under a name that is not a debt's, so it has to stay.
        UserPrefs.SetInt("BriefcasePistons_rot0", 0);

        UserPrefs.ForgetSettledDebts();

        Assert.Equal(
            ["BriefcaseLatchLineOwed", "BriefcasePistons_rot0", "ScenePond_answerDue"],
            Preferences.Store.Values.Keys.Order(StringComparer.Ordinal)
        );
    }

    [Fact]
    public void Keys_keep_the_shape_that_existing_saves_have()
    {
        // Written to the store by the setter, as PuzzleCoffeeTable_currentPuzzle.
        PuzzleCoffeeTable.CurrentPuzzle = 2;
        UserPrefs.SetPuzzleAttempts(PuzzleType.Loungeroom_CoffeeTable, 1);
        UserPrefs.SetPuzzleFails((PuzzleType)51, 1);
        UserPrefs.SetSimpleState((SimpleType)360, Simple.State.Locked);
        // The number of the state ends the key: Open gives Portal12_AutoState40, and Locked
        // further down gives Collectable3_AutoState25.
        UserPrefs.SetAutoStateAppliedPortal(Desk, Portal.State.Open, true);
        UserPrefs.SetAutoStateAppliedSimple((SimpleType)360, Simple.State.Activated, true);
        UserPrefs.SetPortalState(Drawer, Portal.State.Closed);
        UserPrefs.SetPuzzleState((PuzzleType)52, Puzzle.State.Completed);
        UserPrefs.SetAutoStateAppliedPuzzle((PuzzleType)52, Puzzle.State.Normal, true);
        UserPrefs.SetCollectableState((CollectableType)3, Collectable.State.Normal);
        UserPrefs.SetAutoStateAppliedCollectable((CollectableType)3, Collectable.State.Locked, true);
        UserPrefs.SetMissionState(AppDelegate.MissionType.C3_HitKillSwitch, AppDelegate.MissionState.Active);
        // One call writes three keys: the visit count, the history's first entry and its length.
        UserPrefs.CloseUpEntered(Room, Desk);
        UserPrefs.SetVector2("Dial", default);

        Assert.Equal(
            [
                "CloseUp12_VisitCount",
                "Collectable3_AutoState25",
                "Collectable3_State",
                "Dial_x",
                "Dial_y",
                "MissionState7",
                "Portal12_AutoState40",
                "Portal13_State",
                "Puzzle502_Attempts",
                "Puzzle51_Fails",
                "Puzzle52_AutoState20",
                "Puzzle52_State",
                "PuzzleCoffeeTable_currentPuzzle",
                "Scene8_CloseUpHistory_intArray_index0",
                "Scene8_CloseUpHistory_intArray_total",
                "Simple360_AutoState40",
                "Simple360_State",
            ],
            Preferences.Store.Values.Keys.Order(StringComparer.Ordinal)
        );
    }

    [Fact]
    public void Stale_and_damaged_values_read_as_something_harmless()
    {
        UserPrefs.SetIntArray("Code", [1, 2, 3]);
        // The shorter array must not bring back the 3 of the longer one, so the stored total
        // decides how much is read.
        UserPrefs.SetIntArray("Code", [5, 6]);
        UserPrefs.SetInt("Broken_intArray_total", -4);
        // Neither 0 nor 1, this reads as false, even over a default of true.
        UserPrefs.SetInt("Flag", 2);
        UserPrefs.SetInt("Language", 99);

        Assert.Equal([5, 6], UserPrefs.GetIntArray("Code"));
        Assert.Empty(UserPrefs.GetIntArray("Broken"));
        Assert.False(UserPrefs.GetBool("Flag", true));
        Assert.Equal(SceneObjectText.Language.English, UserPrefs.GetLanguage());
    }

    [Fact]
    public void An_item_moves_to_the_end_of_the_history_only_when_it_becomes_collected()
    {
        var (key, coin) = ((CollectableType)1, (CollectableType)2);
        // The second key changes nothing, since it is collected already; only the way through
        // Normal below moves it behind the coin, without leaving a double.
        foreach (var item in new[] { key, coin, key })
            UserPrefs.SetCollectableState(item, Collectable.State.Collected);
        Assert.Equal([key, coin], UserPrefs.GetCollectableHistory());

        UserPrefs.SetCollectableState(key, Collectable.State.Normal);
        UserPrefs.SetCollectableState(key, Collectable.State.Collected);
        Assert.Equal([coin, key], UserPrefs.GetCollectableHistory());
    }

    [Fact]
    public void An_override_close_up_hides_the_history_and_leaves_it_untouched()
    {
        // Coming to Desk again adds to its visits but not to the history, which stays Desk,
        // Drawer; the last entry is the current portal.
        foreach (var portal in new[] { Desk, Drawer, Desk })
            UserPrefs.CloseUpEntered(Room, portal);

        UserPrefs.SetOverridePortalCloseUp(Desk);
        // While the override is set, neither this exit nor the entry after it is recorded;
        // otherwise Desk would count 3 visits below.
        UserPrefs.CloseUpExited(Room, Drawer);
        UserPrefs.CloseUpEntered(Room, Desk);
        Assert.Equal(PortalType.None, UserPrefs.GetCurrentPortalType(Room));
        Assert.Equal(0, UserPrefs.GetCloseUpVisitCount(Desk));

        UserPrefs.SetOverridePortalCloseUp(PortalType.None);
        Assert.Equal([Desk, Drawer], UserPrefs.GetCloseUpHistory(Room));
        Assert.Equal(Drawer, UserPrefs.GetCurrentPortalType(Room));
        Assert.Equal(2, UserPrefs.GetCloseUpVisitCount(Desk));
    }

    /// <summary>
    /// The order of visits does not matter: Chapter3Title comes last in the third case and does not
    /// pull the chapter back from 5.
    /// </summary>
    [Theory]
    [InlineData(AppDelegate.Chapter.None, SceneType.Foyer)]
    [InlineData(AppDelegate.Chapter.Chapter2, SceneType.Pool)]
    [InlineData(AppDelegate.Chapter.Chapter5, SceneType.Exterior, SceneType.OutroChapter4, SceneType.Chapter3Title)]
    public void The_chapter_is_the_latest_that_a_visit_shows(AppDelegate.Chapter chapter, params SceneType[] visited)
    {
        foreach (var scene in visited)
            UserPrefs.SetSceneVisitCount(scene, 1);
        Assert.Equal(chapter, UserPrefs.GetCurrentChapter());
    }

    [Fact]
    public void Reading_state_allocates_nothing()
    {
        UserPrefs.CloseUpEntered(Room, Desk);
        // The first call bears the cost of whatever is set up on first use, so that the second
        // measures reading alone.
        ReadState();
        long before = GC.GetAllocatedBytesForCurrentThread();
        ReadState();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static void ReadState()
        {
            UserPrefs.GetSimpleState(SimpleType.Loungeroom_Switch);
            UserPrefs.GetAutoStateAppliedPortal(Desk, Portal.State.Open);
            UserPrefs.GetPuzzleAttempts(PuzzleType.Loungeroom_CoffeeTable);
            UserPrefs.GetCurrentPortalType(Room);
            UserPrefs.GetCurrentChapter();
            UserPrefs.GetVector3("Dial");
            UserPrefs.GetLanguage();
        }
    }
}
