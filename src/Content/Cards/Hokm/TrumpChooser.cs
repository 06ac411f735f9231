/*
 * Builds the panel on which the trump caller picks a suit, either directly or by taking it from
 * the partner's middle card. A click only sends the choice for this player's own networked object.
 * The panel has no closing step: it is visible while it is this player's turn in the trump-call
 * phase, and fades when either condition ends.
 */
using Gamehub.Client.Cards.Hokm;
using Gamehub.Content.Art.Cards;
using Gamehub.Content.Cards.Table;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Cards;

namespace Gamehub.Content.Cards.Hokm;

/// <summary>The caller's choice, made over the first five cards.</summary>
public static class TrumpChooser
{
    private static readonly Term Title = new("Hokm/ChooseTrump", "Choose the trump", "حکم کن");

    private static readonly Term PartnersCard = new(
        "Hokm/PartnersCard", "Take the suit of my partner's middle card", "خالِ ورق وسط یارم حکم باشد");

    /// <summary>
    /// The suit row opts out of mirroring, so the suits keep the order of Deck.Suits even when the
    /// rest of the panel is mirrored for a right-to-left language.
    /// </summary>
    public static GameObject Build() => Column(
            "Trump Chooser",
            Row("Heading", Label(Title, TextRole.Heading), MatchHud.Countdown().Padding(8, 0).Height(28)
                .Surface(Tones.Sunken, Looks.Round)).Gap(16).Centered(),
            Row("Suits", [.. Deck.Suits.Select(Suit)]).Gap(12).Unmirrored(),
            SecondaryButton("Partner's Card", PartnersCard)
                .OnClick([new InstructionChooseTrumpFromTeammateMiddleCard { m_NetworkObject = NetworkTemplates.Me }]))
        .Gap(16).Panel().Width(480).Mirrored().At(TextAnchor.MiddleCenter, y: 16).View()
        .ShownWhen(Getter.All([TableState.IsMyTurn, TableState.Phase.Is(CardPhases.TrumpCall)]), fade: true);

    /// <summary>
    /// The suit must be one that SuitNames knows, as its name is used without a null check. The
    /// letter itself goes into the command.
    /// </summary>
    private static GameObject Suit(string suit) =>
        Column(
            $"Trump {suit}",
            Picture("Sign", SuitArt.Sign(suit), 56),
            Label(SuitNames.Of(suit)!, TextRole.Caption, SuitArt.Black).Centered())
            .Gap(4).Centered().Height(104).Grow().Surface(CardStock.Paper, elevation: 4).Border(CardStock.Gold, 2).AsButton()
            .OnClick([new InstructionPlayerChooseTrumpCommand { m_NetworkObject = NetworkTemplates.Me, m_Suit = suit }]);
}
