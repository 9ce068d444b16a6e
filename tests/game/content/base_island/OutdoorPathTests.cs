/*
 * Checks two things on the outdoor path in chapter 4: the way down to the mechanical box, and the
 * blueprint scrap held on the exhaust grille. The way down leads through Chapter4RubyLeaves once
 * all of FourthCode is laid and that scene has not been visited; otherwise it goes straight on.
 * Progress is written to UserPrefs before loading, or before a relaunch, and the player then walks
 * the route and the results are read back.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

public class OutdoorPathTests
{
    /// <summary>
    /// A piece counts as laid once its used-correctly count is 1. Taking two of the three leaves
    /// out the lobby piece, so the code is not whole.
    /// </summary>
    static readonly CollectableType[] FourthCode =
    [
        CollectableType.Bedroom_BlueprintMechanicalBox1,
        CollectableType.OutdoorPath_BlueprintMechanicalBox2,
        CollectableType.B2Lobby_BlueprintMechanicalBox3,
    ];

    [Theory]
    [InlineData(2, false, SceneType.MechanicalBox)] // the code is not yet whole: Ruby is at home
    [InlineData(3, false, SceneType.Chapter4RubyLeaves)] // the first walk down once it is
    [InlineData(3, true, SceneType.MechanicalBox)] // her leaving is seen only once
    public void The_way_down_passes_through_Ruby_leaving_once_the_fourth_code_is_whole(
        int piecesLaid,
        bool seenLeaving,
        SceneType reached
    )
    {
        // An odd seed skips films, so the film's scene is only passed through.
        using var p = TestGame.At(
            SceneType.OutdoorPath,
            chapter: 4,
            prepare: () =>
            {
                foreach (var piece in FourthCode.Take(piecesLaid))
                    UserPrefs.SetCollectableUsedCorrectlyCount(piece, 1);
                if (seenLeaving)
                    UserPrefs.SetSceneVisitCount(SceneType.Chapter4RubyLeaves, 1);
            }
        );
        p.Tap(PortalType.OutdoorPath_MechanicalBox);
        p.Until(() => p.Location == SceneType.MechanicalBox, seconds: 20, what: "the way down");
        // The walk ends at the mechanical box in every case, so the film's visit count tells the
        // routes apart: 0 when it was not passed, 1 when it was passed now, and still 1, not 2,
        // when it had been seen before.
        Assert.Equal(
            reached == SceneType.Chapter4RubyLeaves || seenLeaving ? 1 : 0,
            UserPrefs.GetSceneVisitCount(SceneType.Chapter4RubyLeaves)
        );
    }

    [Fact]
    public void Ruby_casts_off_in_her_film_and_the_mooring_is_empty_when_it_ends()
    {
        using var p = TestGame.At(
            SceneType.OutdoorPath,
            chapter: 4,
            seed: 2,
            prepare: () =>
            {
                foreach (var piece in FourthCode)
                    UserPrefs.SetCollectableUsedCorrectlyCount(piece, 1);
            }
        );
        p.Tap(PortalType.OutdoorPath_MechanicalBox);
        p.Until(() => p.Location == SceneType.MechanicalBox, seconds: 30, what: "the mooring");
        Assert.True(UserPrefs.HasVisited(SceneType.Chapter4RubyLeaves));
        // The arrival at the empty mooring plays its own sequence, which has to finish before the
        // mission is read.
        p.Wait(6);
        Assert.False(((SceneMechanicalBox)p.Scene).boatAsset.On);
        Assert.False(SceneMechanicalBox.IsRubyInTheLair());
        Assert.Equal(
            AppDelegate.MissionState.ActiveRecently,
            UserPrefs.GetMissionState(AppDelegate.MissionType.C4_SneakIntoRubysHideout)
        );
    }

    [Fact]
    public void The_scrap_flutters_on_the_grille_until_the_fan_turns_and_the_first_look_after_says_where_it_fell()
    {
        const string Response = "The draught let go of the scrap. It landed at my feet.";
        using var p = TestGame.At(SceneType.OutdoorPath, chapter: 4);
        var scrap = p.Find<CollectableOutdoorPathBlueprintMechanicalBox2>();
        p.Look(PortalType.OutdoorPath_ExhaustHatchMid);
        Assert.Equal(CollectableOutdoorPathBlueprintMechanicalBox2.JitterState, scrap.blueprintJitter.State);
        // Pinned to the grille, the scrap is no more than what the grille says of it.
        p.Tap(SimpleType.OutdoorPath_ExhaustGrill);
        Assert.False(Player.HasTaken(CollectableType.OutdoorPath_BlueprintMechanicalBox2));
        Assert.Contains(p.Lines, line => line.StartsWith("It pulls a scrap of blueprint"));
        Assert.DoesNotContain(Response, p.Lines);

        // The fan is set straight in the save, and the relaunch loads the path again with it
        // turning.
        UserPrefs.SetSimpleState(SimpleType.Ventilation_FanBlades, Simple.State.Activated);
        p.QuitAndRelaunch();
        // Stepping back first makes the next look a new entry into the close view, which is what
        // draws the line.
        p.Back();
        p.Look(PortalType.OutdoorPath_ExhaustHatchMid);
        // The relaunch built new objects, so the scrap found earlier belongs to the old scene.
        scrap = p.Find<CollectableOutdoorPathBlueprintMechanicalBox2>();
        Assert.Equal(Simple.State.Activated, p.Find<SimpleOutdoorPathExhaustGrill>().state);
        Assert.Equal(CollectableOutdoorPathBlueprintMechanicalBox2.StillState, scrap.blueprintJitter.State);
        Assert.Single(p.Lines, line => line == Response);

        p.Back();
        p.Look(PortalType.OutdoorPath_ExhaustHatchMid);
        // Still one line after a second look, so the response is not tied to every entry.
        Assert.Single(p.Lines, line => line == Response);
        p.Take(CollectableType.OutdoorPath_BlueprintMechanicalBox2);
    }
}
