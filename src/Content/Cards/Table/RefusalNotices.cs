using Gamehub.Client.Netcore.Players;
using Gamehub.Protocol.Cards;

namespace Gamehub.Content.Cards.Table;

/// <summary>Tells the player why the server did not take a move.</summary>
public static class RefusalNotices
{
    private static readonly Term NotYourTurn = new("Cards/NotYourTurn", "It is not your turn yet", "هنوز نوبتت نشده");
    private static readonly Term NotNow = new("Cards/NotNow", "You can't do that right now", "الان نمی‌شود این کار را کرد");
    private static readonly Term NotInHand = new("Cards/NotInHand", "That card has left your hand", "این ورق دیگر در دستت نیست");
    private static readonly Term FollowSpades =
        new("Cards/FollowSpades", "Follow suit: play a spade", "خال زمینه را داری؛ پیک بازی کن");
    private static readonly Term FollowDiamonds =
        new("Cards/FollowDiamonds", "Follow suit: play a diamond", "خال زمینه را داری؛ خشت بازی کن");
    private static readonly Term FollowClubs =
        new("Cards/FollowClubs", "Follow suit: play a club", "خال زمینه را داری؛ گشنیز بازی کن");
    private static readonly Term FollowHearts =
        new("Cards/FollowHearts", "Follow suit: play a heart", "خال زمینه را داری؛ دل بازی کن");

    private static readonly Term NoMatch = new(
        "Cards/NoMatch", "Match the suit or the rank, play a jack, or draw", "هم‌خال، هم‌عدد یا سرباز بازی کن، یا یک ورق بردار");

    private static readonly Term SevenOrDraw = new(
        "Cards/SevenOrDraw", "Only a seven answers a seven; otherwise draw {Value}",
        "جواب هفت فقط هفت است؛ وگرنه {Value} ورق بردار");

    private static readonly Term TooLate =
        new("Cards/TooLate", "Too late: there is nobody to catch", "دیر شد؛ دیگر نمی‌شود مچش را گرفت");
    private static readonly Term ChatTooLong = new("Cards/ChatTooLong", "That message is too long", "این پیام خیلی طولانی است");
    private static readonly Term ChatTooFast =
        new("Cards/ChatTooFast", "Wait a moment between messages", "بین پیام‌ها کمی صبر کن");

    /// <summary>Takes away why a move was refused, once the table asks the player for something new.</summary>
    public static Instruction WithdrawMoves => Toasts.Withdraw(
        NotYourTurn, NotNow, NotInHand, FollowSpades, FollowDiamonds, FollowClubs, FollowHearts, NoMatch, SevenOrDraw, TooLate);

    public static GameObject Build()
    {
        var (reason, detail) = (Variable.Of(""), Variable.Of(""));
        return new GameObject("Refusals").On(
            new EventCommandRefused { m_SetReason = reason, m_SetDetail = detail },
            [Toasts.Toast(Getter.Of(() => Words(reason.Value, detail.Value)), isProblem: true, detail)]);
    }

    private static Term Words(string reason, string detail) => reason switch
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
        _ => NotNow,
    };
}
