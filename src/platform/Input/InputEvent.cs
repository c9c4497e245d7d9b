namespace Quor.Platform;

/// <summary>Something that the user did. Positions are in pixels from the bottom left of the screen.</summary>
public abstract record InputEvent;

public sealed record MouseMoved(Vector2 Position) : InputEvent;

public sealed record MouseButtonChanged(Vector2 Position, MouseButton Button, bool IsDown) : InputEvent;

/// <param name="Notches">Positive when the wheel is turned away from the user.</param>
public sealed record WheelTurned(Vector2 Position, float Notches) : InputEvent;

public sealed record TouchChanged(long FingerId, Vector2 Position, TouchPhase Phase) : InputEvent;

/// <summary>A held key goes down again and again, at the system's repeat rate.</summary>
public sealed record KeyChanged(Key Key, bool IsDown, KeyModifiers Modifiers = KeyModifiers.None) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

public enum MouseButton
{
    Left,
    Middle,
    Right,
}

public enum TouchPhase
{
    Began,
    Moved,
    Ended,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The key of the system's shortcuts: Control, or Command.</summary>
    Control = 2,
    Alt = 4,
}

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down, Home, End, PageUp, PageDown,
    Return, Escape, Tab, Space, Backspace, Delete,
}
