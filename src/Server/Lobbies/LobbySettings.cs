using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Server.Accounts;
using Gamehub.Server.Matches;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;
using Gamehub.Server.Modes;

namespace Gamehub.Server.Lobbies;

/// <summary>A lobby's settings, always within their bounds. The mode, the name and the size are fixed when it is made.</summary>
public sealed record LobbySettings(Mode Mode, string Name, int Size, int UniqueId)
{
    public int EntryChips { get; private init; } = Mode.EntryChips;
    public int Rounds { get; private init; } = MatchSetup.QuickMatchRounds;
    public int LevelLimit { get; private init; } = 1;

    /// <summary>Whether the browser lists the lobby; otherwise only an invitation leads to it.</summary>
    public bool IsListed { get; private init; } = true;

    /// <summary>
    /// Whether the players keep the seats, and so the teams, that they chose; otherwise the start shuffles them.
    /// </summary>
    public bool KeepsSeats { get; private init; } = true;

    public bool VoiceChat { get; private init; }
    public bool OnlyHostInvites { get; private init; }

    /// <summary>Kept for the label; no game has such a rule.</summary>
    public bool SoloWin { get; private init; }

    /// <inheritdoc cref="SoloWin"/>
    public bool AllowsSpectating { get; private init; }

    /// <summary>Null without a name or a known mode. A setting that is missing or mistyped keeps its default.</summary>
    public static LobbySettings? Read(Props request, int uniqueId)
    {
        var named = request.Text(LobbyKeys.GameMode) ?? request.Text("game-mode") ?? "";
        var mode = ModeCatalog.Find(request.Int(LobbyKeys.ModeId) ?? 0) ?? ModeCatalog.Find(named.ToLowerInvariant());
        var name = NameFilter.Tidy(string.Concat((request.Text(LobbyKeys.MatchName) ?? "").Where(unit => !char.IsControl(unit))));
        if (mode is null || !DisplayNames.HasVisible(name))
            return null;

        name = string.Concat(name.EnumerateRunes().Take(LobbyLimits.LongestName));
        var settings =
            new LobbySettings(mode, name, mode.TableSize(request.Int(LobbyKeys.MaxPlayers) ?? mode.MaxPlayers), uniqueId);
        return request.Aggregate(settings, (soFar, entry) => soFar.With(entry.Key, entry.Value) ?? soFar);
    }

    /// <summary>A whole number, which clients also send as 4.0 or as "4".</summary>
    public static int? Whole(object? value) =>
        value is string text && int.TryParse(text, out var parsed) ? parsed : (int?)Props.AsNumber(value);

    /// <summary>Null for a key that cannot be changed, and for a value of the wrong kind.</summary>
    public LobbySettings? With(string? key, object? value) => (key, value, Whole(value)) switch
    {
        (LobbyKeys.Price or LobbyKeys.EntryChips, _, { } chips) => this with
        {
            EntryChips = Math.Clamp(chips, 0, LobbyLimits.HighestPrice),
        },
        (LobbyKeys.Rounds, _, { } rounds) => this with { Rounds = Math.Clamp(rounds, 1, LobbyLimits.MostRounds) },
        (LobbyKeys.LevelLimit, _, { } level) => this with { LevelLimit = Math.Clamp(level, 1, LobbyLimits.HighestLevel) },
        (LobbyKeys.DisplayMode, bool flag, _) => this with { IsListed = flag },
        (LobbyKeys.Grouping, bool flag, _) => this with { KeepsSeats = flag },
        (LobbyKeys.VoiceChat, bool flag, _) => this with { VoiceChat = flag },
        (LobbyKeys.OnlyHostInvites, bool flag, _) => this with { OnlyHostInvites = flag },
        (LobbyKeys.SoloWin, bool flag, _) => this with { SoloWin = flag },
        (LobbyKeys.AllowSpectating, bool flag, _) => this with { AllowsSpectating = flag },
        _ => null,
    };

    public Props ToLabel(Participant? host) => new()
    {
        [LobbyKeys.MatchType] = MatchTypes.Lobby,
        [LobbyKeys.MatchName] = Name,
        [LobbyKeys.HostName] = host?.DisplayName ?? "",
        [LobbyKeys.HostAvatar] = host?.AvatarUrl ?? "",
        [LobbyKeys.Mode] = Mode.GameId,
        [LobbyKeys.ModeIdAlias] = Mode.ModeId,
        [LobbyKeys.ModeId] = Mode.ModeId,
        [LobbyKeys.GameMode] = Mode.GameId,
        [LobbyKeys.MinPlayers] = Mode.MinPlayers,
        [LobbyKeys.MaxPlayers] = Size,
        [LobbyKeys.Price] = EntryChips,
        [LobbyKeys.EntryChips] = EntryChips,
        [LobbyKeys.WinChips] = Mode.Game.WinChips(EntryChips, Size),
        [LobbyKeys.Rounds] = Rounds,
        [LobbyKeys.SoloWin] = SoloWin,
        [LobbyKeys.LevelLimit] = LevelLimit,
        [LobbyKeys.DisplayMode] = IsListed,
        [LobbyKeys.VoiceChat] = VoiceChat,
        [LobbyKeys.Grouping] = KeepsSeats,
        [LobbyKeys.AllowSpectating] = AllowsSpectating,
        [LobbyKeys.OnlyHostInvites] = OnlyHostInvites,
        [LobbyKeys.UniqueId] = UniqueId,
    };
}
