using Gamehub.Client.Fistello.Nodes.Events.Hub;
using Gamehub.Client.Fistello.Nodes.Teams;
using Gamehub.Client.Fistello.Rules.Teams;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>The bubbles in which teammates' suggestions show.</summary>
public static class Suggestions
{
    private static readonly Term Pick = new(SuggestionMessages.Pick, "Take this!", "این را بردار!");
    private static readonly Term Ask = new(SuggestionMessages.Ask, "Blank play?", "خالی‌بازی بخواه");
    private static readonly Term Empty = new(SuggestionMessages.Empty, "Looks empty", "به نظرم پوچ است");
    private static readonly Term Full = new(SuggestionMessages.Full, "Looks full", "به نظرم گل است");
    private static readonly Term Other = new("Fistello/Suggest/Other", "Look here", "اینجا را ببین");

    /// <summary>The place of the suggestions for a card, a hand or a character. It takes no room while there is none.</summary>
    public static GameObject Anchor(SuggestionHudAnchor.AnchorType type, Getter<string> id, Getter<string>? parentId = null)
    {
        var anchor = new SuggestionHudAnchor { m_DefaultSuggestionVisual = GameObject.Template(Bubble) };
        var place = Row("Suggestions").With(anchor).Untouchable();
        var change = Variable.Of("");

        // A rejoin spawns the team before its anchors exist, and a removal hides the bubble even while others remain.
        var showRemaining = new InstructionCall(run =>
        {
            var all = AtTable.MyTeam.Get<NetworkTeamSuggestions>(run)?.Suggestions ?? [];
            foreach (var entry in all.Where(anchor.Matches))
                anchor.ApplySuggestion(NetworkTeamSuggestions.Updated, entry, all);
        });
        InstructionList configure =
        [
            new InstructionFistelloSetupSuggestionHudIds
            {
                m_AnchorObject = place,
                m_AnchorType = type,
                m_AnchorId = id,
                m_ParentAnchorId = parentId ?? "",
            },
            showRemaining,
        ];
        return place
            .OnStart(configure)
            .On(new EventOnChange<string>(id), configure)
            .On(new EventFistelloSuggestionAnchorChanged { m_AnchorObject = place, m_SetChangeType = change },
                [
                    new InstructionIf(
                        [change.Is(NetworkTeamSuggestions.Removed)], [showRemaining], [new InstructionPlaySound(Sounds.Tick)]),
                ]);
    }

    private static GameObject Bubble()
    {
        var variables = new LocalNameVariables();
        var message = variables.Declare(SuggestionHudAnchor.MessageKeyVariable, "").Select(TermOf);
        var badge = Row("Badge", BlankLabel("Count", TextRole.Caption, Color.White).Expose(out Text count)).Centered().Size(20)
            .Surface(Color.Hex(0xB02A42), Looks.Round);
        var ink = Color.Hex(0x23201A);
        return HudParts.Chip(
            "Suggestion", Color.Hex(0xFFF1C9), Icon(Icons.Chat, ink, 14), Label("Message", message, TextRole.Caption, ink), badge)
            .With(variables, new SuggestionVisual { m_StackBadge = badge, m_StackCountText = count });
    }

    /// <summary>The key comes from another player, who must not be able to put any term of the game on this screen.</summary>
    private static Term TermOf(string key) => key switch
    {
        SuggestionMessages.Pick => Pick,
        SuggestionMessages.Ask => Ask,
        SuggestionMessages.Empty => Empty,
        SuggestionMessages.Full => Full,
        _ => Other,
    };
}
