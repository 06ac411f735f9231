namespace Gamehub.Engine.Interaction;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger on the screen in this frame. The pointer's left button is finger 0.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position);
