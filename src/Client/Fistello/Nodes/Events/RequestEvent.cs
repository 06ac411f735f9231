/*
 * Shares the filter and the outputs of request triggers. A subclass chooses the event to listen to
 * and passes the component and the entry to Announce, which checks the id, writes the setters and
 * fires at the character.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Events;

/// <summary>A trigger of a request, with the character that it is addressed to as the target.</summary>
public abstract class RequestEvent : FistelloEvent
{
    public Getter<string> m_RequestId { get; init; } = "";
    public Setter<string> m_SetRequestId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetRequestSenderId { get; init; } = Setter.None<string>();
    public Setter<bool> m_SetIsActive { get; init; } = Setter.None<bool>();
    public Setter<double> m_SetDeadlineSec { get; init; } = Setter.None<double>();
    public Setter<bool> m_SetCanPerform { get; init; } = Setter.None<bool>();
    public Setter<string> m_SetHandId { get; init; } = Setter.None<string>();

    protected void Announce(NetworkCharacterRequest character, NetworkCharacterRequest.RequestEntry entry)
    {
        // A request with another id ends here, before any write, so the setters keep the values of
        // the last accepted one.
        if (!Accepts(m_RequestId, entry.RequestId))
            return;

        Write(m_SetRequestId, entry.RequestId);
        Write(m_SetRequestSenderId, entry.RequestSenderId);
        Write(m_SetIsActive, entry.IsActive);
        Write(m_SetDeadlineSec, entry.DeadlineSec);
        Write(m_SetCanPerform, entry.CanPerform);
        Write(m_SetHandId, entry.HandId);
        // Firing comes last, so that the run reads this entry's values and not those of the one
        // before.
        FireAt(character.GameObject);
    }
}
