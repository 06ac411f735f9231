namespace Gamehub.Client.Cards.Presentation.Flights;

/// <summary>Keeps the layouts and the pointer off a moving card. Disposing it puts back what was there before.</summary>
internal sealed class CardHold : IDisposable
{
    private readonly Card3D? _card;
    private readonly (bool IsLocked, bool Reserves) _flags;
    private readonly Collider[] _colliders;

    public CardHold(Transform card, bool locks, bool disablesColliders)
    {
        _card = locks ? card.GameObject.GetComponent<Card3D>() : null;
        if (_card is not null)
        {
            // A drag's lock is not to be put back: the flight takes the card out of the player's fingers.
            if (_card.isDragging)
                _card.Release();
            _flags = (_card.lockToWorld, _card.reserveSlotWhenLocked);
            _card.lockToWorld = _card.reserveSlotWhenLocked = true;
        }

        _colliders = disablesColliders
            ? Array.FindAll(card.GameObject.GetComponentsInChildren<Collider>(), found => found.Enabled)
            : [];
        Array.ForEach(_colliders, collider => collider.Enabled = false);
    }

    public void Dispose()
    {
        if (_card is not null)
            (_card.lockToWorld, _card.reserveSlotWhenLocked) = _flags;
        foreach (var collider in _colliders)
            collider.IfAlive()?.Enabled = true;
    }
}
