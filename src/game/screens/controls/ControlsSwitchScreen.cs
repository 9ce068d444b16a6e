/*
 * Supplies the two tabs of the handheld's controls screen: touch input opens TouchScreen, and any
 * other source opens JoyCon.
 */
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Game;

/// <summary>The controls of a handheld console.</summary>
public sealed class ControlsSwitchScreen : ControlsTabbedScreen
{
    /// <summary>
    /// JoyCon is 0 and TouchScreen 1, and tabs must hold its entries in that order.
    /// </summary>
    public enum TabType
    {
        JoyCon,
        TouchScreen,
    }

    public TabType tabType => (TabType)tabIndex;

    protected override float introPictureDrop => 75;

    public void ButtonActionTapJoyCon() => showTab((int)TabType.JoyCon);

    public void ButtonActionTapTouchScreen() => showTab((int)TabType.TouchScreen);

    protected override int tabFor(InputSource source) =>
        (int)(source == InputSource.Touch ? TabType.TouchScreen : TabType.JoyCon);
}
