using Zenmark.Game;
using static Zenmark.Game.AppDelegate;

namespace Zenmark;

/// <summary>
/// Hands a menu to the keyboard or the controller as soon as one is used, and gives control back to the mouse
/// outside menus, where focus navigation would hide the pause button.
/// </summary>
sealed class NavigationSwitch : Component
{
    static readonly Controls MenuKeys = (Buttons.Directions | Buttons.Bound(Buttons.Submit)) & Controls.AnyKey;

    Vector2 lastMousePosition = Input.MousePosition;

    public override void OnEveryFrame()
    {
        bool mouseMoved = Input.MousePosition != lastMousePosition;
        lastMousePosition = Input.MousePosition;
        if (InstanceOrNull is not { } app)
            return;

        if (app.screenType == ScreenType.None)
        {
            if (app.CurrentInputSourceUsesNavigation())
                app.CurrentInputSource = InputSource.Mouse;
        }
        else if (Input.WentDown(MenuKeys))
            app.CurrentInputSource = InputSource.Keyboard;
        else if (Input.WentDown(Controls.AnyPadButton))
            app.CurrentInputSource = InputSource.GameController;
        else if (mouseMoved && !Services.App.CursorVisible)
            app.CurrentInputSource = InputSource.Mouse;
    }
}
