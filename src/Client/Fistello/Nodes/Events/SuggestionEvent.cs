/*
 * Shares the subscription and the outputs of team suggestion triggers. OnEnable ties the static
 * suggestion event to Handle, where a subclass decides whether the change matters. Write then
 * copies the change and its entry to the setters.
 */
using Gamehub.Client.Fistello.Rules;
using Gamehub.Client.Fistello.Rules.Teams;
using static Gamehub.Client.Fistello.Rules.Teams.NetworkTeamSuggestions;

namespace Gamehub.Client.Fistello.Nodes.Events;

/// <summary>A trigger of a suggestion that was added, updated or removed.</summary>
public abstract class SuggestionEvent : FistelloEvent
{
    public Setter<string> m_SetChangeType { get; init; } = Setter.None<string>();
    public Setter<string> m_SetSuggestionId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetSuggestionType { get; init; } = Setter.None<string>();
    public Setter<string> m_SetSenderCharacterId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetSenderCharacterName { get; init; } = Setter.None<string>();
    public Setter<string> m_SetTargetId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetParentTargetId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetStackId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetMessageKey { get; init; } = Setter.None<string>();

    /// <summary>
    /// Called for each suggestion change that the event reports, with the team it came from.
    /// Nothing has been written or fired at this point: an implementation does its filtering, calls
    /// Write and then fires.
    /// </summary>
    protected abstract void Handle(
        NetworkTeamSuggestions team, string changeType, SuggestionEntry entry, IReadOnlyList<SuggestionEntry> all);

    /// <summary>
    /// Sealed, so a subclass cannot replace the subscription and has to do its filtering in Handle.
    /// </summary>
    protected sealed override void OnEnable() =>
        Listen<NetworkTeamSuggestions, string, SuggestionEntry, IReadOnlyList<SuggestionEntry>>(
            h => InGameEventsHelperFistello.OnTeamSuggestionChanged += h,
            h => InGameEventsHelperFistello.OnTeamSuggestionChanged -= h,
            Handle);

    /// <summary>
    /// Only stores values and does not fire, so it has to come before the firing. The calls inside
    /// go to the inherited Write, because their first argument is a setter and not a string.
    /// </summary>
    protected void Write(string changeType, SuggestionEntry entry)
    {
        Write(m_SetChangeType, changeType);
        Write(m_SetSuggestionId, entry.Id);
        Write(m_SetSuggestionType, entry.Type);
        Write(m_SetSenderCharacterId, entry.FromCharacterId);
        Write(m_SetSenderCharacterName, entry.FromCharacterName);
        Write(m_SetTargetId, entry.TargetId);
        Write(m_SetParentTargetId, entry.ParentTargetId);
        Write(m_SetStackId, entry.StackId);
        Write(m_SetMessageKey, entry.MessageKey);
    }
}
