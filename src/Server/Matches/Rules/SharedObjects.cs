using System.Security.Cryptography;
using Gamehub.Protocol.Matches;
using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Matches.Rules;

/// <summary>Frames a game's projection with the objects that every match has.</summary>
internal sealed class SharedObjects(GameRules rules)
{
    private readonly Props _config = ConfigKeys(rules);

    // The scores change far less often than the steps come, and each view of the same scores may share one object.
    private readonly int[] _scores = new int[rules.Table.Seats.Count];
    private Props? _scored;
    private Props? _phase;
    private Props? _latePhase;
    private Kept<MatchResult> _result;
    private int _objects;

    public static Props PlayerKeys(Seat seat) => new(9)
    {
        ["userId"] = seat.UserId,
        ["display_name"] = seat.Player.DisplayName,
        ["username"] = seat.Player.Username,
        ["avatar_url"] = seat.Player.AvatarUrl,
        ["number"] = seat.Number,
        ["equipment"] = seat.Equipment.DistinctBy(item => item.Catalog).ToDictionary(item => item.Catalog, item => item.Visual),
        [MatchKeys.Equipments] =
            seat.Equipment.Select(item => new Props { ["catalog"] = item.Catalog, ["visual"] = item.Visual }),
        ["teamId"] = seat.Team,
        ["afk"] = seat.IsAfk,
    };

    /// <summary>The phase and the result come last, so that their listeners find the rest of the step in place.</summary>
    /// <param name="moment">What the views of one moment share; null for a view made alone.</param>
    /// <param name="reused">A view to empty and fill, which must be done with before it serves again.</param>
    public View Project(Seat viewer, double joinedAt, MatchResult? result, Moment? moment = null, View? reused = null)
    {
        var table = rules.Table;
        var view = reused?.Reset(viewer, table.Now, table.Phase, moment)
            ?? new View(viewer, table.Now, table.Phase, _objects) { Moment = moment };

        // The configuration is the same for every viewer, and so is the phase for all who were there when it began.
        if (!view.AddKept(this))
        {
            view.Add(MatchNames.ConfigId, MatchNames.ConfigPath, Config());
            view.Keep(this, 0);
        }

        rules.Project(view);
        var latecomer = joinedAt > table.Phase.StartedAt;
        if (latecomer || !view.AddKept(table.Phase))
        {
            var since = view.Objects.Count;
            var start = Math.Max(table.Phase.StartedAt, joinedAt);
            ref var kept = ref latecomer ? ref _latePhase : ref _phase;
            view.Add(MatchNames.PhaseId, MatchNames.PhasePath, PhaseKeys(ref kept, table.Phase, start));
            if (!latecomer)
                view.Keep(table.Phase, since);
        }

        if (result is not null)
            view.Add(MatchNames.GameOverId, MatchNames.GameOverPath, _result.Of(result, 0, static (_, from) => ResultKeys(from)));
        _objects = view.Objects.Count;
        return view;
    }

    private Props Config()
    {
        var seats = rules.Table.Seats;
        var changed = _scored is null;
        for (var i = 0; i < seats.Count; i++)
        {
            var score = rules.ScoreOf(seats[i]);
            changed |= score != _scores[i];
            _scores[i] = score;
        }

        if (!changed)
            return _scored!;

        var scores = new Props(seats.Count);
        for (var i = 0; i < seats.Count; i++)
            scores.Set(seats[i].UserId, _scores[i]);
        return _scored = new Props(_config.Count + 1).With(_config).Set("playerScores", scores);
    }

    private static Props ConfigKeys(GameRules rules)
    {
        var setup = rules.Table.Setup;
        var values = rules.RuleValues;
        return new Props
        {
            ["matchId"] = setup.MatchId,
            ["mode"] = setup.Game.Id,
            ["modeId"] = setup.ModeId,
            ["entryChips"] = setup.EntryChips,
            ["winChips"] = setup.WinChips,
            ["expReward"] = setup.ExpReward,
            ["cupReward"] = setup.CupReward,
            ["ruleSetHash"] = Convert.ToHexStringLower(SHA256.HashData(PropsJson.Write(values)), 0, 8),
            ["voiceChat"] = setup.VoiceChat,
            ["rules"] = values,
            ["roundManagerId"] = rules.RoundManagerId,
            ["userToPlayerObj"] = rules.Table.Seats.ToDictionary(seat => seat.UserId, seat => seat.ObjectId),
        };
    }

    // The client takes a phase's start for the server's present, so for a latecomer the phase starts on arrival. Every turn of
    // a card game is a phase: the keys are set in place on a kept object, which the differ tells by its revision.
    private static Props PhaseKeys(ref Props? kept, Phase phase, double start)
    {
        var keys = KeptObjects.AreBypassed ? new Props(4) : kept ??= new Props(4);
        return keys
            .Set("phaseTimeoutSec", phase.EndsAt is { } end ? Math.Round(Math.Max(0, end - start), 3) : null)
            .Set("phaseEndsAt", phase.EndsAt)
            .Set("phaseStartedAt", start)
            .Set("phase", phase.Name);
    }

    private static Props ResultKeys(MatchResult result) => new()
    {
        ["winnerTeam"] = result.WinnerTeam,
        ["matchDurationSec"] = result.DurationSec,
        ["rewards"] = result.Rewards.ToDictionary(reward => reward.Seat.UserId, reward => new Props
        {
            ["chips"] = reward.Chips,
            ["xp"] = reward.Xp,
            ["cup"] = reward.Cup,
            ["winner"] = reward.IsWinner,
            ["rank"] = reward.Rank,
            ["teamId"] = reward.Seat.Team > 0 ? reward.Seat.Team : null,
        }),
    };
}
