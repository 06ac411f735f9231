/*
 * Drives three other players through their own clients and sockets, so that lobbies, invitations
 * and chats change while the player uses the game. Act draws a player and a deed that fits the
 * player's present lobby and party, waits for the deed, and returns a line that says what
 * happened. The deeds share _lobbies, which holds at most one lobby per player; Join and Invite
 * call Leave first, so that an old lobby is given up before a new one is noted.
 */
using Gamehub.Content.Account;
using Gamehub.Content.Lobbies;
using Gamehub.Content.Social.Chat;
using Gamehub.Content.Social.Parties;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Social;
using Gamehub.Services.Backend;

namespace Gamehub.Journeys.Tests.Shaken;

/// <summary>Other players, who fill the lists that the player sees and change them under the pointer.</summary>
public sealed class Company(Journey game, Random random)
{
    public static readonly string[] Games = [GameIds.Hokm, GameIds.EvilSeven, GameIds.Fistello];

    private readonly TestPlayer[] _players =
        [game.NewPlayer("Ali"), game.NewPlayer("مینا ۲۲"), game.NewPlayer("Mohammad-Hossein Q.")];
    private readonly Dictionary<TestPlayer, string> _lobbies = [];

    /// <summary>Has one of them do something, and says what. The server may refuse it, as when they are blocked.</summary>
    public string Act()
    {
        var (other, me) = (random.AnyOf(_players), Player.UserId.Value);
        // In a lobby, rolls 0 to 4 of 9 join it, so nobody invites or befriends the player there.
        // Outside one, rolls 0 to 2 join the party if there is one.
        var (lobby, party) = (LobbyFlow.LobbyId.Value, CurrentParty.Id.Get(new Args()));
        (string What, Func<Task> Do) act = random.Next(9) switch
        {
            < 5 when lobby != "" => ("joins the lobby", () => Join(other, lobby)),
            < 3 when party != "" => ("joins the party", () => other.Socket.JoinParty(party)),
            < 3 => ("asks to be a friend", () => other.Client.AddFriends(other.Session, me)),
            < 5 => ("invites", () => Invite(other, me)),
            5 => ("writes", () => Write(other, me)),
            6 => ("changes status", () => other.Socket.UpdateStatus(random.AnyOf([null, "here"]))),
            7 => ("starts a game", () => other.Command(_lobbies.GetValueOrDefault(other, ""), LobbyOpcodes.StartGame, new { })),
            _ => ("leaves the lobby", () => Leave(other)),
        };

        try
        {
            game.Await(act.Do());
        }
        catch (Exception refusal) when (refusal is ApiException or RealtimeException)
        {
            return $"another player {act.What}, in vain";
        }

        return $"another player {act.What}";
    }

    private static async Task Write(TestPlayer other, string me)
    {
        await other.Say(await other.Join(ChatPage.RoomName), "good evening");
        await other.Say(await other.Join(me, ChannelType.DirectMessage), "سلام! Tea at 8? :tea:");
        await other.TellOfMessage(me);
    }

    private async Task Join(TestPlayer other, string lobby)
    {
        await Leave(other);
        // The entry is written before the request goes out, so even after a refused join the next
        // Leave still sends a LeaveMatch.
        await other.Socket.JoinMatch(_lobbies[other] = lobby);
        await other.SetReady(lobby);
    }

    private async Task Invite(TestPlayer other, string me)
    {
        var gameId = random.AnyOf(Games);
        await Leave(other);
        await other.Invite(me, _lobbies[other] = await other.OpenLobby(gameId));
    }

    /// <summary>
    /// The entry goes before the request, so a refused leave is not repeated.
    /// </summary>
    private Task Leave(TestPlayer other) =>
        _lobbies.Remove(other, out var lobby) ? other.Socket.LeaveMatch(lobby) : Task.CompletedTask;
}
