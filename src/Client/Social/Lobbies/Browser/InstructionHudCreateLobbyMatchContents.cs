/*
 * Turns the entries of a match list into row models and merges them into the lobby browser by
 * match id. The first ModelOf reads an entry's JSON and label, the second builds the model, and
 * Merge then removes, replaces and adds rows. Run restores the scroll position only when a row
 * came or went. A malformed entry is dropped before the merge, so a row already shown for that
 * match goes too.
 */
using System.Text.Json;
using Gamehub.Client.Social.Matches;
using Gamehub.Engine.Ui.Lists;
using Gamehub.Protocol.Matches;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Lobbies.Browser;

/// <summary>
/// Merges listed matches into the browser: rows keep their order, new ones go last, and the scroll position holds.
/// </summary>
[Menu("Custom/Hud/Menu/Lobby/Create Lobby Match Contents")]
public sealed class InstructionHudCreateLobbyMatchContents : Instruction
{
    /// <summary>
    /// Rounds, DisplayMode and VoiceChat do not reach the model, so this check alone demands them.
    /// </summary>
    private static readonly string[] s_alsoRequired =
        [LobbyKeys.MatchName, LobbyKeys.GameMode, LobbyKeys.Rounds, LobbyKeys.DisplayMode, LobbyKeys.VoiceChat];

    public Getter<ListVariable?> m_MatchesCollector { get; init; } = Getter.None<ListVariable?>();
    public Getter<GameObject?> m_ScrollViewAdapter { get; init; } = Objects.None;

    public override async Task Run(ListRun run)
    {
        if (m_MatchesCollector.Get(run) is not { } matches
            || m_ScrollViewAdapter.Get<LobbyScrollViewAdapter>(run) is not { } list)
            return;

        // Has to be read before Merge, which changes the rows that the position refers to.
        var position = list.NormalizedPosition;
        if (!Merge(list.Data, [.. matches.Cast<string>().Select(ModelOf).OfType<LobbyListItemModel>()]))
            return;

        // The snapper stays off across the yield until the old position is back, so that it cannot
        // snap in between. One that was already off is left off.
        var snapper = list.GetComponent<ListSnapper>() is { Enabled: true } enabled ? enabled : null;
        snapper?.Enabled = false;
        await Task.Yield();
        list.NormalizedPosition = position;
        snapper?.Enabled = true;
    }

    /// <summary>Whether a row came or went.</summary>
    private static bool Merge(ItemStore<LobbyListItemModel> rows, List<LobbyListItemModel> models)
    {
        // Rows A, B, C merged with models C, D, A become A, C, D: B is removed, A and C are
        // replaced where they stand, D is added, and the result is true.
        var hasMoved = false;
        // Runs backwards, so that a removal does not shift the indexes still to be visited.
        for (var index = rows.Count - 1; index >= 0; index--)
        {
            if (models.Exists(model => model.matchId == rows[index].matchId))
                continue;

            rows.Remove(index, holdEnd: true);
            hasMoved = true;
        }

        foreach (var model in models)
        {
            // Looked up anew for each model, so a second model with the same new id replaces the
            // row just added instead of adding another.
            var index = rows.Models.FindIndex(row => row.matchId == model.matchId);
            hasMoved |= index < 0;
            if (index < 0)
                rows.Add(model, holdEnd: true);
            else
                rows[index] = model;
        }

        return hasMoved;
    }

    // A label is another player's doing, so a bad one must cost only its own row.
    private static LobbyListItemModel? ModelOf(string entry)
    {
        try
        {
            // An entry without a match or a label is left out with no warning; only the exceptions
            // caught below are logged.
            if (JsonFormat.Records.Read<CustomIApiMatch>(entry) is not { } match
                || MatchLabel.Parse(match.Label) is not { } label)
                return null;

            // The count and the id come from the match itself and replace whatever the label holds
            // under these keys.
            label.AddOrReplace(LobbyKeys.PlayerCount, (long)match.Size);
            label.AddOrReplace(LobbyKeys.MatchId, match.MatchId);
            return ModelOf(label);
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidCastException)
        {
            Log.Warning($"A lobby with a malformed label is left out: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Called inside the try of the other overload, so what it throws costs one row. The string
    /// casts reject an id or host name of another type, while "as" turns a wrong avatar, match name
    /// or game mode into null.
    /// </summary>
    private static LobbyListItemModel ModelOf(Dictionary<string, object?> label)
    {
        if (Array.Find(s_alsoRequired, key => !label.ContainsKey(key)) is { } missing)
            throw new KeyNotFoundException($"There is no \"{missing}\".");

        return new LobbyListItemModel
        {
            matchId = (string?)label[LobbyKeys.MatchId],
            hostName = (string?)label[LobbyKeys.HostName],
            avatar = label[LobbyKeys.HostAvatar] as string,
            entryPrice = Whole(LobbyKeys.Price),
            minPlayer = Whole(LobbyKeys.MinPlayers),
            maxPlayer = Whole(LobbyKeys.MaxPlayers),
            curPlayer = Whole(LobbyKeys.PlayerCount),
            levelLimit = Whole(LobbyKeys.LevelLimit),
            uniqueId = Whole(LobbyKeys.UniqueId),
            matchName = label[LobbyKeys.MatchName] as string,
            gameMode = label[LobbyKeys.GameMode] as string,
        };

        // A value that Narrow does not return as an int is rejected, so a bad price leaves the
        // lobby out instead of showing as 0.
        int Whole(string key) =>
            MatchLabel.Narrow(label[key]) as int? ?? throw new InvalidCastException($"\"{key}\" is no whole number.");
    }
}
