/*
 * Turns a refused command into a toast. Build listens for the refusal, keeps its command, reason
 * and detail in three variables, and lets Words pick the term from them. Words goes by the reason
 * first, and by the detail or the command where one reason covers several cases; OfMatch serves
 * the details that concern the match as a whole. WithdrawMoves takes the notices about moves away
 * again, and TableScene runs it when its prompt changes. A new notice about a move therefore needs
 * an arm in Words and a place in the list of WithdrawMoves.
 */
using Gamehub.Client.Netcore.Players;
using Gamehub.Protocol.Cards;
using Gamehub.Protocol.Matches;

namespace Gamehub.Content.Cards.Table;

/// <summary>Tells the player why the server did not take a move, and what to do instead.</summary>
public static class RefusalNotices
{
    /// <summary>Only for a reason that this client does not know.</summary>
    public static readonly Term NotNow = new("Cards/NotNow", "You can't do that right now", "الان نمی‌شود این کار را کرد");

    /// <summary>
    /// Chosen by the reason alone, whatever the command and the detail say.
    /// </summary>
    private static readonly Term NotYourTurn = new(
        "Cards/NotYourTurn", "Not your turn yet: wait for yours", "هنوز نوبتت نشده؛ صبر کن تا نوبتت شود");

    private static readonly Term NotInHand = new(
        "Cards/NotInHand", "That card has left your hand: play another", "این ورق دیگر در دستت نیست؛ ورق دیگری بازی کن");

    /// <summary>
    /// For the reason FollowSuit, the detail carries the suit as a letter: "S" leads here, "D" to
    /// the diamonds and "C" to the clubs.
    /// </summary>
    private static readonly Term FollowSpades =
        new("Cards/FollowSpades", "Follow suit: play a spade", "خال زمینه را داری؛ پیک بازی کن");
    private static readonly Term FollowDiamonds =
        new("Cards/FollowDiamonds", "Follow suit: play a diamond", "خال زمینه را داری؛ خشت بازی کن");
    private static readonly Term FollowClubs =
        new("Cards/FollowClubs", "Follow suit: play a club", "خال زمینه را داری؛ گشنیز بازی کن");
    /// <summary>
    /// The default among the four suits: a detail other than "S", "D" or "C" ends here, so a
    /// changed suit code would show up as a wrong call for hearts and not as an error.
    /// </summary>
    private static readonly Term FollowHearts =
        new("Cards/FollowHearts", "Follow suit: play a heart", "خال زمینه را داری؛ دل بازی کن");

    private static readonly Term NoMatch = new(
        "Cards/NoMatch", "Match the suit or the rank, play a jack, or draw", "هم‌خال، هم‌عدد یا سرباز بازی کن، یا یک ورق بردار");

    /// <summary>
    /// The one term here with a {Value} to fill. Build passes the refusal's detail to the toast
    /// beside the words for this.
    /// </summary>
    private static readonly Term SevenOrDraw = new(
        "Cards/SevenOrDraw", "Only a seven answers a seven; otherwise draw {Value}",
        "جواب هفت فقط هفت است؛ وگرنه {Value} ورق بردار");

    /// <summary>
    /// Answers the reason NothingToPunish.
    /// </summary>
    private static readonly Term TooLate = new(
        "Cards/TooLate", "Too late to catch them: be quicker when a player is down to one card",
        "دیر شد؛ دفعهٔ بعد وقتی کسی یک ورق دارد زودتر مچش را بگیر");

    /// <summary>
    /// The three chat notices are not in WithdrawMoves, so a new prompt at the table leaves them
    /// standing.
    /// </summary>
    private static readonly Term ChatTooLong = new(
        "Cards/ChatTooLong", "That message is too long: say it in fewer words", "این پیام خیلی طولانی است؛ کوتاه‌ترش کن");

