/*
 * Turns one hand play entry into outputs and a run. Subclasses subscribe to a source of plays and
 * pass each one to Announce, which does not test that the source is alive, so they must do so
 * first.
 */
using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Events;

/// <summary>A trigger of a new hand play, with its character as the target.</summary>
public abstract class HandPlayRunEvent : FistelloEvent
{
    public Setter<string> m_SetPlayDataId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetHandId { get; init; } = Setter.None<string>();
    public Setter<bool> m_SetIsRightHand { get; init; } = Setter.None<bool>();
    public Setter<double> m_SetSelectedPoint { get; init; } = Setter.None<double>();
    public Setter<bool> m_SetSelectPointIsActive { get; init; } = Setter.None<bool>();
    public Setter<string> m_SetTransferStatus { get; init; } = Setter.None<string>();

    protected void Announce(NetworkHandPlay source, NetworkHandPlay.HandPlayEntry entry)
    {
        Write(m_SetPlayDataId, entry.PlayDataId);
        Write(m_SetHandId, entry.HandId);
        // Derived from the end of the hand id; false means only that the id does not end in
        // Words.Right.
        Write(m_SetIsRightHand, entry.HandId.EndsIn(Words.Right));
        Write(m_SetSelectedPoint, entry.SelectedPoint);
        Write(m_SetSelectPointIsActive, entry.SelectPointIsActive);
        Write(m_SetTransferStatus, entry.TransferStatus);
        FireAt(source.GameObject);
    }
}
