/*
 * Builds the small chip under a hand that tells seekers what is known of it. Notifications write
 * their kind and targets into variables, next turns these and the present clue into a new one, and
 * the chip shows it while the trick is in the seeking stage, the viewer is not a keeper and the
 * hand is closed. A null clue means that nothing is known.
 */
using Gamehub.Client.Fistello.Nodes.Checks;
using Gamehub.Client.Fistello.Nodes.Events.Hub;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>What the seekers have learnt of one hand, kept under it for as long as it holds.</summary>
public static class Clues
{
    private static readonly Term Seen = new("Fistello/Clue/Seen", "Seen here", "اینجا دیده شد");
    private static readonly Term Full = new("Fistello/Clue/Full", "Ball is here", "گل اینجاست");
    private static readonly Term Empty = new("Fistello/Clue/Empty", "Empty", "پوچ");

    public static GameObject Of(GameObject character, Getter<string> handId)
    {
        var kind = Variable.Of("");
        var keeperId = Variable.Of("");
        var aboutHand = Variable.Of("");
        var clue = Variable.Of<Term>(null!);
        var isSeeking = Getter.All(
            [AtTable.TrickStage.Is(TrickStages.Seeking), Getter.Not(AtTable.HasRole(AtTable.Me, FistelloRoles.Keeper))]);
        // An open hand hides the chip but does not clear the clue; clearing is left to the
        // notifications handled below.
        var isClosed = Getter.Not(new ConditionCharacterHandIsOpen { m_Character = character, m_HandIdPattern = handId });
        // The order of the arms matters. A glimpse of the left hand gives Seen there, while for
        // the right hand it falls through to the fourth arm and wipes the clue, as the start of a
        // trick does. A blank play wipes the clues of the keeper who was asked, and other notices
        // leave the clue as it was.
        var next = Getter.Of(args => (kind.Value, aboutHand.Value == handId.Get(args)) switch
        {
            (NoticeKinds.Glimpsed, true) => Seen,
            (NoticeKinds.AntennaFull, true) => Full,
            (NoticeKinds.AntennaEmpty, true) => Empty,
            (NoticeKinds.TrickBegan or NoticeKinds.Glimpsed, _) => null!,
            (NoticeKinds.AskedBlankPlay, _) when keeperId.Value == AtTable.IdOf(character).Get(args) => null!,
            _ => clue.Value,
        });
        return HudParts.Chip(
            "Clue", HudParts.Glass, Icon(FistelloIcons.Eye, Tones.AccentText, 16), Label("Text", clue, TextRole.Caption))
            .Border(Tones.Accent).Untouchable()
            .On(
                new EventFistelloAnyNotification
                {
                    m_SetKind = kind,
                    m_SetMainTargetId = keeperId,
                    m_SetSecondTargetId = aboutHand,
                },
                [clue.Becomes(next)])
            .ShownWhen(Getter.All([clue.Select(term => term is not null), isSeeking, isClosed]));
    }
}
