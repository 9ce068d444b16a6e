/*
 * Builds a screen of two buttons by hand and takes it from keyboard to mouse to game controller,
 * checking which picture and scale each button shows and which node is selected. The steps run in
 * one test and build on each other, so their order matters. The nested `Screen` adds nothing to
 * `CanvasScreenBase`, so the behaviour seen is the base class's.
 */
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Tests;

public class NavigationTests
{
    [Fact]
    public void Keys_select_highlight_and_grow_a_button_while_paused_and_the_mouse_undoes_it()
    {
        using var rig = new AppRig();
        Drawing plain = Drawing.RoundedBox(1),
            lit = Drawing.RoundedBox(2),
            on = Drawing.RoundedBox(3),
            onLit = Drawing.RoundedBox(4);
        var root = new Node("Screen").Add(new Canvas()).Node;
        var left = root.Place("Left", UiRect.At(-200, 0, 100, 100), new UiImage { Picture = plain });
        var right = root.Place("Right", UiRect.At(200, 0, 100, 100), new UiImage());
        left.Node.Add(new UiButton { HighlightedPicture = lit });
        right.Node.Add(new UiButton());
        var toggle = right.Node.Add(
            new ButtonStateToggle
            {
                toggleOffNormal = plain,
                toggleOffHighlighted = lit,
                toggleOnNormal = on,
                toggleOnHighlighted = onLit,
                State = ButtonStateToggle.ToggleState.Off,
            }
        );
        var screen = root.Add(new Screen { NavigationDefaultSelection = left.Node });
        screen.InitialiseNavigation();
        screen.ActivateNavigation();
        // Activating the screen selects nothing yet; the default waits for an input source that
        // needs a selection.
        Assert.Null(Ui.Selected);

        rig.App.CurrentInputSource = InputSource.Keyboard;
        rig.Advance(2);
        Assert.Same(lit, left.Picture);
        Assert.Equal(1.16f, left.Node.LocalScale.X, .001f);
        Assert.Equal(.6683f, root.Get<Canvas>()!.Match, .001f);

        rig.Press(Key.Right);
        // The toggle turns on while its button is selected, so it must show the picture for both
        // states at once.
        toggle.State = ButtonStateToggle.ToggleState.On;
        Assert.Equal((plain, 1, onLit), (left.Picture, left.Node.LocalScale.X, right.Picture));

        rig.Click(Vector2.One);
        Assert.Equal((InputSource.Mouse, on, 1), (rig.App.CurrentInputSource, right.Picture, right.Node.LocalScale.X));

        // With the selection cleared by hand, the controller must bring back the right button,
        // used last, and not the default on the left.
        Ui.Selected = null;
        rig.App.CurrentInputSource = InputSource.GameController;
        Assert.Same(right.Node, Ui.Selected);
        Assert.False(Services.App.CursorVisible);

        root.Destroy();
        rig.Advance(.1f);
        Assert.Null(rig.App.ActivatedNavigationScreen);
        Assert.Empty(rig.Errors);
    }

    sealed class Screen : CanvasScreenBase;
}
