/*
 * Builds one seat as two layers in the same place, a vacancy and a player, of which isTaken shows
 * one. The seat's variables are attached to its box, where other code fills or clears them by
 * name, and the layers follow.
 */
using Gamehub.Client.Social.Lobbies.Seats;
using Gamehub.Content.Account;
using Gamehub.Protocol.Matches;

namespace Gamehub.Content.Matches;

/// <summary>
/// A seat of the search page: a spinner until the seat nodes have put somebody on it. The first is the player's own.
/// </summary>
public static class SearchSeat
{
    private const float Side = 96;

    public static readonly Term Bot = new("Search/Bot", "Bot", "ربات");
    public static readonly Term Level = new("Search/Level", "Level {Value}", "سطح {Value}");

    public static GameObject Build(int index, Getter<double> size)
    {
        var seat = new LocalNameVariables();
        // The first seat reads the player's own data directly, so it is filled before any match is
        // found.
        var isMine = index == 0;
        var isTaken = isMine ? true : Getter.Not(seat.Declare(SeatVariables.UserId, "").Is(""));
        var isBot = seat.Declare("IsBot", false);
        var level = isMine ? Player.Level : seat.Declare(MemberKeys.Level, 1.0);
        // The Bot term has no {Value}, so the level appears for people alone.
        var player = Column(
            "Player",
            Avatar("Avatar", isMine ? Player.Avatar : seat.Declare(SeatVariables.Avatar, ""), Side),
            Label("Name", isMine ? Player.DisplayName : seat.Declare(MemberKeys.DisplayName, ""), TextRole.Strong).Verbatim()
                .Lines(1).MaxWidth(128),
            Label("Kind", isBot.Select(bot => bot ? Bot : Level), TextRole.Caption, Tones.Muted).Param("Value", level))
            .Gap(0).Stretch(false).Align(TextAnchor.UpperCenter).Fill().View().ShownWhen(isTaken, fade: true);
        var vacancy = Box(
            "Vacancy", Icon(Icons.Person, Tones.Muted, 40).At(TextAnchor.MiddleCenter), Spinner(Side).At(TextAnchor.MiddleCenter))
            .Size(Side).Surface(Tones.Sunken, Looks.Round).At(TextAnchor.UpperCenter).ShownWhen(Getter.Not(isTaken));
        // With a size of 4, indexes 0 to 3 show and 4 and 5 hide.
        return Box($"Seat {index + 1}", vacancy, player).Size(128, 152).With(seat).ShownWhen(new ConditionLess(index, size));
    }
}
