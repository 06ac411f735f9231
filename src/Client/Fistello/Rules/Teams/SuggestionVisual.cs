namespace Gamehub.Client.Fistello.Rules.Teams;

/// <summary>Shows how many suggestions point at one target, once they are more than one.</summary>
public sealed class SuggestionVisual : Component
{
    public GameObject? m_StackBadge { get; init; }

    public Text? m_StackCountText { get; init; }

    public void Apply(NetworkTeamSuggestions.SuggestionEntry entry, int groupCount)
    {
        m_StackCountText?.Value = groupCount > 1 ? $"{groupCount}" : "";
        m_StackBadge?.SetActive(groupCount > 1);
    }

    public void Clear() => Apply(default, 0);
}
