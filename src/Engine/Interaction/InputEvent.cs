namespace Gamehub.Engine.Interaction;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

/// <summary>Something that the player did, as the host reports it. Positions are screen pixels, y up.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(Vector2 Position) : InputEvent;

public sealed record PointerButtonChanged(PointerButton Button, bool IsDown) : InputEvent;

/// <summary>Notches of the wheel; positive y is away from the player.</summary>
public sealed record WheelTurned(Vector2 Notches) : InputEvent;

/// <summary>A finger beside the first, which arrives as the pointer.</summary>
public sealed record FingerChanged(Touch Touch) : InputEvent;

/// <summary>A held key repeats: it goes down again without having come up.</summary>
public sealed record KeyChanged(Key Key, bool IsDown, KeyModifiers Modifiers = KeyModifiers.None) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;
