using Gamehub.Client.Netcore.Players;
using Gamehub.Content.Cards.Table;
using Gamehub.Protocol.Fistello;
using Gamehub.Protocol.Matches;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>Tells the player why the server did not take a move, and what to do instead.</summary>
public static class RefusalNotice
{
    private static readonly Term OnlyDealerPicks = new(
        "Fistello/Refusal/OnlyDealerPicks",
        "Only your team's dealer picks the cards: suggest one instead",
        "فقط دست‌دهندهٔ تیمت ورق‌ها را برمی‌دارد؛ تو پیشنهاد بده");

    private static readonly Term FollowTheLine = new(
        "Fistello/Refusal/FollowTheLine",
        "Not now: the line at the top says what to do",
        "الان نه؛ خط بالای صفحه می‌گوید چه کنی");

    public static GameObject Build()
    {
        var command = Variable.Of("");
        var reason = Variable.Of("");
        var detail = Variable.Of("");
        return new GameObject("Refusals").On(
            new EventCommandRefused { m_SetCommand = command, m_SetReason = reason, m_SetDetail = detail },
            [Toasts.Toast(Getter.Of(() => Words(command.Value, reason.Value, detail.Value)), isProblem: true)]);
    }

    /// <summary>The words for each refusal of the table; the card tables' "not now" only for one that is not known.</summary>
    public static Term Words(string command, string reason, string detail) => (reason, detail) switch
    {
        (CommandRefusals.NotNow, _) when RefusalNotices.OfMatch(detail) is { } words => words,
        (CommandRefusals.NotNow, FistelloPhases.SelectCards) when command == FistelloCommands.TogglePickerCard => OnlyDealerPicks,
        (CommandRefusals.NotNow, _) => FollowTheLine,
        _ => RefusalNotices.NotNow,
    };
}
