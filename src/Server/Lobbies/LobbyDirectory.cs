using Gamehub.Protocol;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Realtime;
using Gamehub.Server.Economy;
using Gamehub.Server.Hosting;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Social;

namespace Gamehub.Server.Lobbies;

/// <summary>Makes and lists the lobbies, and is their way to the rest of the server.</summary>
public sealed class LobbyDirectory(
    MatchRegistry registry, GameHost host, Stakes stakes, Ledger ledger, Relations relations, TimeProvider time)
{
    private const int MostListed = 100;
    private const int FirstUniqueId = 100_000;
    private const int LastUniqueId = 999_999;

    private readonly Lock _creating = new();

    internal TimeProvider Time => time;

    private IEnumerable<Lobby> All => registry.All.OfType<Lobby>();

    /// <summary>Makes a lobby for the caller to join; one that the caller made before and never joined is closed.</summary>
    public Lobby Create(string userId, Props request)
    {
        lock (_creating)
        {
            var settings = LobbySettings.Read(request, FreeUniqueId(request.Int(LobbyKeys.UniqueId) ?? 0))
                ?? throw new RefusedException(ErrorCode.InvalidArgument, MatchRefusals.Invalid);
            if (ObstacleTo(userId, settings) is { } obstacle)
                throw new RefusedException(ErrorCode.FailedPrecondition, obstacle);

            foreach (var earlier in All.Where(lobby => lobby.CreatorId == userId))
                earlier.CloseIfUnjoined();
            return registry.Open(() => new Lobby(userId, settings, this), openedBy: userId);
        }
    }

    /// <summary>Oldest first. Every match of this server is authoritative.</summary>
    public ListedMatch[] List(MatchQuery query) => !query.Authoritative ? [] :
    [
        .. All.OrderBy(lobby => lobby.CreatedAt).ThenBy(lobby => lobby.UniqueId).Select(lobby => lobby.Listing(query))
            .OfType<ListedMatch>()
            .Take(Math.Min(query.Limit, MostListed)),
    ];

    /// <summary>The lobby's settings if the player is a member who may invite others to it; else null.</summary>
    public LobbySettings? SettingsForInviter(string userId, string? lobbyId) =>
        (registry.Find(lobbyId) as Lobby)?.SettingsForInviter(userId);

    internal string? ObstacleTo(string userId, LobbySettings settings) =>
        ledger.ProgressOf(userId).Level < settings.LevelLimit
            ? MatchRefusals.LevelTooLow
            : stakes.ObstacleTo(userId, settings.EntryChips);

    internal bool HasBlocked(string userId, string otherId) => relations.HasBlocked(userId, otherId);

    internal Member NewMember(string userId, int stat) => new(host.PlayerOf(userId), ledger.ProgressOf(userId).Level, stat);

    internal GameRoom StartGame(LobbySettings settings, IReadOnlyList<string?> seats) =>
        host.Open(host.Prepare(settings.Mode, seats) with
        {
            Rounds = settings.Rounds,
            EntryChips = settings.EntryChips,
            VoiceChat = settings.VoiceChat,
        });

    private int FreeUniqueId(int wanted)
    {
        while (wanted is < FirstUniqueId or > LastUniqueId || All.Any(lobby => lobby.UniqueId == wanted))
            wanted = Random.Shared.Next(FirstUniqueId, LastUniqueId + 1);
        return wanted;
    }
}
