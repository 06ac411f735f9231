/*
 * Decides whether a suggestion belongs to this place in the HUD and shows or hides one visual for
 * it. A caller sets the target through Configure, tests an entry with Matches, and passes a
 * matching change to ApplySuggestion. That method shows or hides the visual, then recounts the
 * matching suggestions and hands the count to SuggestionVisual.
 */
using Gamehub.Protocol.Fistello;
using static Gamehub.Client.Fistello.Rules.Teams.NetworkTeamSuggestions;

namespace Gamehub.Client.Fistello.Rules.Teams;

/// <summary>
/// The place in the HUD at which suggestions for one card, hand or character show, in a single visual with a count.
/// </summary>
public sealed class SuggestionHudAnchor : Component
{
    public const string MessageKeyVariable = "Message-Key";

    /// <summary>
    /// Made at the first Show that has a template, then kept and merely switched on and off.
    /// </summary>
    private GameObject? _visual;

    public enum AnchorType
    {
        Card,
        Hand,
        Character,
    }

    public AnchorType m_AnchorType { get; set; } = AnchorType.Character;

    public string m_AnchorId { get; set; } = "";

    /// <summary>The character that a hand belongs to; other kinds of anchor do not compare it.</summary>
    public string m_ParentAnchorId { get; set; } = "";

    public GameObject? m_DefaultSuggestionVisual { get; init; }

    public Transform? m_VisualParent { get; init; }

    public Getter<Vector3> m_Scale { get; init; } = Vector3.One;

    public AnchorType Type => m_AnchorType;

    public string AnchorId => m_AnchorId;

    public string ParentAnchorId => m_ParentAnchorId;

    public string? CurrentSuggestionId { get; private set; }

    public int GroupCount { get; private set; }

    public bool IsStacked => GroupCount > 1;

    public void Configure(AnchorType anchorType, string? anchorId, string? parentAnchorId)
    {
        m_AnchorType = anchorType;
        m_AnchorId = anchorId ?? "";
        m_ParentAnchorId = parentAnchorId ?? "";
    }

    public bool Matches(SuggestionEntry entry)
    {
        // Types compare without regard to letter case. A null or unknown type falls through to
        // Character.
        var type = entry.Type.IsLike(SuggestionTypes.Card) ? AnchorType.Card
            : entry.Type.IsLike(SuggestionTypes.Hand) ? AnchorType.Hand
            : AnchorType.Character;
        // A null id counts as empty text, just as Configure stores it. The parent is compared for
        // hands only, since a hand's target id is matched together with the character it belongs
        // to.
        return type == Type && (entry.TargetId ?? "") == AnchorId
            && (type != AnchorType.Hand || (entry.ParentTargetId ?? "") == ParentAnchorId);
    }

    /// <summary>Applies a change that <see cref="Matches"/>. Removing another suggestion leaves the shown one in place.</summary>
    public void ApplySuggestion(string? changeType, SuggestionEntry entry, IReadOnlyList<SuggestionEntry>? allSuggestions)
    {
        // Anything but a removal, even a null change type, shows the entry, so an update to
        // another matching suggestion makes that one the current one.
        if (!changeType.IsLike(Removed))
            Log.Guard(entry, Show, this);
        else if (string.IsNullOrEmpty(CurrentSuggestionId) || CurrentSuggestionId == entry.Id)
            Hide();

        // Counted anew from the full list rather than stepped up or down, so it cannot drift. A
        // null list gives zero.
        GroupCount = allSuggestions?.Count(Matches) ?? 0;
        _visual?.GetComponent<SuggestionVisual>()?.Apply(entry, GroupCount);
    }

    private void Show(SuggestionEntry entry)
    {
        // Stored before the template is checked, so a later removal can be compared with it even
        // where there is nothing to show.
        CurrentSuggestionId = entry.Id;
        if (m_DefaultSuggestionVisual is not { } template)
            return;

        if (_visual is null)
        {
            // Parent, position and scale are set only here; a later change of m_Scale does not
            // reach a visual that exists.
            _visual = template.Instantiate(m_VisualParent ?? Transform).Posed(Vector3.Zero);
            _visual.Transform.LocalScale = m_Scale.Get(new Args());
        }

        _visual.GetComponent<LocalNameVariables>()?.Set(MessageKeyVariable, entry.MessageKey);
        _visual.SetActive(true);
    }

    private void Hide()
    {
        CurrentSuggestionId = null;
        _visual?.SetActive(false);
        _visual?.GetComponent<SuggestionVisual>()?.Clear();
    }
}
