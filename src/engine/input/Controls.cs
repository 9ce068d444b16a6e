namespace Zenmark.Engine;

/// <summary>The buttons of the mouse.</summary>
public enum MouseButton
{
    Left,
    Right,
}

/// <summary>The keys that a game can bind.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>The buttons of a game controller; the four on its face are named by where they sit.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Start,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>A set of mouse buttons, keys and controller buttons, one bit for each.</summary>
public readonly record struct Controls(uint Bits)
{
    const int FirstKeyBit = 4;
    const int FirstPadBit = 16;

    public static Controls AnyKey => new((1u << FirstPadBit) - (1u << FirstKeyBit));
    public static Controls AnyPadButton => new(uint.MaxValue << FirstPadBit);

    public bool IsEmpty => Bits == 0;

    public bool Overlaps(Controls other) => (Bits & other.Bits) != 0;

    public Controls Without(Controls other) => new(Bits & ~other.Bits);

    public static Controls operator |(Controls a, Controls b) => new(a.Bits | b.Bits);

    public static Controls operator &(Controls a, Controls b) => new(a.Bits & b.Bits);

    public static implicit operator Controls(MouseButton button) => new(1u << (int)button);

    public static implicit operator Controls(Key key) => new(1u << (FirstKeyBit + (int)key));

    public static implicit operator Controls(PadButton button) => new(1u << (FirstPadBit + (int)button));
}
