/*
 * Plays each kind of cutscene in the test location and checks that camera, input, ambience and
 * subtitles are taken over and then handed back, also when it is skipped, chained to another or
 * broken off by going home. The remaining tests time the lines of dialogue on the overlay. A
 * `Player` works the scene throughout, and its `Wait` and `Until` let the time pass on which the
 * checks depend.
 */
using Zenmark.Game;
using Zenmark.Walkthrough;
using static Zenmark.Game.SceneBase;
using static Zenmark.Tests.Workshop;

namespace Zenmark.Tests;

/// <summary>Story moments, and the words on the overlay.</summary>
public class CutsceneTests
{
    [Theory]
    [InlineData(CutsceneType.Video, false)]
    [InlineData(CutsceneType.Video, true)]
    [InlineData(CutsceneType.AnimatorFullScene, false)]
    [InlineData(CutsceneType.AnimatorFullScene, true)]
    [InlineData(CutsceneType.AnimatorInScene, false)]
    [InlineData(CutsceneType.AnimatorInScene, true)]
    public void A_cutscene_takes_the_screen_and_gives_it_back(CutsceneType type, bool skip)
    {
        using var player = Enter();
        var scene = player.Scene;
        // A video writes its subtitles on the app's own label, the animated kinds on the label of
        // the scene's overlay.
        var subtitle = type == CutsceneType.Video ? Player.App.subtitlesTextLabel : scene.GameUI.subtitlesTextLabel;
        var projector = player.Find<Projector>();
        projector.Kind = type;
        var start = Clock.RealTime;
        // Puts a line on show just before the cutscene, which must not leave it standing under the
        // story.
        scene.GameUI.DisplayDialogueText("Sand and sea.", .5f);

        player.Press(projector);
        player.Release();
        player.Wait(1);
        Assert.NotSame(Player.App.gameCamera.cam, Camera.Showing);
        Assert.Equal(("Once upon a time.", ""), (subtitle.Text, scene.GameUI.CurrentLine));
        Assert.False(scene.AcceptsInput || scene.ambientAudio!.IsPlaying);

        player.SkipsCutscenes = skip;
        player.Until(() => !scene.CutsceneIsPlaying);
        // Left alone, the cutscene must take about its full length; skipped, it must end more than
        // a second sooner.
        Assert.Equal(skip, Clock.RealTime - start < StorySeconds - 1);
        player.Wait(1);
        Assert.Equal([(Story, skip)], projector.Endings);
        Assert.Same(Player.App.gameCamera.cam, Camera.Showing);
        Assert.Equal("", subtitle.Text);
        Assert.True(scene.AcceptsInput);

        // After a full-scene cutscene the ambience is left to the callback, which usually changes location.
        Assert.Equal(type != CutsceneType.AnimatorFullScene, scene.ambientAudio!.IsPlaying);
        if (type == CutsceneType.AnimatorInScene)
        {
            // This kind moves an actor of the live scene, which has to be back in its place
            // afterwards.
            Assert.Equal(Vector3.Zero, player.Named("Actor").LocalPosition);
            Assert.True(player.CanPause);
        }
    }

    [Fact]
    public void A_cutscene_started_by_the_end_of_another_keeps_its_callback()
    {
        using var player = Enter();
        string? ended = null;

        // The second cutscene starts while the first is still ending. If the first cleared the
        // stored callback after calling it, the second would lose its own and `ended` would stay
        // null.
        player.Scene.PlayCutscene(
            CutsceneType.AnimatorInScene,
            Story,
            cutsceneEndedDelegate: (_, _) =>
                player.Scene.PlayCutscene(
                    CutsceneType.AnimatorInScene,
                    Story,
                    cutsceneEndedDelegate: (name, _) => ended = name
                )
        );

        player.Until(() => ended == Story);
    }

    [Fact]
    public void Going_home_in_mid_cutscene_does_not_leave_the_next_location_without_a_camera()
    {
        using var player = Enter();
        player.Scene.PlayCutscene(CutsceneType.AnimatorFullScene, Story, hideUI: false);
        player.Wait(1);

        player.GoHome();
        player.Resume();

        // The lever is worked through the view, so this fails if the broken-off cutscene has left
        // the location without a camera.
        player.Operate(Lever);
    }

    /// <summary>
    /// The English lines have 3 and 17 words. The Japanese one has 16 characters and no spaces, so
    /// its time cannot come from counting words.
    /// </summary>
    [Theory]
    [InlineData(SceneObjectText.Language.English, "a b c", 3.5f)]
    [InlineData(SceneObjectText.Language.English, "a b c d e f g h i j k l m n o p q", 5.5f)]
    [InlineData(SceneObjectText.Language.Japanese, "あいうえおかきくけこさしすせそた", 5.05f)]
    public void A_line_stays_as_long_as_it_takes_to_read_and_waits_out_the_pause(
        SceneObjectText.Language language,
        string line,
        float seconds
    )
    {
        using var player = Enter();
        UserPrefs.SetLanguage(language);
        var overlay = player.Scene.GameUI;

        Assert.Equal(seconds, overlay.DisplayDialogueText(line), .001f);
        // An empty line takes no time and must leave the line on show alone, as the checks below
        // rely on it.
        Assert.Equal(0, overlay.DisplayDialogueText(""));
        // For a line of 3.5 seconds, 3.4 pass here and the two paused seconds do not count. It is
        // still up at 3.45 and gone at 3.65.
        player.Wait(seconds - .1);
        PauseManager.Pause();
        player.Wait(2);
        Assert.False(overlay.dialogueText.IsRunning);

        PauseManager.Resume();
        player.Wait(.05);
        Assert.Equal((line, true), (overlay.CurrentLine, overlay.dialogueText.IsRunning));
        player.Wait(.2);
        Assert.Equal("", overlay.CurrentLine);
    }

    [Fact]
    public void A_line_said_again_while_on_show_drops_out_for_a_blink_so_the_touch_is_seen_to_answer()
    {
        using var player = Enter();
        var overlay = player.Scene.GameUI;
        overlay.DisplayDialogueText("Shut tight.");
        player.Wait(1);
        overlay.DisplayDialogueText("Shut tight.");
        player.Wait(.1);
        // The background is off a tenth of a second after the repeat and on again by four tenths;
        // without the gap the player would see no change.
        Assert.False(overlay.dialogueBackground.Node.On);
        player.Wait(.3);
        Assert.Equal(("Shut tight.", true), (overlay.CurrentLine, overlay.dialogueBackground.Node.On));
    }
}
