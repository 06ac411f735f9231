using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Events;

/// <summary>
/// A trigger of the moment at which a character's clip reaches a real transfer, with the character as the target.
/// </summary>
public abstract class BallSwapEvent : CharacterEvent<NetworkHandPlayVisual>
{
    public Setter<GameObject?> m_SetSelfCharacter { get; init; } = Setter.None<GameObject?>();
    public Setter<string> m_SetPlayDataId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetHandId { get; init; } = Setter.None<string>();
    public Setter<double> m_SetSelectedPoint { get; init; } = Setter.None<double>();
    public Setter<double> m_SetSwapAtSec { get; init; } = Setter.None<double>();
    public Setter<double> m_SetSwapNormalizedTime { get; init; } = Setter.None<double>();

    /// <summary>Writes what is the trigger's own; false when the swap does not concern it.</summary>
    protected abstract bool Take(NetworkHandPlay.BallSwapInfo swap);

    protected sealed override void ListenTo(NetworkHandPlayVisual source) =>
        Listen<NetworkHandPlay.HandPlayEntry>(h => source.OnBallSwapTriggered += h, h => source.OnBallSwapTriggered -= h, entry =>
        {
            if (!Take(entry.BallSwap))
                return;

            m_SetSelfCharacter.Set(source.GameObject, Args);
            Write(m_SetPlayDataId, entry.PlayDataId);
            Write(m_SetHandId, entry.HandId);
            Write(m_SetSelectedPoint, entry.SelectedPoint);
            Write(m_SetSwapAtSec, entry.SwapAtSec);
            Write(m_SetSwapNormalizedTime, entry.SwapNormalizedTime);
            FireAt(source.GameObject);
        });
}
