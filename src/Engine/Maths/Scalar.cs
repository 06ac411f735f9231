namespace Gamehub.Engine.Maths;

/// <summary>Single-precision arithmetic that <see cref="MathF"/> lacks.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends by <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two, clamped to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    /// <summary>The share of the remaining way that a follower covers in one frame, whatever the frame rate.</summary>
    public static float Damp(float speed, float deltaTime) => 1 - MathF.Exp(-speed * deltaTime);

    /// <summary>
    /// One step of a critically damped spring that takes about <paramref name="smoothTime"/> and never overshoots.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var stiffness = 2 / MathF.Max(0.0001f, smoothTime);
        var x = stiffness * deltaTime;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var gap = current - target;
        var push = (velocity + stiffness * gap) * deltaTime;
        var left = (gap + push) * decay;
        var passes = gap < 0 == left > 0;
        velocity = passes ? 0 : (velocity - stiffness * push) * decay;
        return passes ? target : target + left;
    }

    /// <summary>The shortest signed turn between two angles, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
