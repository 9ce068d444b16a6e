/*
 * Plays the lair scene through a scripted player and checks the scene, the saved state and the
 * spoken lines. Tests write a save, start the game in it with TestGame.At, act through the player
 * and then assert; InLair supplies the common start with Ruby gone. Her whereabouts follow from
 * two saved visit counts: with neither she is home in her dress, with Chapter4RubyLeaves alone she
 * is out, and with Chapter4Outro as well she is back in her suit.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.AppDelegate;
using static Zenmark.Game.CollectableType;

namespace Zenmark.Tests;

public class LairTests
{
    /// <summary>Ruby is out on the water, the lair's door open behind the player.</summary>
    static Player InLair(CollectableType[]? holding = null, Enum[]? done = null, Action? prepare = null) =>
        TestGame.At(
            SceneType.Lair,
            chapter: 4,
            holding: holding,
            done: done,
            prepare: () =>
            {
                // Runs ahead of the caller's prepare, so a test can add to this visit or overwrite
                // it.
                UserPrefs.SetSceneVisitCount(SceneType.Chapter4RubyLeaves, 1);
                prepare?.Invoke();
            }
        );

    [Fact]
    public void The_account_number_is_drawn_once_and_the_invoice_prints_it_with_one_currency_sign_in_any_language()
    {
        using var p = InLair();
        string number = SimpleLairAccountNumber.GetAccountNumber();
        // Six digits with no zero, so 407123 would fail. The second call must give the same
        // number, which shows that the draw is kept and not repeated.
        Assert.Matches("^[1-9]{6}$", number);
        Assert.Equal(number, SimpleLairAccountNumber.GetAccountNumber());

        // The sums are written as each language writes figures, and changing back and forth never doubles the sign.
        var invoice = p.Find<SimpleLairAccountNumber>();
        // One invoice goes through all four languages in turn, so a sign put before text that
        // already had one would show as "$$41,50" on a later pass.
        foreach (
            var (language, total, first) in new[]
            {
                (SceneObjectText.Language.Russian, "$3 408,50", "$41,50"),
                (SceneObjectText.Language.German, "$3.408,50", "$41,50"),
                (SceneObjectText.Language.English, "$3,408.50", "$41.50"),
                (SceneObjectText.Language.Japanese, "$3,408.50", "$41.50"),
            }
        )
        {
            // The setting is stored before the broadcast, so a listener that reads it back finds
            // the language the broadcast carries.
            UserPrefs.SetLanguage(language);
            AppDelegate.Instance.BroadcastLanguageChange(language);
            Assert.EndsWith("  " + number, invoice.Account.Text);
            Assert.Equal((total, first), (invoice.TotalNumber.Text, invoice.SubTotal1.Text));
        }

        p.QuitAndRelaunch();
        Assert.Equal(number, SimpleLairAccountNumber.GetAccountNumber());
    }

    [Fact]
    public void The_empty_bucket_dragged_over_the_lounge_reaches_the_stream_behind_it_and_comes_back_full()
    {
        using var p = InLair(holding: [GadgetRoom_BucketEmpty]);
        var lounge = p.Find<SceneLair>().portalLoungeArea;
        p.Drag(GadgetRoom_BucketEmpty, SimpleType.Lair_Stream);
        p.Wait(.2);
        Assert.True(Player.HasTaken(GadgetRoom_BucketFull));
        Assert.True(Player.HasUsed(GadgetRoom_BucketEmpty));
        // The drop must pass through the lounge: its portal ends open, and the player has not been
        // taken into its view.
        Assert.Equal(Portal.State.Open, lounge.state);
        Assert.Equal(PortalType.None, p.View);
    }

    [Fact]
    public void A_stop_in_the_middle_of_dragging_the_bucket_does_not_leave_the_lounge_shut()
    {
        // Writes the save that a stop in mid-drag would leave, with the lounge closed, instead of
        // timing a real stop. Loading the lair has to open it again.
        using var p = InLair(prepare: () => UserPrefs.SetPortalState(PortalType.Lair_LoungeArea, Portal.State.Closed));
        p.Wait(.1);
        Assert.True(Player.Is(PortalType.Lair_LoungeArea));
        p.Look(PortalType.Lair_LoungeArea);
    }

    [Fact]
    public void The_stairs_wait_in_the_rock_until_the_button_and_slide_out_to_stay_out_after_a_reload()
    {
        using var p = InLair(done: [SimpleType.Lair_RockTop]);
        var stairs = p.Find<SimpleLairStairs>();
        var steps = stairs.asset!.Children;
        // The slide should move each step by asset minus reference. With the asset at x = 5 and
        // the reference at x = 3, offset is -2, and a step folded at x = 6 is expected at 6 - (-2)
        // = 8.
        var offset = stairs.reference.Position - stairs.asset.Position;
        // ToArray reads the positions now; a lazy query would read them after the slide and lose
        // where the steps began.
        var folded = steps.Select(step => step.Position).ToArray();

        p.Operate(SimpleType.Lair_StairsBtn);
        Assert.Equal(PortalType.None, p.View);
        p.Wait(4.5);
        var unfolded = steps.Select(step => step.Position).ToArray();
        for (int i = 0; i < steps.Count; i++)
            Assert.True(Vector3.Distance(folded[i] - offset, unfolded[i]) < .01f, $"step {i} is out of place");
        Assert.True(Player.Is(PortalType.Lair_Loft));

        p.QuitAndRelaunch();
        // The stairs are looked up anew, so these positions come from the resumed game and not
        // from the one that slid them out.
        for (int i = 0; i < steps.Count; i++)
            Assert.True(Vector3.Distance(unfolded[i], p.Find<SimpleLairStairs>().asset!.Children[i].Position) < .01f);
    }

    [Fact]
    public void The_fire_roars_and_hisses_at_a_hand_until_the_knob_turns_it_away_from_the_box()
    {
        using var p = InLair(holding: [Lair_BrassKnob]);
        var box = p.Find<PortalLairFireplaceBox>();
        p.Look(PortalType.Lair_Fireplace);
        Assert.True(box.audioFireLoop.IsPlaying);
        // While the fire still burns at the box, a tap only hisses, and the view stays at the
        // fireplace instead of moving into the box.
        p.Tap(PortalType.Lair_FireplaceBox);
        Assert.True(box.audioFireSizzle.IsPlaying);
        Assert.Equal(PortalType.Lair_Fireplace, p.View);

        p.Drag(Lair_BrassKnob, SimpleType.Lair_FireStoker);
        // The box may open some time after the knob is dropped, so this polls for up to 5 seconds
        // before the fire's silence is checked.
        p.Until(() => Player.Is(PortalType.Lair_FireplaceBox), seconds: 5, what: "the box to open");
        Assert.False(box.audioFireLoop.IsPlaying);
        p.Take(Lair_Lighter);
    }

    [Theory]
    [InlineData(false, false, null)] // out on the water: the chair is empty
    [InlineData(true, false, "dress")] // at home before she sails
    [InlineData(true, true, "suit")] // home again after the closing call
    public void Through_the_grille_Ruby_sits_at_her_desk_only_while_she_is_home(bool home, bool back, string? outfit)
    {
        using var p = TestGame.At(
            SceneType.Lair,
            chapter: 4,
            prepare: () =>
            {
                // Of the three rows, (false, false) writes only her leaving, (true, false) writes
                // neither visit, and (true, true) writes both, since she must have left to come
                // back.
                if (!home || back)
                    UserPrefs.SetSceneVisitCount(SceneType.Chapter4RubyLeaves, 1);
                if (back)
                    UserPrefs.SetSceneVisitCount(SceneType.Chapter4Outro, 1);
                // These two overrides make the lair open as seen from the shaft: on the grille's
                // view, with the ventilation as the place to go back to.
                UserPrefs.SetOverridePortalCloseUp(PortalType.Lair_VentView);
                UserPrefs.SetOverrideBackToScene(SceneType.Ventilation);
                UserPrefs.SetMissionState(MissionType.C4_SneakIntoRubysHideout, MissionState.Active);
            }
        );
        var lair = p.Find<SceneLair>();
        // For the empty chair outfit is null, so both comparisons give false and both figures must
        // be off.
        Assert.Equal(outfit == "dress", lair.rubyChairDress.On);
        Assert.Equal(outfit == "suit", lair.rubyChairSuit.On);
        Assert.Equal(home, p.Find<SimpleLairDeskBtn03>().worldMap.Get<Drawable>()!.Materials[0].Colour.B > .5f);
        Assert.Equal(home, p.Find<SimpleLairVentViewComputerArea>().asset.On);
        Assert.Equal(back, Player.Is(SimpleType.Lair_VentViewMissionSupplies, Simple.State.Normal));
        // Only walking in counts as sneaking in.
        Assert.Equal(MissionState.Active, UserPrefs.GetMissionState(MissionType.C4_SneakIntoRubysHideout));
    }

    [Fact]
    public void A_stop_before_the_word_on_her_supplies_seen_through_the_grille_says_it_on_resuming()
    {
        using var p = TestGame.At(
            SceneType.Lair,
            chapter: 4,
            prepare: () =>
            {
                UserPrefs.SetSceneVisitCount(SceneType.Chapter4RubyLeaves, 1);
                UserPrefs.SetSceneVisitCount(SceneType.Chapter4Outro, 1);
                UserPrefs.SetOverridePortalCloseUp(PortalType.Lair_VentView);
                UserPrefs.SetOverrideBackToScene(SceneType.Ventilation);
            },
            settles: false
        );
        var supplies = p.Find<SimpleLairVentViewMissionSupplies>();
        string line = supplies.Line(SimpleLairVentViewMissionSupplies.CustomEvent.ViewingVentAfterRubysReturn);
        // Half a second in, the line must still be owed. The start does not wait to settle, since
        // the line might be spoken by then.
        p.Wait(.5);
        Assert.DoesNotContain(line, p.Lines);

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the word on her supplies", quiet: 3);
    }

    [Theory]
    [InlineData(false)] // walked in however the visits stand, as a picture of the lair may start
    [InlineData(true)] // home again after the closing call
    public void Standing_in_the_lair_the_switched_on_computer_shows_its_own_screen_with_no_glow_over_the_glass(
        bool back
    )
    {
        using var p = TestGame.At(
            SceneType.Lair,
            chapter: 4,
            done: [SimpleType.Lair_DeskBtn02],
            prepare: () =>
            {
                if (back)
                {
                    UserPrefs.SetSceneVisitCount(SceneType.Chapter4RubyLeaves, 1);
                    UserPrefs.SetSceneVisitCount(SceneType.Chapter4Outro, 1);
                }
            }
        );
        Assert.True(p.Find<PuzzleLairRubysComputer>().loginParent.On);
        // Ruby counts as home in both rows, with no visits or with both, yet the area that lights
        // up for the grille's view must stay off because the player stands in the room.
        Assert.False(p.Find<SimpleLairVentViewComputerArea>().asset.On);
    }

    [Fact]
    public void The_desk_first_seen_with_the_computer_risen_says_so_rather_than_that_it_is_hidden()
    {
        using var p = InLair(holding: [GadgetRoom_LairKeys]);
        p.Use(GadgetRoom_LairKeys, on: SimpleType.Lair_DrawerLock);
        p.Operate(SimpleType.Lair_DeskBtn02);
        // The view and the return of input are both awaited, so the lines are read only once the
        // arrival is over.
        p.Until(() => p.View == PortalType.Lair_Computer && p.Scene.AcceptsInput, 5, "the computer's view");
        var power = p.Find<SimpleLairDeskBtn02>();
        Assert.Contains(power.Line(SimpleLairDeskBtn02.CustomEvent.ComputerUpOnFirstArrival), p.Lines);
        Assert.DoesNotContain(p.Lines, said => said.StartsWith("No computer in sight"));
    }

    [Fact]
    public void A_later_look_through_the_shafts_grille_opens_the_lair_on_Ruby_at_her_desk_and_back_leads_to_the_shaft()
    {
        using var p = TestGame.At(
            SceneType.Ventilation,
            chapter: 4,
            prepare: () =>
            {
                UserPrefs.SetSceneVisitCount(SceneType.Chapter4Intro, 1);
                UserPrefs.SetCloseUpHistory(SceneType.Ventilation, [PortalType.Ventilation_LairVent]);
            }
        );
        p.Tap(PortalType.Ventilation_LairView);
        p.Until(() => p.Location == SceneType.Lair, what: "the lair");
        // The save holds no override here, so the tap itself has to bring up the grille's view and
        // set the way back to the shaft.
        Assert.Equal(PortalType.Lair_VentView, p.View);
        Assert.True(p.Find<SceneLair>().rubyChairDress.On);

        p.Back();
        p.Until(() => p.Location == SceneType.Ventilation, what: "the shaft");
    }

    [Fact]
    public void Walking_in_while_she_is_out_completes_sneaking_in()
    {
        // Without the grille's overrides the player is in the room itself, and there the mission
        // completes with no further action.
        using var p = InLair(prepare: () =>
            UserPrefs.SetMissionState(MissionType.C4_SneakIntoRubysHideout, MissionState.ActiveRecently)
        );
        p.Wait(.2);
        Assert.Equal(MissionState.Completed, UserPrefs.GetMissionState(MissionType.C4_SneakIntoRubysHideout));
    }
}
