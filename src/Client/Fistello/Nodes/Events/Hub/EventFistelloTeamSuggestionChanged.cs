/*
 * Works from the team's side: a change that passes the team filter refreshes a list variable with
 * all the suggestions received, then writes the outputs of the one that changed, and runs with the
 * team as self.
 */
using Gamehub.Client.Fistello.Rules.Teams;
using static Gamehub.Client.Fistello.Rules.Teams.NetworkTeamSuggestions;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

/// <summary>Runs for removals too.</summary>
[Title("Fistello - Team Suggestion Added/Updated")]
[Menu("Custom/In-Game/Fistello/Cards/Team Suggestion Added Updated")]
[Description("Executed when a team suggestion is added or updated and syncs CollectorList")]
public sealed class EventFistelloTeamSuggestionChanged : SuggestionEvent
{
    public Getter<GameObject?> m_TeamObject { get; init; } = Objects.None;

    /// <summary>Receives a <see cref="SuggestionViewData"/> for each of the team's suggestions.</summary>
    public Getter<ListVariable?> m_Suggestions { get; init; } = Getter.None<ListVariable?>();

    protected override void Handle(
        NetworkTeamSuggestions team, string changeType, SuggestionEntry entry, IReadOnlyList<SuggestionEntry> all)
    {
        // Also rejects a team that is gone; an unset m_TeamObject accepts every living one.
        if (!Accepts(m_TeamObject, team))
            return;

        // Filled before the run so that the graph sees the new list. Without a list variable this
        // step is skipped and the trigger still runs.
        m_Suggestions.Get(Args)?.Fill(all.Select(each => new SuggestionViewData(
            each.Id, each.Type, each.FromCharacterId, each.FromCharacterName, each.TargetId, each.ParentTargetId,
            each.StackId, each.StyleId, each.MessageKey, each.CreatedAtSec, each.ExpiresAtSec)));
        Write(changeType, entry);
        FireFrom(team);
    }

    /// <summary>
    /// Arguments are passed by position and many share one type, so a change of order here must be
    /// repeated in Handle.
    /// </summary>
    public sealed record SuggestionViewData(
        string? id, string? type, string? fromCharacterId, string? fromCharacterName, string? targetId, string? parentTargetId,
        string? stackId, string? styleId, string? messageKey, double createdAtSec, double expiresAtSec);
}
