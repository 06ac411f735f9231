/*
 * Works out where each card of a hand belongs. ComputeSlotsLocal picks a helper by shape and fan
 * mode, gets a position, yaw and roll from it, then adds lift, offset and tilt. The arc and the
 * grip fan share RadiusOf, which turns an angle and a width into a radius. Nothing here moves a
 * card; the results go into the caller's lists.
 */
using static Gamehub.Client.Cards.Presentation.Directions;

namespace Gamehub.Client.Cards.Presentation.Hands;

// Where the slots lie in the hand's own space. A slot's place t runs from 0 to 1 along the hand.
public sealed partial class CardHandLayout
{
    private const float NearlyStraight = 1000;

    /// <summary>
    /// Clears both lists, then fills them in step, one entry per slot; a count of 0 leaves them
    /// empty.
    /// </summary>
    public void ComputeSlotsLocal(
        int count, List<Vector3> positions, List<Quaternion> rotations, float cardWidth, float cardHeight)
    {
        positions.Clear();
        rotations.Clear();
        for (var i = 0; i < count; i++)
        {
            // Five cards get 0, 0.25, 0.5, 0.75 and 1. A lone card sits in the middle, which also
            // avoids dividing by 0.
            var t = count == 1 ? 0.5f : (float)i / (count - 1);
            var (position, yaw, roll) = (shape, fanMode) switch
            {
                (Shape.Line, _) => (AlongLine(i, count - 1), (t - 0.5f) * lineFanYaw, 0),
                (Shape.Fan, FanMode.SimpleLineRoll) =>
                    (AlongLine(i, count - 1), 0, (Scalar.Clamp01(fanRollCurve.Evaluate(t)) - 0.5f) * fanAngle),
                (Shape.Fan, FanMode.PivotAroundGrip) => AroundGrip(t, count - 1, new Vector2(cardWidth, cardHeight)),
                _ => AlongArc(t, count - 1),
            };
            position += new Vector3(0, liftCurve.Evaluate(t) * maxLift, forwardOffset);
            positions.Add(position);
            // A target to look at replaces the yaw, but the roll and the tilt still apply. Facing
            // needs the position with its lift, so it comes after the line that adds it.
            rotations.Add((Facing(position) ?? Yaw(yaw)) * Roll(roll + bankTilt));
        }
    }

    private Vector3 AlongLine(int index, int gaps)
    {
        // With 6 as maxWidth and 0.48 as spacing, 13 cards keep 0.48, since 6 / 12 is 0.5, while
        // 16 cards close up to 6 / 15 = 0.4.
        var step = fitMode == FitMode.FitToWidth && gaps > 0 ? MathF.Min(spacing, maxWidth / gaps) : spacing;
        return Vector3.Right * step * (index - pivot switch { Pivot.Right => gaps, Pivot.Center => gaps / 2f, _ => 0 });
    }

    private (Vector3, float, float) AroundGrip(float t, int gaps, Vector2 card)
    {
        var spread = gaps == 0 ? 0 : Math.Clamp(fanAngle, 0, 160);
        var isFitted = fitMode == FitMode.FitToWidth && gaps > 0;
        // A lone card has no width to fit and gets a radius from its height; NearlyStraight would
        // put it 1000 away from the grip.
        var radius =
            fanRadius > 0 ? fanRadius : RadiusOf(spread, gaps) ?? (isFitted ? NearlyStraight : MathF.Max(0.7f * card.Y, 0.3f));
        var roll = spread * (fanRollCurve.Evaluate(t) - 0.5f);
        return (fanGripLocal + Roll(roll) * (Vector3.Right * radius - new Vector3(card / 2 * fanAnchorNormalized, 0)), 0, roll);
    }

    private (Vector3, float, float) AlongArc(float t, int gaps)
    {
        var spread = Math.Clamp(arcAngle, 0, 180);
        var spoke = Vector3.Forward * (arcRadius > 0 ? arcRadius : RadiusOf(spread, gaps) ?? NearlyStraight);
        var yaw = spread * (t - 0.5f);
        // Taking the spoke off again puts the middle of the arc at the origin, so a lone card
        // lands there whatever the radius.
        return (Yaw(yaw) * spoke - spoke, yaw, 0);
    }

    /// <summary>The radius at which a spread has the wanted width or spacing; null when the angle is too small for one.</summary>
    private float? RadiusOf(float spread, int gaps)
    {
        // A chord is 2 * radius * sin(angle / 2). Fitting 6 into 65 degrees gives 6 / (2 * 0.537),
        // about 5.58. With fixed spacing the chord and the angle are those between two neighbours.
        var (chord, angle) = fitMode == FitMode.FitToWidth ? (maxWidth, spread) : (spacing, spread / Math.Max(1, gaps));
        var sine = MathF.Sin(angle / 2 * Scalar.DegreesToRadians);
        return gaps > 0 && sine > 0.0001f ? chord / (2 * sine) : null;
    }

    /// <summary>
    /// Null without a living target, or when it is within 0.01 of the slot and gives no usable
    /// direction; the caller then falls back to the yaw.
    /// </summary>
    private Quaternion? Facing(Vector3 slot) =>
        lookAtTarget is { IsAlive: true } && lookAtTarget.Position - Transform.TransformPoint(slot) is var sight
            && sight.LengthSquared() > 0.0001f
            ? Quaternion.LookRotation(sight, Transform.Up)
            : null;
}
