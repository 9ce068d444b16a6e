using Zenmark.Walkthrough;
using Disc = Zenmark.Game.PuzzleOutdoorPathJapaneseStatue.JapaneseDisc;

namespace Zenmark.Tests;

/// <summary>Inside the lighthouse: the cage lift and its battery, the keeper's journal and the numbered shutters.</summary>
public class LighthouseTests
{
    static Player Inside(CollectableType[]? holding = null, Action? prepare = null, bool powered = false) =>
        TestGame.At(
            SceneType.Lighthouse,
            chapter: 5,
            holding: holding,
            prepare: () =>
            {
                if (powered)
                {
                    UserPrefs.SetSimpleState(SimpleType.Lighthouse_BatterySocket, Simple.State.Activated);
                    UserPrefs.SetCollectableState(CollectableType.Lighthouse_BatteryFlat, Collectable.State.Locked);
                }
                prepare?.Invoke();
            }
        );

    static void Hold(Player p, SceneObject chain, double seconds)
    {
        p.Press(chain);
        p.Wait(seconds);
        p.Release();
    }

    [Theory]
    [InlineData(2.0, 0, 0)] // let go before the lower band's end: back down
    [InlineData(4.5, .3, .45)] // between the bands: it stops where it is, by the ledge
    [InlineData(7.4, 1, 1)] // into the upper band: it finishes the climb by itself
    public void Letting_go_of_the_up_chain_stops_the_lift_or_lets_it_finish_at_the_nearer_end(
        double held,
        float low,
        float high
    )
    {
        using var p = Inside(powered: true);
        p.Look(PortalType.Lighthouse_Elevator);
        var scene = (SceneLighthouse)p.Scene;
        Hold(p, p.Find<SimpleLighthouseChainUp>(), held);
        p.Until(() => !scene.moving, seconds: 10);
        p.Wait(1);
        Assert.InRange(SceneLighthouse.LiftPercentY, low, high);
        // The camera rides in the cage.
        var riding = scene.cameraPositions[scene.GetCameraIndex(SceneLighthouse.ElevatorView)];
        Assert.Equal(riding.Y, AppDelegate.Instance.gameCamera.Node.Position.Y, .05f);
        // The ledge can be reached only with the cage stopped beside it, and the lantern only from the top.
        Assert.Equal(low > .1f && high < .6f, scene.collectableRope.Node.On);
        Assert.Equal(low == 1, scene.portalLighthouseTop.Node.On);
    }

    [Fact]
    public void Without_power_the_up_chain_only_sinks_and_the_third_try_says_why()
    {
        using var p = Inside();
        p.Look(PortalType.Lighthouse_Elevator);
        const string Hint = "It only sinks back. Without power, the up chain does nothing.";
        var up = p.Find<SimpleLighthouseChainUp>();
        for (int pull = 1; pull <= 3; pull++)
        {
            Hold(p, up, 1.5);
            p.Wait(.5);
            Assert.Equal(0, SceneLighthouse.LiftPercentY);
            Assert.Equal(pull == 3 ? 1 : 0, p.Lines.Count(line => line == Hint));
        }
        // The first pull woke the motor, which now says what it lacks.
        Assert.Equal(Simple.State.Normal, p.Find<SimpleLighthouseMotor>().state);
    }

    [Theory]
    [InlineData(.1f, 0)]
    [InlineData(.5f, .5f)]
    [InlineData(.9f, 1)]
    public void A_height_near_either_end_is_taken_as_that_end_on_the_next_visit(float stored, float loaded)
    {
        using var p = Inside(prepare: () => SceneLighthouse.LiftPercentY = stored);
        Assert.Equal(loaded, SceneLighthouse.LiftPercentY);
        var scene = (SceneLighthouse)p.Scene;
        Assert.Equal(
            scene.LiftDownY + (scene.LiftUpY - scene.LiftDownY) * loaded,
            scene.LiftTransform.Position.Y,
            .01f
        );
    }

