namespace Gamehub.Client.Cards.Presentation.Tricks;

/// <summary>Disorder that is the same every time it is asked for.</summary>
public static class Jitter
{
    // The constants only spread the bits.
    internal const uint SpreadA = 0x165667b1;
    internal const uint SpreadB = 0x27d4eb2f;
    internal const uint SpreadC = 0x7feb352d;
    internal const uint SpreadD = 0x846ca68b;

    /// <summary>From 0 up to, but without, 1.</summary>
    public static float Hash01(uint key)
    {
        var x = (key ^ key >> 16) * SpreadC;
        x = (x ^ x >> 15) * SpreadD;
        return (x & 0xFFFFFF ^ x >> 16) / (float)(1 << 24);
    }

    /// <summary>A point inside the unit circle.</summary>
    internal static Vector2 InCircle(float turns, float radius) =>
        new Vector2(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau)) * radius * 0.999f;
}
