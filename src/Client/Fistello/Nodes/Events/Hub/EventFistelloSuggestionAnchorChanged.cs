/*
 * Works from the anchor's side: the base passes in a suggestion change, the anchor decides whether
 * it matches, takes it in, and then supplies the group outputs. The team that raised the change is
 * not passed on as self.
 */
using Gamehub.Client.Fistello.Rules.Teams;
using static Gamehub.Client.Fistello.Rules.Teams.NetworkTeamSuggestions;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

/// <summary>Feeds an anchor the suggestions that concern it, and runs with the anchor's object as self.</summary>
[Title("Fistello - Suggestion Anchor Changed")]
[Menu("Custom/In-Game/Fistello/Cards/Suggestion Anchor Changed")]
[Description("Executed when a suggestion add/update/remove matches a SuggestionHudAnchor")]
public sealed class EventFistelloSuggestionAnchorChanged : SuggestionEvent
{
    public Getter<GameObject?> m_AnchorObject { get; init; } = Objects.None;
    public Setter<string> m_SetStyleId { get; init; } = Setter.None<string>();
    public Setter<double> m_SetGroupCount { get; init; } = Setter.None<double>();
    public Setter<bool> m_SetIsStacked { get; init; } = Setter.None<bool>();

    protected override void Handle(
        NetworkTeamSuggestions team, string changeType, SuggestionEntry entry, IReadOnlyList<SuggestionEntry> all)
    {
        // A missing anchor or a suggestion that does not match ends here, with outputs and anchor
        // untouched.
        if (m_AnchorObject.Get<SuggestionHudAnchor>(Args) is not { } anchor || !anchor.Matches(entry))
            return;

        // Must come before GroupCount and IsStacked are read, so that the outputs below describe
        // the anchor after this change.
        anchor.ApplySuggestion(changeType, entry, all);
        Write(changeType, entry);
        Write(m_SetStyleId, entry.StyleId);
        Write(m_SetGroupCount, anchor.GroupCount);
        Write(m_SetIsStacked, anchor.IsStacked);
        FireFrom(anchor);
    }
}
