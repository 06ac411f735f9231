/*
 * Builds a card's flight as a tween sequence and plays it on the card's GameObject. MoveArcTo
 * works out the apex, the path length and the time, then makes the path either one jump or two
 * moves that meet at the apex, and lays it beside a separate rotation. The CardHold made at the
 * end is released by the tween's Ended event.
 */
namespace Gamehub.Client.Cards.Presentation.Flights;

/// <summary>A card's flight as a tween, whose move and turn can start at different times.</summary>
public static class CardTweenMover
{
    private const float ShortestLeg = 0.01f;

    /// <param name="arcHeight">Of the apex, which the card passes through; 0 or less for the usual rise.</param>
    /// <returns>Null without a card. The tween ends with its card.</returns>
    public static Tween? MoveArcTo(
        Transform? card, Vector3 endPos, Quaternion endRot, float arcHeight,
        bool useSpeed, float speedUnitsPerSecond, float duration, float minDuration,
        Vector3 upAxis, Ease positionEase, Ease rotationEase, bool unscaledTime, bool interruptRunning,
        bool lockCard3DWhileMoving, bool disableCollidersWhileMoving, bool useJumpWhenUpIsWorldY,
        float positionDelay, float rotationDelay)
    {
        if (card is not { IsAlive: true })
            return null;
        if (interruptRunning)
            Tween.Kill(card.GameObject);

        var from = card.Position;
        var up = upAxis.OrUp();
        // The least distance keeps the height above 0 even when the card is already at its end, so
        // the path has a length to divide by further down.
        var height = arcHeight > 0 ? arcHeight : CardArcMover.UsualRise * MathF.Max(Vector3.Distance(from, endPos), 0.0001f);
        var apex = (from + endPos) / 2 + up * height;
        var rising = Vector3.Distance(from, apex);
        var length = rising + Vector3.Distance(apex, endPos);
        var seconds = MathF.Max(useSpeed ? length / MathF.Max(speedUnitsPerSecond, 0.0001f) : duration, minDuration);

        // The two moves share the time by their length: legs of 1 and 3 units in 0.8 seconds get
        // 0.2 and 0.6, and neither gets less than ShortestLeg.
        var path = useJumpWhenUpIsWorldY && Vector3.DistanceSquared(up, Vector3.Up) < 1e-10f
            ? new Sequence().Append(TweenStep.Jump(card, endPos, height, seconds, positionEase))
            : new Sequence()
                .Append(TweenStep.Move(card, apex, MathF.Max(rising / length * seconds, ShortestLeg), positionEase))
                .Append(TweenStep.Move(card, endPos, MathF.Max((1 - rising / length) * seconds, ShortestLeg), positionEase));
        // A delay shifts its part without shortening it: 0.5 seconds of turning after a delay of
        // 0.2 ends at 0.7.
        var flight = new Sequence()
            .Insert(MathF.Max(rotationDelay, 0), TweenStep.Rotate(card, endRot, seconds, rotationEase))
            .Insert(MathF.Max(positionDelay, 0), path)
            .Play(card.GameObject);
        flight.IsUnscaled = unscaledTime;
        flight.Ended += new CardHold(card, lockCard3DWhileMoving, disableCollidersWhileMoving).Dispose;
        return flight;
    }
}
