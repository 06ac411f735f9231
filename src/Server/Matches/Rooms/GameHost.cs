using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Server.Accounts;
using Gamehub.Server.Economy;
using Gamehub.Server.Hosting;
using Gamehub.Server.Matches.Rules;
using Gamehub.Server.Matches.Sandbox;
using Gamehub.Server.Social;
using Microsoft.Extensions.Logging;

namespace Gamehub.Server.Matches.Rooms;

/// <summary>Makes games. Who a player is comes from the accounts, and what a match costs and pays from the catalog.</summary>
public sealed class GameHost(
    MatchRegistry registry,
    Stakes stakes,
    Users users,
    Inventories inventories,
    Ledger ledger,
    Relations relations,
    Notifications notifications,
    TimeProvider time,
    ServerOptions options,
    ILogger<GameHost> log)
{
    /// <summary>A quick match of a mode, which the caller may adjust before it is opened.</summary>
    /// <param name="seats">A user id for each seat; null for a bot.</param>
    public MatchSetup Prepare(Mode mode, IReadOnlyList<string?> seats) => Prepare(mode.Game, seats) with
    {
        ModeId = mode.ModeId,
        EntryChips = mode.EntryChips,
        ExpReward = mode.ExpReward,
        CupReward = mode.CupReward,
        VoiceChat = seats.Count(userId => userId is not null) > 1,
    };

    /// <inheritdoc cref="Prepare(Mode, IReadOnlyList{string})"/>
    public MatchSetup Prepare(GameDefinition game, IReadOnlyList<string?> seats)
    {
        var bots = Bots.Draw(seats.Count);
        Participant[] players =
        [
            .. seats.Select((userId, index) => userId is null ? bots[index] : PlayerOf(userId) with
            {
                Blocked = seats.OfType<string>().Where(other => relations.HasBlocked(userId, other)).ToHashSet(),
            }),
        ];
        return new MatchSetup(MatchRegistry.NewId(), game, players) { Pace = options.MatchPace };
    }

    /// <summary>Takes the entries and opens the match.</summary>
    /// <exception cref="RefusedException">One of the people cannot play; nothing has changed.</exception>
    public GameRoom Open(MatchSetup setup) => registry.Open(
        () =>
        {
            var room = new GameRoom(setup, stakes, time, log);
            stakes.Collect(setup);
            return room;
        },
        openedBy: setup.Players.FirstOrDefault(player => !player.IsBot)?.UserId);

    /// <summary>Opens a sandbox, in place of any earlier one of these players.</summary>
    public GameRoom OpenSandbox(params IReadOnlyList<string> userIds)
    {
        foreach (var room in registry.All.OfType<GameRoom>().Where(room => room.Setup.Game == SandboxRules.Definition))
        {
            if (userIds.Any(room.Includes))
                room.Dispose();
        }

        return registry.Open(
            () => new GameRoom(Prepare(SandboxRules.Definition, userIds), stakes: null, time, log), openedBy: userIds[0]);
    }

    /// <summary>Tells the people of a table who sits there; one that is still filling has no match id.</summary>
    public void AnnounceRoster(string? matchId, IReadOnlyList<Participant> players)
    {
        var roster = players.Select((player, index) => new
        {
            Name = player.DisplayName,
            Avatar = player.AvatarUrl,
            ledger.ProgressOf(player.UserId).Level,
            Slot = index + 1,
            Userid = player.UserId,
            player.Username,
        });
        var notice =
            new Notice(MatchNames.RosterNotification, new { matchId, Roster = roster.ToArray() }) { IsPersistent = false };
        foreach (var player in players.Where(player => !player.IsBot))
            notifications.Send(player.UserId, notice);
    }

    public Participant PlayerOf(string userId)
    {
        var user = users.Find(userId) ?? throw new InvalidOperationException($"There is no user {userId}.");
        return new Participant(
            userId, user.Username!, user.DisplayName is { Length: > 0 } name ? name : user.Username!, user.AvatarUrl ?? "")
        {
            Equipment = [.. inventories.EquippedOf(userId).Values.Select(item => new Equipment(item.Category, item.Visual))],
            OwnedVisuals = inventories.ItemsOf(userId).Select(item => item.Visual).ToHashSet(),
        };
    }
}
