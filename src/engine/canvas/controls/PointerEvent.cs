namespace Zenmark.Engine;

/// <summary>Something that the mouse or a finger did to a node, at a pixel counted from the bottom left.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position);

public enum PointerAction
{
    Enter,
    Exit,
    Down,
    Up,

    /// <summary>Follows <see cref="Up"/> when the pointer is still over what it pressed.</summary>
    Click,
}

/// <summary>A component that hears what the pointer does to its node.</summary>
public interface IPointerListener
{
    void OnPointer(PointerEvent e);
}

/// <summary>A component that can be dragged from anywhere on or below its node. Points are pixels.</summary>
interface IDraggable
{
    void Grab();
    void Drag(Vector2 from, Vector2 to);
    void LetGo();
}
