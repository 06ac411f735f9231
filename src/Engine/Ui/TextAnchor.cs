namespace Gamehub.Engine.Ui;

/// <summary>One of nine places in a box. Left and right trade places where the interface is mirrored.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public static class TextAnchors
{
    /// <summary>The place as fractions of the box, from its bottom-left corner.</summary>
    public static Vector2 Point(this TextAnchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