    [Fact]
    public void The_flat_battery_comes_out_and_goes_back_and_the_charged_one_starts_the_motor_for_good()
    {
        using var p = Inside(holding: [CollectableType.GadgetRoom_BatteryCharged]);
        var socket = p.Find<SimpleLighthouseBatterySocket>();
        p.Take(CollectableType.Lighthouse_BatteryFlat);
        Assert.Equal(Simple.State.Locked, socket.state);
        Assert.Contains("Flat as a pancake. Whatever it powered, it won't now.", p.Lines);

        // Put back, it counts as never used, and can be taken again.
        p.Drag(CollectableType.Lighthouse_BatteryFlat, onto: SimpleType.Lighthouse_BatterySocket);
        Assert.Equal(Simple.State.Hidden, socket.state);
        Assert.True(Player.Is(CollectableType.Lighthouse_BatteryFlat, Collectable.State.Normal));
        Assert.Equal(0, UserPrefs.GetCollectableUsedCorrectlyCount(CollectableType.Lighthouse_BatteryFlat));

        p.Take(CollectableType.Lighthouse_BatteryFlat);
        p.Use(CollectableType.GadgetRoom_BatteryCharged, on: SimpleType.Lighthouse_BatterySocket);
        p.Until(() => !p.Scene.transitionScene, seconds: 8);
        Assert.Equal(Simple.State.Activated, socket.state);
        Assert.True(Player.Is(SimpleType.Lighthouse_Motor));
        Assert.Equal(SimpleLighthouseMotor.EngineRunning, p.Find<SimpleLighthouseMotor>().animatorMotor.State);

        p.QuitAndRelaunch();
        Assert.Equal(SimpleLighthouseMotor.EngineRunning, p.Find<SimpleLighthouseMotor>().animatorMotor.State);
        Assert.True(UserPrefs.GetBool(SceneLighthouse.TriedLiftKey));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // play stopped while the ladder falls
    public void The_ladders_fall_is_warned_of_once_and_nothing_jarred_below_talks_over_the_warning(bool stopped)
    {
        using var p = Inside(powered: true, prepare: () => SceneLighthouse.LiftPercentY = 1);
        const string Warning = "Watch out below! That shook the whole tower.";
        p.Press(p.Reach(SimpleType.Lighthouse_Ladder));
        p.Release();
        if (stopped)
        {
            p.Wait(.5);
            p.CrashAndRelaunch();
        }
        p.Until(() => p.Scene.GameUI.CurrentLine == Warning, seconds: 3, what: "the ladder's warning");
        p.Wait(2.5);
        Assert.Equal(Warning, p.Scene.GameUI.CurrentLine);
        Assert.True(Player.Is(SimpleType.Lighthouse_CabinetGlass));
        Assert.True(Player.Is(SimpleType.Lighthouse_Faceplate, Simple.State.Normal));

        p.QuitAndRelaunch();
        p.Wait(3);
        Assert.Single(p.Lines, line => line == Warning);
    }

    [Fact]
    public void The_journal_opens_from_its_cover_turns_both_ways_and_its_last_page_and_signs_draw_their_words()
    {
        using var p = Inside();
        const string Signs = "Twenty signs, each with a number. Those are the statue's signs.";
        const string Last = "Nothing after the woman in red. He never wrote again.";
        Assert.True(Player.Is(PortalType.Lighthouse_KeepersJournal, Portal.State.Closed));
        p.Tap(SimpleType.Lighthouse_BookCover);
        Assert.Equal(PortalType.Lighthouse_KeepersJournal, p.View);
        Assert.Equal(1, SceneLighthouse.KeepersJournalPage);
        Assert.True(Player.Is(PortalType.Lighthouse_KeepersJournal));

        var scene = (SceneLighthouse)p.Scene;
        // Forward to the signs, where the page draws its word once in this stay.
        for (int page = 1; page < 4; page++)
            p.Tap(scene.pages[page].simpleType);
        p.Wait(2);
        Assert.Single(p.Lines, line => line == Signs);
        Assert.True(scene.pages[3].Shown && scene.pages[4].Shown && !scene.pages[2].Shown);

        // Back a page and on again within the stay: no second word; away and back: the word again.
        p.Tap(scene.pages[3].simpleType);
        Assert.Equal(3, SceneLighthouse.KeepersJournalPage);
        p.Tap(scene.pages[3].simpleType);
        p.Wait(2);
        Assert.Single(p.Lines, line => line == Signs);
        p.Back();
        p.Look(PortalType.Lighthouse_KeepersJournal);
        p.Wait(2);
        Assert.Equal(2, p.Lines.Count(line => line == Signs));

        // To the blank last page, whose word comes once in a visit; beyond it there is nothing.
        p.Tap(scene.pages[4].simpleType);
        p.Tap(scene.pages[5].simpleType);
        p.Wait(2.5);
        p.Tap(scene.pages[6].simpleType);
        Assert.Equal(6, SceneLighthouse.KeepersJournalPage);
        p.Tap(scene.pages[5].simpleType);
        p.Tap(scene.pages[5].simpleType);
        p.Wait(2.5);
        Assert.Single(p.Lines, line => line == Last);

        // The open place is kept, the leaves laid out again from it.
        p.QuitAndRelaunch();
        scene = (SceneLighthouse)p.Scene;
        Assert.True(scene.pages[5].Shown && scene.pages[6].Shown);
        Assert.Equal(Simple.State.Activated, scene.pages[5].state);
        Assert.Equal(Simple.State.Normal, scene.pages[6].state);
    }

    [Theory]
    [InlineData(SceneObjectText.Language.English, 1)]
    [InlineData(SceneObjectText.Language.French, .95f)]
    [InlineData(SceneObjectText.Language.Russian, 1f)]
    public void The_diary_is_written_in_the_players_language_a_little_smaller_where_words_run_long(
        SceneObjectText.Language language,
        float scale
    )
    {
        using var p = Inside();
        var page = p.Find<SimpleLighthousePage01>();
        float size = page.textBody.Size;
        UserPrefs.SetLanguage(language);
        AppDelegate.Instance.BroadcastLanguageChange(language);
        Assert.Equal(size * scale, page.textBody.Size, .0001f);
        Assert.StartsWith(page.Line(SimpleLighthouseDiaryPage.CustomEvent.Para1, language), page.textBody.Text);
        Assert.Equal(page.Line(SimpleLighthouseDiaryPage.CustomEvent.EntryDate, language), page.textDate.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shutters_carry_the_tiers_numbers_top_down_and_show_them_only_when_shut_from_outside(bool shut)
    {
        using var p = Inside(prepare: () =>
        {
            if (shut)
                UserPrefs.SetSimpleState(SimpleType.Island_BlindHandle, Simple.State.Activated);
        });
        var window = p.Find<SimpleLighthouseWindowRight>();
        Assert.Equal(shut ? Simple.State.Activated : Simple.State.Normal, window.state);
        Assert.All(window.blinds, blind => Assert.Equal(window.state, blind.state));
        Assert.Equal(shut, UserPrefs.GetBool(PuzzleOutdoorPathJapaneseStatue.SeenNumbersKey));

        Disc[] topDown = [Disc.RowTop, Disc.RowMiddle3, Disc.RowMiddle2, Disc.RowMiddle1, Disc.RowBottom];
        int[] painted =
        [
            .. window.blinds.Select(blind =>
                blind.numbersParent!.Children.Index().Where(n => n.Item.On).Select(n => n.Index + 1).SingleOrDefault()
            ),
        ];
        Assert.Equal([0, .. topDown.Select(PuzzleOutdoorPathJapaneseStatue.GetCorrectCode), 0], painted);
        Assert.Equal(12, painted[5]);
    }

    /// <summary>
    /// Unlocked, the chest's padlock drops and tips over on its face, free of the chain: the runs' tails slip out of
    /// its shackle as it falls, and it lies on the floor between the two heaps, in neither of them nor the floor.
    /// </summary>
    [Fact]
    public void The_chests_padlock_falls_free_of_its_chain_onto_the_floor_between_the_heaps()
    {
        using var p = Inside(holding: [CollectableType.Lighthouse_ChestKey]);
        p.Look(PortalType.Lighthouse_TreasureChest);
        var chain = p.Find<SimpleLighthouseChain>().asset;
        var parts = chain.Children.ToList();
        var links = parts.Where(part => part.Name.StartsWith("Link", StringComparison.Ordinal)).ToList();
        var padlock = parts.Single(part =>
            !links.Contains(part) && !part.Name.StartsWith("Tail", StringComparison.Ordinal)
        );
        var shown = parts.Except(links).ToList();
        float floor = chain.Parent!.Position.Y,
            lowest = float.MaxValue;
        Bounds Of(Node part) => part.Get<Model>()!.Bounds;
        // The chest stands aslant: boxes square to it, rather than to the room, say what touches what.
        Bounds InChest(Node part) =>
            part.Get<Model>()!.Mesh!.Bounds.Transformed(part.World * chain.Parent.WorldInverse);
        p.Stepped += () => lowest = Math.Min(lowest, Of(padlock).Min.Y);

        p.Use(CollectableType.Lighthouse_ChestKey, on: SimpleType.Lighthouse_Chain);
        p.Wait(2);

        const float Mm = Space.UnitsPerMetre / 1000;
        Assert.InRange(lowest - floor, 0, 10 * Mm);
        Assert.InRange(Of(padlock).Min.Y - floor, 0, 10 * Mm);
        var through = shown.Where(part => part.On && links.Any(link => InChest(link).Overlaps(InChest(part))));
        Assert.Empty(through.Select(part => part.Name));
    }
}