    private static readonly Term ChatTooFast =
        new("Cards/ChatTooFast", "Wait a moment between messages", "بین پیام‌ها کمی صبر کن");
    /// <summary>
    /// BadChoice is told apart by the command: Chat leads here, ChooseTrump to ChooseSuit.
    /// </summary>
    private static readonly Term ChatUnsent =
        new("Cards/ChatUnsent", "Write something, or pick an emoji", "چیزی بنویس یا یک شکلک انتخاب کن");
    private static readonly Term ChooseSuit =
        new("Cards/ChooseSuit", "Choose one of the four suits as trump", "یکی از چهار خال را حکم کن");
    /// <summary>
    /// The default for BadChoice, so a new command that can be refused for this reason needs its
    /// own arm in Words unless it also picks a player.
    /// </summary>
    private static readonly Term ChooseOther =
        new("Cards/ChooseOther", "Choose one of the other players", "یکی از بازیکن‌های دیگر را انتخاب کن");
    /// <summary>
    /// From here on most terms answer the reason NotNow, where the detail holds either a phase of
    /// the game or a more exact cause.
    /// </summary>
    private static readonly Term ChooseTrumpFirst =
        new("Cards/ChooseTrumpFirst", "Choose the trump first", "اول حکم را انتخاب کن");
    /// <summary>
    /// Reached by two details, the phase Giving and the cause AwaitsRecipient. Once the recipient
    /// is settled, AwaitsGift leads to ChooseGift instead.
    /// </summary>
    private static readonly Term ChooseRecipientFirst = new(
        "Cards/ChooseRecipientFirst", "First choose who gets a card from you", "اول انتخاب کن به چه کسی ورق بدهی");
    private static readonly Term ChooseGift = new(
        "Cards/ChooseGift", "Now choose the card that you give", "حالا ورقی را که می‌دهی انتخاب کن");
    /// <summary>
    /// For the phase Playing, but only when the command was one of the two that choose a trump.
    /// That guarded arm has to stand before the plain one for Playing, which would otherwise take
    /// its cases.
    /// </summary>
    private static readonly Term TrumpChosen =
        new("Cards/TrumpChosen", "The trump is chosen: play a card", "حکم انتخاب شده؛ یک ورق بازی کن");
    /// <summary>
    /// The phase Playing with a command other than those two: sending a choice of player during
    /// play, for example, gives this.
    /// </summary>
    private static readonly Term PlayInstead =
        new("Cards/PlayInstead", "Now is the time to play a card", "حالا وقت بازی کردن یک ورق است");
    private static readonly Term AwaitDeal =
        new("Cards/AwaitDeal", "Wait until the cards are dealt", "صبر کن تا ورق‌ها پخش شوند");
    /// <summary>
    /// The last resort for NotNow, after the phases, the causes and OfMatch have all failed to
    /// match. A detail that is new to this client therefore reads as a wait for the next trick, not
    /// as the general NotNow term.
    /// </summary>
    private static readonly Term AwaitTrick =
        new("Cards/AwaitTrick", "Wait for the next trick", "صبر کن تا دست بعدی شروع شود");
    /// <summary>
    /// Comes through OfMatch, from the detail NotBegun.
    /// </summary>
    private static readonly Term AwaitStart =
        new("Cards/AwaitStart", "Wait until everyone has sat down", "صبر کن تا همه بنشینند");
    /// <summary>
    /// Reached from the phase Finished and, through OfMatch, from the detail Over. WithdrawMoves
    /// leaves it out, so a change of prompt does not remove it.
    /// </summary>
    private static readonly Term GameOver = new("Cards/GameOver", "The game is over", "بازی تمام شده است");
    private static readonly Term DeclareLast = new(
        "Cards/DeclareLast", "Declare when you hold your last card", "وقتی فقط یک ورق در دستت ماند اعلام کن");

    /// <summary>Takes away why a move was refused, once the table asks the player for something new.</summary>
    public static Instruction WithdrawMoves => Toasts.Withdraw(
        NotYourTurn, NotNow, NotInHand, FollowSpades, FollowDiamonds, FollowClubs, FollowHearts, NoMatch, SevenOrDraw, TooLate,
        ChooseSuit, ChooseOther, ChooseTrumpFirst, ChooseRecipientFirst, ChooseGift, TrumpChosen, AwaitDeal, AwaitTrick,
        AwaitStart, DeclareLast, PlayInstead);

    public static GameObject Build()
    {
        // The event writes these three and the toast's getter reads them, so they hold only the
        // latest refusal.
        var command = Variable.Of("");
        var reason = Variable.Of("");
        var detail = Variable.Of("");
        // The words are wrapped in a getter so that they are worked out from the refusal at hand;
        // a direct call to Words here would fix them while the scene is being built.
        return new GameObject("Refusals").On(
            new EventCommandRefused { m_SetCommand = command, m_SetReason = reason, m_SetDetail = detail },
            [Toasts.Toast(Getter.Of(() => Words(command.Value, reason.Value, detail.Value)), isProblem: true, detail)]);
    }

    /// <summary>The words for each refusal that a card table gives; <see cref="NotNow"/> only for one that is not known.</summary>
    public static Term Words(string command, string reason, string detail) => reason switch
    {
        CardRefusals.NotYourTurn => NotYourTurn,
        CardRefusals.NotInHand => NotInHand,
        CardRefusals.FollowSuit => detail switch
        {
            "S" => FollowSpades,
            "D" => FollowDiamonds,
            "C" => FollowClubs,
            _ => FollowHearts,
        },
        CardRefusals.NoMatch => NoMatch,
        CardRefusals.SevenOrDraw => SevenOrDraw,
        CardRefusals.NothingToPunish => TooLate,
        CardRefusals.ChatTooLong => ChatTooLong,
        CardRefusals.ChatTooFast => ChatTooFast,
        CardRefusals.BadChoice => command switch
        {
            CardCommands.ChooseTrump => ChooseSuit,
            CardCommands.Chat => ChatUnsent,
            _ => ChooseOther,
        },
        CommandRefusals.NotNow => detail switch
        {
            CardPhases.TrumpCall => ChooseTrumpFirst,
            CardPhases.Giving => ChooseRecipientFirst,
            CardRefusals.AwaitsRecipient => ChooseRecipientFirst,
            CardRefusals.AwaitsGift => ChooseGift,
            CardRefusals.NotLastCard => DeclareLast,
            CardPhases.Playing when command is CardCommands.ChooseTrump or CardCommands.ChooseTrumpTeammateMiddle => TrumpChosen,
            CardPhases.Playing => PlayInstead,
            CardPhases.Dealing => AwaitDeal,
            CardPhases.Finished => GameOver,
            _ when OfMatch(detail) is { } words => words,
            _ => AwaitTrick,
        },
        _ => NotNow,
    };

    /// <summary>The words for a move refused before the game has begun or after it has ended, at any table.</summary>
    public static Term? OfMatch(string detail) => detail switch
    {
        CommandRefusals.NotBegun => AwaitStart,
        CommandRefusals.Over => GameOver,
        _ => null,
    };
}
