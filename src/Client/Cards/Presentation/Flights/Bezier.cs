/*
 * Evaluates quadratic and cubic curves by nested interpolation, a cubic being a blend of two
 * quadratics, and measures a path by adding up straight chords between sampled points.
 */
namespace Gamehub.Client.Cards.Presentation.Flights;

/// <summary>Curves through control points. A t outside 0..1 follows the curve beyond its ends.</summary>
public static class Bezier
{
    private const int Segments = 12;

    public static Vector3 BezierQuad(Vector3 a, Vector3 b, Vector3 c, float t) =>
        Vector3.Lerp(Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), t);

    public static Vector3 BezierQuadDerivative(Vector3 a, Vector3 b, Vector3 c, float t) => 2 * Vector3.Lerp(b - a, c - b, t);

    public static Vector3 BezierCubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        Vector3.Lerp(BezierQuad(a, b, c, t), BezierQuad(b, c, d, t), t);

    public static Vector3 BezierCubicDerivative(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        3 * BezierQuad(b - a, c - b, d - c, t);

    public static float EstimateQuadLength(Vector3 a, Vector3 b, Vector3 c) => EstimatePathLength(t => BezierQuad(a, b, c, t));

    /// <summary>
    /// Samples at 0, 1/12, 2/12 and so on up to 1 are joined by 12 chords, which cut the corners,
    /// so a bent path measures slightly short.
    /// </summary>
    public static float EstimatePathLength(Func<float, Vector3> pointAt) =>
        Enumerable.Range(0, Segments).Sum(i => Vector3.Distance(pointAt((float)i / Segments), pointAt((i + 1f) / Segments)));
}
