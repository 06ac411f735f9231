/*
 * Shows the cards that the team may still play and sends the one that is clicked. A face is built
 * for each kind of card at the start and begins inactive; the fill instruction then matches the
 * faces to the team's cards through their variables. It runs again when the team object, its
 * selection or its used cards change. Whether a card can be clicked depends on the player's
 * current request and on the limit of one card in a trick.
 */
using Gamehub.Client.Fistello.Nodes.Checks;
using Gamehub.Client.Fistello.Nodes.Events.Hub;
using Gamehub.Client.Fistello.Nodes.Getters;
using Gamehub.Client.Fistello.Nodes.Hud.Cards;
using Gamehub.Client.Fistello.Nodes.Teams;
using Gamehub.Client.Fistello.Rules.Teams;
using Gamehub.Protocol.Fistello;
using static Gamehub.Content.Fistello.AtTable;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>The team's cards in the corner, each usable when the rules allow it. A played card leaves the tray.</summary>
public static class CardTray
{
    public static GameObject Build()
    {
        GameObject[] cards = [.. TeamCardFace.All.Select(Card)];
        InstructionList fill =
            [new InstructionFistelloTeamCardsUseHudSetup { m_CardContents = ListVariable.Of(cards), m_TeamCardsObject = MyTeam }];

        // Used fewer than selected: 1 of 2 keeps the tray, 2 of 2 hides it. Before the choice both
        // counts are 0, and 0 is not less than 0, so the tray is hidden then too.
        var hasCardsLeft = new ConditionLess(
            new GetIntegerGetUsedCardsCountFromTeamCards { m_TeamCardsObject = MyTeam },
            new GetIntegerGetSelectedCardsCountFromTeamCards { m_TeamCardsObject = MyTeam });

        // Six plays to choose from take the whole foot of the screen.
        var tray = Column("Cards", cards).Gap(2).Surface(HudParts.Glass, elevation: 8)
            .ShownWhen(Getter.All([hasCardsLeft, Getter.Not(HasRequest(Me, FistelloRequests.BlankPlay))]));
        // The triggers sit on the outer column, while ShownWhen hides the inner one, so the cards
        // can be filled while the tray is out of sight.
        return Column("Card Tray", tray).At(TextAnchor.LowerLeft, 16, 16)
            .On(new EventOnChange<GameObject?>(MyTeam), fill)
            .On(new EventFistelloTeamSelectedCardsChanged(), fill)
            .On(new EventFistelloTeamCardUsed { m_TeamCardsObject = MyTeam }, fill);
    }

    private static GameObject Card(TeamCardFace face)
    {
        var variables = face.Variables(out var instanceId);
        // The fill node sets this flag by name, and the binding at the end of the chain then
        // switches the whole face off when it turns true, or on when it turns false.
        var isUsed = variables.Declare(InstructionFistelloTeamCardsUseHudSetup.UsedVariable, false);
        // A card that is not for seekers has no condition of its own here. A seekers' card needs
        // the Seek request, and RemoveHand also needs a rival with both hands closed, so it stays
        // disabled while each rival has a hand open.
        Getter<bool> isItsTime = !face.IsSeekers ? true
            : face.Kind == TeamCards.RemoveHand ? Getter.All([HasRequest(Me, FistelloRequests.Seek), ARivalHasBothClosed()])
            : HasRequest(Me, FistelloRequests.Seek);
        var words = Column(
            "Words", Label(face.Title, TextRole.Strong).Lines(1), Label(face.Effect, TextRole.Caption, Tones.Muted)).Gap(0);
        return Row(face.Kind, Picture("Emblem", face.Emblem, 40), words.Grow()).Padding(8, 4).Width(256)
            .Surface(Tones.Raised).Border(Tones.Edge).AsButton().Set<ControlLook>(look => look.DisabledOpacity = 0.6f)
            .EnabledWhen(Getter.All([isItsTime, MyTeam.Read((NetworkTeamCards cards) => !cards.CardUsedThisTrick)]))
            .With(variables).Inactive()
            .OnClick(
            [
                new InstructionFistelloTeamCardsUseCard
                {
                    m_RequesterCharacter = Me,
                    m_TeamObject = MyTeam,
                    m_CardId = instanceId,
                },
            ])
            .Bind(isUsed, (card, used) => card.SetActive(!used));
    }

    /// <summary>
    /// Goes through the slots from 1 to LargestTeam and is true if one rival fits. "Both closed" is
    /// put together from two checks: some hand is closed and none is open. The first is needed
    /// because a slot with no hands to show would pass the second alone.
    /// </summary>
    private static Getter<bool> ARivalHasBothClosed() => Getter.Any(
    [
        .. Enumerable.Range(1, LargestTeam).Select(slot => MemberOf(TeamIdOf(Rivals), slot)).Select(rival => Getter.All(
        [
            new ConditionCharacterHasAnyClosedHand { m_Character = rival },
            Getter.Not(new ConditionCharacterHasAnyOpenHand { m_Character = rival }),
        ])),
    ]);
}
