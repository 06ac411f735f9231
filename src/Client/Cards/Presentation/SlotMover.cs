namespace Gamehub.Client.Cards.Presentation;

/// <summary>
/// Eases a layout's cards into their slots, one move to a card. A move ends early when its card is taken away, picked up or
/// sent flying, so that it never pulls against whatever has the card now.
/// </summary>
internal sealed class SlotMover(Component layout, bool inWorld)
{
    private readonly Dictionary<Transform, Routine> _moves = [];

    /// <param name="duration">Seconds; 0 places the card at once.</param>
    public void Move(Transform card, Vector3 position, Quaternion rotation, float duration, AnimationCurve ease)
    {
        _moves.GetValueOrDefault(card)?.Stop();
        if (duration > 0 && layout.IsActiveAndEnabled)
            _moves[card] = layout.StartRoutine(Glide(card, position, rotation, duration, ease));
        else
            Place(card, position, rotation);
    }

    private IEnumerable<Pause> Glide(Transform card, Vector3 position, Quaternion rotation, float duration, AnimationCurve ease)
    {
        var (from, fromRotation) = inWorld ? (card.Position, card.Rotation) : (card.LocalPosition, card.LocalRotation);
        var parent = card.Parent;
        var flags = card.GameObject.GetComponent<Card3D>();
        var wasLocked = flags is { lockToWorld: true };
        try
        {
            for (var elapsed = 0f; elapsed < duration; elapsed += Clock.DeltaTime)
            {
                var share = Scalar.Clamp01(ease.Evaluate(elapsed / duration));
                Place(card, Vector3.Lerp(from, position, share), Quaternion.Slerp(fromRotation, rotation, share));
                yield return Pause.Frame;
                if (card.Parent != parent || flags is { lockToWorld: true } && !wasLocked)
                    yield break;
            }

            Place(card, position, rotation);
        }
        finally
        {
            _moves.Remove(card);
        }
    }

    private void Place(Transform card, Vector3 position, Quaternion rotation)
    {
        if (inWorld)
            (card.Position, card.Rotation) = (position, rotation);
        else
            (card.LocalPosition, card.LocalRotation) = (position, rotation);
    }
}
