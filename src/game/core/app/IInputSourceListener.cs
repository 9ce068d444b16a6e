namespace Zenmark.Game;

/// <summary>A component that is told when the player changes between touch, mouse, keys and controller.</summary>
public interface IInputSourceListener
{
    void InputSourceChanged(AppDelegate.InputSource inputSource);
}
