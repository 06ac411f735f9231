using Gamehub.Client.Netcore;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Client.Netcore.Players;
using Gamehub.Client.Social.Matches;
using Gamehub.Content.Account;

namespace Gamehub.Content.Matches;

/// <summary>
/// Who has dropped out of the match at this table: the server said that their presence left, and it has not come back. Their
/// seat is marked, and the table's notices say so, from the moment that it happens.
/// </summary>
public static class DroppedSeats
{
    private static readonly Term Dropped = new(
        "Match/Dropped", "{Value} lost the connection. Reconnecting…", "ارتباط {Value} قطع شد. در حال اتصال دوباره…");

    private static readonly Term Back = new("Match/Back", "{Value} is back", "{Value} برگشت");

    private static readonly HashSet<string> s_gone = [];

    static DroppedSeats() => GameLoop.Stopped += s_gone.Clear;

    /// <summary>Whether the player of an object has dropped out.</summary>
    public static Getter<bool> IsGone(Getter<GameObject?> player) =>
        new GetStringGetStringValueFromNetworkObject { m_NetworkObject = player, m_Key = "userId" }
            .Select(static userId => userId is not null && s_gone.Contains(userId));

    /// <summary>Follows the presences of the match that the table joins.</summary>
    public static GameObject Build()
    {
        var (left, joined) = (ListVariable.Of<string>(), ListVariable.Of<string>());
        return new GameObject("Dropped Seats").OnStart([new InstructionCall(s_gone.Clear)]).On(
            new EventMatchPresenceChanged { m_SetLeft = Getter.Of<ListVariable?>(() => left), m_SetJoined = Getter.Of<ListVariable?>(() => joined) },
            [new InstructionCall(() => Apply(left, joined))]);
    }

    private static void Apply(ListVariable left, ListVariable joined)
    {
        var me = Player.UserId.Value;
        foreach (var userId in left.OfType<string>().Except(joined.OfType<string>()).Where(userId => userId != me))
        {
            if (s_gone.Add(userId))
                Toasts.Show(Dropped, isProblem: true, value: NameOf(userId));
        }

        foreach (var userId in joined.OfType<string>())
        {
            // In place of the line that said that they had gone.
            if (s_gone.Remove(userId))
                Toasts.Show(Back, value: NameOf(userId));
        }
    }

    private static string NameOf(string userId) =>
        ClientNetwork.Instance?.FindPlayerByOwnerId(userId, out var player) == true
            && player.GetComponent<NetworkPlayerInformation>()?.DisplayName is { Length: > 0 } name
            ? name
            : "";
}
