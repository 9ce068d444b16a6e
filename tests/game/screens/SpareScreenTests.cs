/*
 * Plays the credits, the controls screens and two immediate-mode widgets through simulated input,
 * and checks what the player would end up with. Each test opens its own rig on the exterior scene,
 * sets up its subject, then clicks, presses keys or waits so that frames run before it asserts.
 * The widgets draw only during the immediate pass, so their tests add a small component that calls
 * them from there.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.AppDelegate;
using static Zenmark.Game.CreditsScreen;
using From = Zenmark.Game.ControlsScreenBase.AccessedFrom;

namespace Zenmark.Tests;

/// <summary>The credits, the controls settings and the helpers of the immediate pass.</summary>
public sealed class SpareScreenTests
{
    public static TheoryData<string> ControlsScreens => [.. ControlsScenes.Names];

    [Theory]
    [InlineData(CreditsStyle.Chapter1, false, 15, 25)]
    [InlineData(CreditsStyle.Chapter4, true, 0, 1)]
    [InlineData(CreditsStyle.EndOfGame, true, 20, 35)]
    public void The_credits_end_once_and_only_a_chapters_can_be_skipped(
        CreditsStyle style,
        bool pressesBack,
        int soonest,
        int latest
    )
    {
        using var p = MenuRig.In(SceneType.Exterior);
        var camera = p.Scene.CutsceneCamera = p.Scene.Node.Child("Camera").Add(new Camera { Enabled = false });
        camera.Node.Position = new(0, 0, -10);
        int starts = 0;
        // Lists rather than flags, so that a second end callback would fail Assert.Single.
        List<float> ends = [],
            heights = [];
        float from = Clock.RealTime;
        Player.App.DisplayCreditsScreen(
            style,
            () => starts++,
            () => ends.Add(Clock.RealTime - from),
            at => heights.Add(at.Y)
        );
        // Paused before any waiting: the credits must still run to their end, which is why the
        // times are taken from the real clock.
        PauseManager.Pause();
        p.Wait(.2);
        // The second Escape must not end the credits again, and at the end of the game neither may
        // cut them short.
        for (int i = 0; i < 2 && pressesBack; i++)
            p.Key(Key.Escape);
        // Outlasts the latest end allowed, 35 s, so a missing or repeated end shows.
        p.Wait(40);

        Assert.Equal(1, starts);
        Assert.InRange(Assert.Single(ends), soonest, latest);
        Assert.True(heights[^1] > heights[0]);
    }

    [Theory]
    [MemberData(nameof(ControlsScreens))]
    public void A_controls_screen_keeps_its_settings_and_hides_them_in_the_intro(string scene)
    {
        using var p = MenuRig.In(SceneType.Exterior);
        var screen = p.OpenControls(scene, From.Pause);
        var cursor = screen.cursors[^1];
        // The last cursor's controls may sit on a tab that is not showing, so that tab is opened
        // before they are clicked.
        if (screen is ControlsTabbedScreen tabbed)
            p.Click(tabbed.tabs.Single(tab => cursor.Controls.IsWithin(tab.Panel)).Button);
        p.Wait(1);
        var track = cursor.Slider.Rect.ScreenRect;
        // Two pixels inside the right end, which puts the slider at 5; the setting stored for it
        // is 3, and reopening must turn 3 back into 5.
        p.Click(track.Centre with { X = track.XMax - 2 });
        p.Click(cursor.Invert);
        p.Click(screen.buttonBack!);

        Assert.Equal(ScreenType.Pause, Player.App.screenType);
        Assert.Equal(3, UserPrefs.GetInt(ControlsSettingsScreen.SensitivityKey, 0));
        Assert.True(UserPrefs.GetBool(ControlsSettingsScreen.InvertYKey));
        Assert.All(p.OpenControls(scene, From.Options).cursors, shown => Assert.Equal(5, shown.Slider.Value));
        Assert.All(p.OpenControls(scene, From.Intro).cursors, hidden => Assert.False(hidden.Controls.On));
    }

    [Fact]
    public void A_combo_box_takes_a_choice_and_gives_way_to_the_next_one_opened()
    {
        using var p = MenuRig.In(SceneType.Exterior);
        var style = new GuiStyle { FixedHeight = 40 };
        GUIComboBox first = new(new(200, 100, 100, 40), "a", ["a", "b"], style),
            second = new(new(400, 100, 100, 40), "x", ["x"], style);
        p.Scene.Node.Add(new Pass(() => _ = first.show() + second.show()));

        Click(250, 120);
        // The box ends at 140 and rows are 40 high, so 200 falls in the second row, "b".
        Click(250, 200);
        Assert.Equal((1, "b", false), (first.SelectedItemIndex, first.buttonContent, first.isClickedComboButton));
        Click(250, 120);
        Click(450, 120);
        Assert.Equal((false, true), (first.isClickedComboButton, second.isClickedComboButton));

        // Takes y from the top, as the boxes' rectangles do, and flips it for the rig, which
        // counts from the bottom.
        void Click(float x, float y) => p.Click(new Vector2(x, Display.Height - y));
    }

    [Fact]
    public void A_turned_picture_keeps_to_its_anchor_and_leaves_the_pass_as_it_was()
    {
        using var p = MenuRig.In(SceneType.Exterior);
        Display.Resize(1281, 720);
        var picture = p.Scene.Node.Add(
            new GUIRotatableTexture
            {
                texture = new Texture(40, 20),
                angle = 30,
                alignment = GUIRotatableTexture.AlignmentScreenpoint.TopMiddle,
                offset = new(0, 50),
            }
        );
        // All zeros until the pass runs, so the identity check also fails if nothing was drawn.
        Matrix3x2 after = default;
        p.Scene.Node.Add(
            new Pass(() =>
            {
                picture.updateGUI();
                after = Gui.Matrix;
            })
        );
        p.Wait(.1);

        // The odd width tests rounding: 1281 / 2 gives 640, less half the picture's 40 is 620; the
        // offset 50 less half of 20 is 40.
        Assert.Equal(new(620, 40, 40, 20), picture.rect);
        Assert.Equal(Matrix3x2.Identity, after);
    }

    sealed class Pass(Action draw) : Component
    {
        public override void OnImmediateGui() => draw();
    }
}
