/*
 * Builds the object for one player at an Evil Seven table: a TableSeat with a badge for the card
 * count, the Give and Catch buttons, and reactions to game events. Each Build makes its own set of
 * variables; the network component and the events write them, and the badge, buttons and calls
 * read them. The buttons send their requests through the local player's object and name this seat
 * or its owner as the target.
 */
using Gamehub.Client.Cards.EvilSeven;
using Gamehub.Client.Cards.Nodes.Turns;
using Gamehub.Client.Cards.Presentation.Nodes;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Content.Art.Cards;
using Gamehub.Content.Cards.Table;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Cards;
using static Gamehub.Content.Cards.Table.TableState;

namespace Gamehub.Content.Cards.EvilSeven;

/// <summary>A player of Evil Seven: the count of cards, what the player's cards do, and what can be done to the player.</summary>
public static class EvilSevenSeat
{
    private static readonly Term Give = new("EvilSeven/Give", "Give", "بده");
    private static readonly Term Catch = new("EvilSeven/Catch", "Catch!", "مچش را بگیر!");
    private static readonly Term Declared = new("EvilSeven/Declared", "Last card!", "تک‌برگ!");
    private static readonly Term Caught = new("EvilSeven/Caught", "Caught! +2", "مچش گرفته شد!");
    /// <summary>
    /// Here {Value} is the punisher's name, which the handler for the punishment passes to Show.
    /// </summary>
    private static readonly Term YouWereCaught =
        new("EvilSeven/YouWereCaught", "{Value} caught you: draw two", "{Value} مچت را گرفت؛ دو ورق جریمه");
    private static readonly Term Receives = new("EvilSeven/Receives", "Gets a card", "یک ورق می‌گیرد");
    private static readonly Term YouReceive = new("EvilSeven/YouReceive", "You get a card", "یک ورق می‌گیری");
    private static readonly Term Seven = new("EvilSeven/Seven", "Evil seven!", "هفت خبیث!");
    private static readonly Term Again = new("EvilSeven/Again", "Once more", "یک بار دیگر");
    private static readonly Term Reverse = new("EvilSeven/Reverse", "Reverse", "جهت برعکس");
    private static readonly Term Skip = new("EvilSeven/Skip", "Skip the next", "نفر بعدی سوخت");

    private static Getter<GameObject?> Me => NetworkTemplates.Me;

    public static GameObject Build()
    {
        var hasDeclared = Variable.Of(false);
        var isPunishable = Variable.Of(false);
        var rank = Variable.Of(0.0);
        var recipient = Variable.Of(0.0);
        var punisher = Variable.Of("");
        var seat = new TableSeat(
            isClockwise: true,
            new NetworkPlayCardEvilSeven(),
            new NetworkPlayerSingleCardEvilSeven
            {
                m_SetSingleCardDeclared = hasDeclared,
                m_SetSingleCardPunishable = isPunishable,
            });
        // Serves two ends: it names the player to punish, and it limits the punishment event to
        // this seat's owner.
        var userId = new GetStringGetOwnerIdFromNetworkObject { m_NetworkObject = seat.Player };
        var isOthers = Getter.Not(seat.IsMine);

        var amount =
            Number("Amount", new GetIntegerGetCardCountFromCardHandLayout { m_CardHandLaoyout = seat.Hand }, tone: SuitArt.Black);
        // The badge turns gold while the last card stands declared, and back to paper when the
        // flag is cleared.
        var count = Row("Cards", amount).Centered().Size(28, 34).Surface(CardStock.Paper, radius: 5, elevation: 4)
            .Border(CardStock.Gold, 1.5f)
            .Bind(hasDeclared, (badge, isDeclared) => badge.Tint(isDeclared ? Color.Hex(0xF2B134) : CardStock.Paper));
        var give = new InstructionNetworkPlayerRequestGiveChooseRecipient { m_NetworkObject = Me, m_Seat = seat.Number };
        var punish = new InstructionNetworkPlayerSingleCardPunishByUserId { m_NetworkObject = Me, m_UserId = userId };
        // All three must hold: nobody can catch himself, the player must be punishable just now,
        // and the button goes away once the game is finished.
        var canBeCaught = Getter.All([isOthers, isPunishable, Getter.Not(Phase.Is(CardPhases.Finished))]);
        // Narrower than other buttons, so that one fits between two seats at the top of a full table.
        var actions = Column(
            "Actions",
            PrimaryButton("Give", Give).Padding(16, 0)
                .ShownWhen(Getter.All([isOthers, EvilSevenScene.ChoosesRecipient])).OnClick([give]),
            DangerButton("Catch", Catch).Padding(16, 0).ShownWhen(canBeCaught).OnClick([punish]));

        // Stores the punisher's id, from which the handler looks up the name to show.
        var punished = new EventEvilSevenPlayerPunishedForSingleCard
        {
            m_PunishedOneUserIdTarget = userId,
            m_SetPunisherUserId = punisher,
        };
        // Null for a rank without effect. The InstructionRequire below then ends the handler
        // before Show, so effect! does not meet null there.
        var effect = rank.Select(played => EffectOf((int)played));
        // Each event writes its value into a variable before the handler's instructions test it.
        // The recipient event is not tied to a seat: with seat 3 chosen, only the seat numbered 3
        // passes the test and calls out. hasDeclared changes in both directions, so its test lets
        // a declaration through but not its reset. For a played card, a seven waits 0.3 seconds
        // before its burst and penalty sound, while the other effects play the twist without that
        // wait.
        return seat.With(count, 40, 36).WithActions(actions).Player
            .On(new EventPlayerPlayedACard { m_PlayerNetworkObject = Objects.Self, m_SetRank = rank },
            [
                // Neither the card that is turned up nor the one that is repeated at a rejoin does anything.
                new InstructionRequire(
                [
                    Getter.Not(Phase.Is(CardPhases.Dealing)),
                    Getter.Of(() => seat.IsSettled),
                    effect.Select(words => words is not null),
                ]),
                seat.Call.Show(effect!),
                new InstructionIf(
                    [rank.Is(Effects.Draw)],
                    [
                        new InstructionWait(0.3),
                        Flourishes.Burst(Color.Hex(0xFF4D5E)),
                        new InstructionPlaySound(CardSounds.Penalty),
                    ],
                    [new InstructionPlaySound(CardSounds.Twist)]),
            ])
            .On(new EventGiveCardRecipientChosen { m_SetRecipientChosenSeat = recipient },
                [
                    new InstructionRequire([recipient.Is(seat.Number)]),
                    seat.Call.Show(seat.IsMine.Select(isMine => isMine ? YouReceive : Receives)),
                ])
            .On(new EventOnChange<bool>(hasDeclared),
                [new InstructionRequire([hasDeclared]), seat.Call.Show(Declared), new InstructionPlaySound(Sounds.Notice)])
            .On(punished,
            [
                seat.Call.Show(seat.IsMine.Select(isMine => isMine ? YouWereCaught : Caught), NameOf(PlayerOf(punisher))),
                new InstructionPlaySound(CardSounds.Penalty),
            ]);
    }

    /// <summary>
    /// Four ranks carry an effect. Null is the signal for none, and the check in Build relies on
    /// it, so a new effect needs a term here to be called out.
    /// </summary>
    private static Term? EffectOf(int rank) =>
        rank switch
        {
            Effects.Draw => Seven,
            Effects.Again => Again,
            Effects.Reverse => Reverse,
            Effects.Skip => Skip,
            _ => null,
        };
}
