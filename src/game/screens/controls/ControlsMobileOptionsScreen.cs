/*
 * Gives the tabbed controls screen its two mobile tabs, and opens Gamepads for a game controller
 * and TouchScreen for any other input source.
 */
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Game;

/// <summary>The controls of a phone or tablet.</summary>
public sealed class ControlsMobileOptionsScreen : ControlsTabbedScreen
{
    /// <summary>
    /// The values are cast to indexes into tabs, so their order must match that list.
    /// </summary>
    public enum TabType
    {
        TouchScreen,
        Gamepads,
    }

    public TabType tabType => (TabType)tabIndex;

    protected override float introPictureDrop => 75;

    public void ButtonActionTapTouchScreen() => showTab((int)TabType.TouchScreen);

    public void ButtonActionGamepads() => showTab((int)TabType.Gamepads);

    protected override int tabFor(InputSource source) =>
        (int)(source == InputSource.GameController ? TabType.Gamepads : TabType.TouchScreen);
}
