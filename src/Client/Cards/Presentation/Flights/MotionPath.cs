/*
 * Holds a line, a quadratic or a cubic curve between two points and gives the position and
 * direction at any share of it. The constructor draws the jitter and places the control points
 * once, so the length estimate, the flight and the settle all see the same curve. An arc uses only
 * the first control point, a line neither.
 */
namespace Gamehub.Client.Cards.Presentation.Flights;

/// <summary>The way of one flight of the <see cref="CardMotionSystem"/>.</summary>
internal sealed class MotionPath
{
    private readonly MotionProfile.PathType _type;
    private readonly Vector3 _from;
    private readonly Vector3 _to;
    private readonly Vector3 _first;
    private readonly Vector3 _second;

    public MotionPath(Vector3 from, Vector3 to, MotionProfile profile)
    {
        (_type, _from, _to) = (profile.path, from, to);
        // The floor keeps the division below defined: equal ends give a zero Heading instead of
        // NaN.
        Distance = MathF.Max(Vector3.Distance(from, to), 0.0001f);
        Heading = (to - from) / Distance;

        var up = profile.upAxis.OrUp();
        var jitter = profile.pathJitter > 0 ? InsideUnitBall() * profile.pathJitter : default;
        if (_type == MotionProfile.PathType.Arc)
        {
            _first = (from + to) / 2 + up * (profile.arcHeight > 0 ? profile.arcHeight : profile.liftFraction * Distance)
                + jitter;
        }
        else if (profile.autoTangents)
        {
            var side = Vector3.Cross(up, Heading).Normalized;
            // The reach is added at the start and subtracted at the end, so the two handles swing
            // to opposite sides. Over a distance of 2, shares of 0.33 and 0.35 put each handle
            // 0.66 along and 0.7 aside.
            var reach = (Heading * Scalar.Clamp01(profile.handleAlong) + side * Scalar.Clamp01(profile.lateralSwoop)) * Distance;
            var lift = up * Scalar.Clamp01(profile.liftFraction) * Distance + jitter;
            (_first, _second) = (from + reach + lift, to - reach + lift);
        }
        else
        {
            (_first, _second) = (from + profile.bezierTangentStart + jitter, to + profile.bezierTangentEnd + jitter);
        }
    }

    public float Distance { get; }
    public Vector3 Heading { get; }

    /// <summary>
    /// A line stops at its ends when an ease overshoots, while the two curves carry on past them.
    /// </summary>
    public Vector3 PointAt(float t) => _type switch
    {
        MotionProfile.PathType.Line => Vector3.Lerp(_from, _to, Scalar.Clamp01(t)),
        MotionProfile.PathType.Arc => Bezier.BezierQuad(_from, _first, _to, t),
        _ => Bezier.BezierCubic(_from, _first, _second, _to, t),
    };

    public Vector3 DirectionAt(float t)
    {
        var tangent = _type switch
        {
            MotionProfile.PathType.Line => Heading,
            MotionProfile.PathType.Arc => Bezier.BezierQuadDerivative(_from, _first, _to, t),
            _ => Bezier.BezierCubicDerivative(_from, _first, _second, _to, t),
        };
        // A tangent near zero, as where a handle sits on its end point, has no usable direction,
        // so the straight heading stands in.
        return tangent.LengthSquared() > 1e-6f ? tangent.Normalized : Heading;
    }

    private static Vector3 InsideUnitBall()
    {
        // Points are drawn from the cube of -1 to 1 and thrown back when outside the ball, which
        // keeps the spread even. About 52 in 100 are kept, so the loop is short.
        while (true)
        {
            var point =
                new Vector3(Random.Shared.NextSingle(), Random.Shared.NextSingle(), Random.Shared.NextSingle()) * 2 - Vector3.One;
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
