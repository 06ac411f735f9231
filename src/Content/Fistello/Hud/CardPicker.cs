/*
 * Builds the panel in which a team chooses its cards, the same for the dealer and the teammates.
 * The networked picker holds the selection: a click of its owner toggles a card there, and the
 * change comes back as an event that updates the count and sets up the card faces again. Once the
 * count equals MaxSelectable, the owner can confirm, and SendChoice sends the picker's selection
 * to the server. For the others, a click on a card makes a suggestion instead.
 */
using Gamehub.Client.Fistello.Nodes.Events.Hub;
using Gamehub.Client.Fistello.Nodes.Getters;
using Gamehub.Client.Fistello.Nodes.Hud.Cards;
using Gamehub.Client.Fistello.Nodes.Teams;
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Fistello.Rules.Teams;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Fistello;
using static Gamehub.Content.Fistello.AtTable;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>The choice of a team's cards: a click of the dealer takes one, a click of a teammate suggests it.</summary>
public static class CardPicker
{
    private static readonly Term Title = new("Fistello/Picker/Title", "Team cards", "کارت‌های تیم");
    private static readonly Term Confirm = new("Fistello/Picker/Confirm", "Take these two", "همین دو تا");

    /// <summary>
    /// The words here and on the button say two, while the code takes the limit from the picker's
    /// MaxSelectable. If that limit changes, these texts have to follow in both languages.
    /// </summary>
    private static readonly Term Hint = new(
        "Fistello/Picker/Hint",
        "Your team gets two for the whole match, and may play one in a trick.",
        "تیمت برای کل بازی دو کارت دارد و در هر دور می‌تواند یکی را بازی کند.");

    /// <summary>
    /// True on the client that owns the picker object. It decides who sees the confirm button, what
    /// a click on a card does, and whether a full selection blocks further cards.
    /// </summary>
    public static Getter<bool> IsMine { get; } = new ConditionIsNetworkObjectOwned { m_NetworkObject = Picker };

    public static Getter<bool> IsLocked { get; } = Picker.Read((NetworkTeamCardPicker picker) => picker.IsLocked);

    public static GameObject Build()
    {
        // Written by the event below through m_SetSelectedCardsCount and held as a double, to be
        // compared with MaxSelectable, which is cast to the same type.
        var count = Variable.Of(0.0);
        GameObject[] cards = [.. TeamCardFace.All.Select(Card)];
        var entries = ListVariable.Of(cards);
        // The count must match the limit exactly: with a limit of 2, one card leaves the button
        // disabled. A locked picker disables it too, so a choice cannot be confirmed again from
        // here.
        var confirm = PrimaryButton("Confirm", Confirm, Icons.Check).Hotkey(Key.Enter).ShownWhen(IsMine)
            .EnabledWhen(
                Getter.All(
                [
                    count.Is(Picker.Read((NetworkTeamCardPicker picker) => (double)picker.MaxSelectable)),
                    Getter.Not(IsLocked),
                ]))
            .OnClick([new InstructionCall(SendChoice)]);
        return Column(
            "Card Picker",
            Row("Heading", Column("Words", Label(Title, TextRole.Heading), Label(Hint, tone: Tones.Muted)).Gap(0).Grow(), confirm)
                .Gap(16),
            Row("Cards", cards).Gap(16),
            ProgressBar(
                "Time", Tones.Accent, new GetDecimalGetSelectCardsRemainingRatio { m_PhaseManager = NetworkTemplates.Phase }))
            .Gap(16).Panel().At(TextAnchor.LowerCenter, y: 24)
            .On(new EventFistelloTeamCardPickerSelectedChanged { m_SetSelectedCardsCount = count },
            [
                new InstructionFistelloTeamTrickCardsHudInitialize
                {
                    // Both nodes must be given this same list, as it holds the very card objects
                    // that stand in the row above.
                    m_CardContents = entries,
                    m_TeamCardPickerObject = Objects.Self,
                },
                new InstructionFistelloTeamCardPickerCardHudSetup
                {
                    m_CardContents = entries,
                    m_TeamCardPickerObject = Objects.Self,
                },
            ]);
    }

    private static void SendChoice(ListRun run)
    {
        // The cards are read from the picker when the click runs, not from a copy kept by the
        // panel. If there is no picker, or the player's character has no NetworkCharacterRequest,
        // nothing is sent.
        if (Picker.Get<NetworkTeamCardPicker>(run) is { } picker)
            Me.Get<NetworkCharacterRequest>(run)?.SelectTeamCards(picker.TeamObjectId, picker.SelectedCards);
    }

    /// <summary>
    /// Builds one face for both roles: the click asks IsMine when it runs, then toggles the card or
    /// suggests it.
    /// </summary>
    private static GameObject Card(TeamCardFace face)
    {
        // The face keeps its state in named variables, attached further down by With. The set-up
        // node reaches them by name, so the name of the selected flag is taken from the node's own
        // constant.
        var variables = face.Variables(out var instanceId);
        var isSelected = variables.Declare(InstructionFistelloTeamCardPickerCardHudSetup.SelectedVariable, false);
        // Example with a limit of 2 and two cards taken: the dealer can still click those two, to
        // put one back, but not the rest. A teammate can click them all, since a suggestion takes
        // up no place. Once the picker is locked, nobody can.
        var isFull = Picker.Read((NetworkTeamCardPicker picker) => picker.SelectedCards.Count >= picker.MaxSelectable);
        return Column(
            face.Kind,
            Picture("Emblem", face.Emblem, 80),
            Label(face.Title, TextRole.Strong).Lines(1).Centered(),
            Label(face.Effect, TextRole.Caption, Tones.Muted).Centered(),
            Suggestions.Anchor(SuggestionHudAnchor.AnchorType.Card, instanceId).At(TextAnchor.UpperCenter, y: 13))
            .Gap(4).Stretch(false).Align(TextAnchor.UpperCenter).Padding(12, 20).Size(168, 216)
            .Surface(Tones.Raised).Border(Tones.Edge).AsButton().Set<ControlLook>(look => look.DisabledOpacity = 0.7f)
            .MarkedWhen(isSelected).Set<SuggestionHudAnchor>(anchor => anchor.Transform.SetAsLastSibling())
            .Holding(Row("Tick", Icon(Icons.Check, Color.Hex(0x23201A), 18)).Centered().Size(28)
                .Surface(Tones.Accent.Night, Looks.Round).At(TextAnchor.UpperRight, -8, -20).ShownWhen(isSelected))
            .EnabledWhen(Getter.All([Getter.Not(IsLocked), Getter.Any([isSelected, Getter.Not(isFull), Getter.Not(IsMine)])]))
            .With(variables)
            .OnClick(
            [
                new InstructionIf(
                    [IsMine],
                    [new InstructionFistelloTeamCardPickerToggleCard { m_PickerObject = Picker, m_CardId = instanceId }],
                    [Answers.Suggesting(SuggestionTypes.Card, instanceId, "", SuggestionMessages.Pick)]),
            ]);
    }
}
