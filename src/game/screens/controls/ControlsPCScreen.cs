/*
 * Names the three tabs of the computer's controls screen, and turns button presses and the current
 * input source into the tab index that showTab expects.
 */
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Game;

/// <summary>The controls of a computer. Its two sliders and two toggles share their settings.</summary>
public sealed class ControlsPCScreen : ControlsTabbedScreen
{
    /// <summary>
    /// Cast to and from tabIndex, so tabs must be filled in this order: mouse 0, gamepads 1,
    /// keyboards 2.
    /// </summary>
    public enum TabType
    {
        Mouse,
        Gamepads,
        Keyboards,
    }

    public TabType tabType => (TabType)tabIndex;

    public void ButtonActionMouse() => showTab((int)TabType.Mouse);

    public void ButtonActionGamepads() => showTab((int)TabType.Gamepads);

    public void ButtonActionKeyboards() => showTab((int)TabType.Keyboards);

    protected override int tabFor(InputSource source) =>
        (int)(
            source switch
            {
                InputSource.Keyboard => TabType.Keyboards,
                InputSource.GameController => TabType.Gamepads,
                _ => TabType.Mouse,
            }
        );
}
