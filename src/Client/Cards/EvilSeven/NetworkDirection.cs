/*
 * Mirrors the synced turn direction and hands it to an event and a variable, both when it changes
 * and once at client start.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Cards;

namespace Gamehub.Client.Cards.EvilSeven;

public sealed class NetworkDirection : NetworkBehavior
{
    /// <summary>
    /// Only -1 stays -1; any other value, such as 0 or 5, becomes 1, so TurnDirection never holds a
    /// third value.
    /// </summary>
    public NetworkDirection() =>
        Sync(CardKeys.Direction, value => NetworkBehaviorUtility.ToInt(value) == -1 ? -1 : 1, value => TurnDirection = value)
            .Initially(1).Raises(_ => Announce());

    public event Action<int>? OnDirectionChanged;

    public Setter<double> m_SetDirection { get; init; } = Setter.None<double>();

    /// <summary>1 or -1.</summary>
    public int TurnDirection { get; private set; }

    public bool IsClockwise => TurnDirection == 1;

    public override void OnClientStart()
    {
        base.OnClientStart();
        // Gives listeners the direction at the spawn, even if it is still the initial 1.
        Announce();
    }

    private void Announce()
    {
        OnDirectionChanged?.Invoke(TurnDirection);
        m_SetDirection.Set(TurnDirection, new Args(GameObject, GameObject));
    }
}
