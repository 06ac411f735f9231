using Gamehub.Protocol.Fistello;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;
using static Gamehub.Protocol.Fistello.FistelloKeys;

namespace Gamehub.Server.Fistello;

/// <summary>
/// The match as one seat may see it. Only the keepers are told where the ball is, and each team only its own cards and
/// suggestions. The trick manager and the feed come last, so that their listeners find the characters up to date.
/// </summary>
internal sealed partial class FistelloProjection(FistelloRules rules, View view)
{
    private readonly Team _ownTeam = rules.CharacterOf(view.Viewer).Team;
    private readonly Trick? _trick = rules.Trick;
    private readonly FistelloKept _kept = rules.Kept;

    private bool SeesBall => _trick is not null && (_trick.Keepers == _ownTeam || _trick.Stage == TrickStages.Reveal);

    private string Mode => _trick?.IsGolden == true ? TrickModes.Golden : TrickModes.Normal;

    public void AddAll()
    {
        foreach (var team in rules.Teams)
            view.Add(team.Id, FistelloPaths.Team, TeamKeys(team));

        foreach (var character in rules.Characters)
            view.AddPlayer(character.Seat, FistelloPaths.Character, CharacterKeys(character));

        if (view.Phase.Name == FistelloPhases.SelectCards)
            view.Add(FistelloIds.Picker, FistelloPaths.Picker, PickerKeys(), _ownTeam.Dealer.Seat.UserId);

        if (view.Phase.Name == FistelloPhases.CoinToss && rules.Toss is var (winner, at))
            view.Add(FistelloIds.Coin, FistelloPaths.Coin, CoinKeys(winner, at));

        var ball = _kept.Ball.Of(_trick?.BallStatus ?? BallStatuses.Normal, 0, static (_, status) =>
            new Props(1) { [BallStatus] = status });
        view.Add(FistelloIds.Ball, FistelloPaths.Ball, ball, SeesBall ? _trick!.Ball.Owner.Seat.UserId : null);
        view.Add(FistelloIds.Tricks, FistelloPaths.Tricks, TrickKeys());
        var notices = _ownTeam.Feed.Notices;
        var index = _ownTeam.Number - 1;
        var feed = _kept.Feeds[index].Of(
            (notices.Count, notices.Count == 0 ? 0 : notices[^1].Id), (Notices: notices, Made: _kept.Notices[index]), static (state, _) =>
            {
                // A feed only grows until it is cleared, so the notices told before keep their keys.
                var (notices, made) = state;
                if (KeptObjects.AreBypassed)
                    made = [];
                var keys = new object?[notices.Count];
                for (var i = 0; i < keys.Length; i++)
                {
                    if (i == made.Count)
                        made.Add((notices[i], NoticeKeys(notices[i])));
                    else if (made[i].Notice != notices[i])
                        made[i] = (notices[i], NoticeKeys(notices[i]));
                    keys[i] = made[i].Keys;
                }

                made.RemoveRange(notices.Count, made.Count - notices.Count);
                return new Props(1).Adopt(Notifications, keys);
            });
        view.Add(FistelloIds.Feed, FistelloPaths.Feed, feed);
    }

    private static Props CoinKeys(Team winner, double at) => new()
    {
        [WinnerTeam] = winner.Number,
        [Side] = winner.Number == 1 ? CoinSides.Heads : CoinSides.Tails,
        [CreatedAtMs] = at * 1000,
    };

    private static IEnumerable<Props> Offered(TeamCardSet cards) => cards.Offered
        .Select(card => new Props { [TeamCardFields.InstanceId] = card.InstanceId, [TeamCardFields.TypeId] = card.Kind });

    private static Props SuggestionKeys(Suggestion suggestion) => new(11)
    {
        [SuggestionFields.Id] = suggestion.Id,
        [SuggestionFields.Type] = suggestion.Advice.Type,
        [SuggestionFields.FromCharacterId] = suggestion.From.Id,
        [SuggestionFields.FromCharacterName] = suggestion.From.Name,
        [SuggestionFields.TargetId] = suggestion.Advice.TargetId,
        [SuggestionFields.ParentTargetId] = suggestion.Advice.ParentTargetId,
        [SuggestionFields.StackId] = suggestion.Advice.StackId,
        [SuggestionFields.StyleId] = suggestion.Advice.StyleId,
        [SuggestionFields.MessageKey] = suggestion.Advice.MessageKey,
        [SuggestionFields.CreatedAt] = suggestion.CreatedAt,
        [SuggestionFields.ExpiresAt] = suggestion.ExpiresAt,
    };

    private static Props NoticeKeys(Notice notice) => new(10)
    {
        [NoticeFields.Id] = notice.Id,
        [NoticeFields.Kind] = notice.Kind,
        [NoticeFields.MainTargetId] = notice.Main.Id,
        [NoticeFields.MainTargetName] = notice.Main.Name,
        [NoticeFields.SecondTargetId] = notice.SecondId,
        [NoticeFields.SecondTargetName] = notice.SecondName,
        [NoticeFields.DescriptionKey] = NoticeKinds.TermPrefix + notice.Kind,
        [NoticeFields.Phase] = FistelloPhases.Tricks,
        [NoticeFields.Scope] = "all",
        [NoticeFields.TrickNumber] = notice.Trick,
    };

    private Props TeamKeys(Team team)
    {
        var cards = team.Cards;
        var seeks = _trick?.Seekers == team;
        var index = team.Number - 1;
        var used = _kept.Used[index].Of((cards.Used.Count, cards.Used.Count == 0 ? null : cards.Used[^1]), cards, static (cards, _) =>
        {
            var used = new Props(cards.Used.Count);
            for (var i = 0; i < cards.Used.Count; i++)
                used[cards.Used[i].InstanceId] = true;
            return used;
        });
        var isOwn = team == _ownTeam;
        var from = new TeamFrom(
            team.Score,
            seeks,
            seeks ? null : team.Dealer.Id,
            seeks ? _trick!.Seeker?.Id : null,
            seeks ? _trick!.BlankPlaysLeft : 0,
            Mode,
            _trick is null ? null : seeks ? FistelloRoles.Seeker : FistelloRoles.Keeper,
            Permissions(index, seeks ? _trick!.Seeker : null),
            used,
            cards.Active,
            isOwn,
            _trick is not null,
            cards.Selected.Count,
            cards.Selected.Count == 0 ? null : cards.Selected[0],
            cards.Selected.Count == 0 ? null : cards.Selected[^1],
            team.Suggestions.Version);
        return _kept.Teams[2 * index + (isOwn ? 1 : 0)].Of(from, (Projection: this, Team: team), static (state, from) =>
            state.Projection.MakeTeamKeys(state.Team, from));
    }

    private Props MakeTeamKeys(Team team, TeamFrom from)
    {
        var cards = team.Cards;
        var keys = new Props(from.IsOwn ? 19 : 15)
        {
            [TeamId] = team.Number,
            ["maxScore"] = rules.TargetScore,
            ["score"] = from.Score,
            [Members] = _kept.Members[team.Number - 1].Of(team.Members.Count, team, static (team, _) => Ids(team.Members)),
            [Dealer] = from.Dealer,
            [FistelloKeys.Seeker] = from.Seeker,
            [BlankPlayMax] = Trick.BlankPlaysPerTrick,
            [BlankPlayRemaining] = from.BlankPlaysLeft,
            [TrickMode] = from.Mode,
            [TrickRole] = from.Role,
            [RequestCanPerform] = from.Permissions,
            [UsedCards] = from.Used,

            // The flag comes after the ids, because the client announces the card when the flag turns.
            [ActiveCardId] = from.Active?.Kind,
            [ActiveCardInstanceId] = from.Active?.InstanceId,
            [CardUsedThisTrick] = from.Active is not null,
        };
        if (!from.IsOwn)
            return keys;

        var suggestions = _kept.Suggestions[team.Number - 1].Of(team.Suggestions.Version, team.Suggestions.Live, static (live, _) =>
        {
            var keys = new object?[live.Count];
            for (var i = 0; i < keys.Length; i++)
                keys[i] = SuggestionKeys(live[i]);
            return keys;
        });
        keys[AvailableCards] = from.HasTrick ? Offered(cards) : [];
        keys[SelectedCards] = from.HasTrick ? cards.Selected.Select(card => card.InstanceId) : [];
        keys.Adopt(Suggestions, suggestions)[SuggestionsVersion] = from.SuggestionsVersion;
        return keys;
    }

    private static object?[] Ids(IReadOnlyList<Character> members)
    {
        var ids = new object?[members.Count];
        for (var i = 0; i < ids.Length; i++)
            ids[i] = members[i].Id;
        return ids;
    }

    /// <summary>What the seeker may ask, by command. A request that depends on the keeper is also given for each.</summary>
    private Props Permissions(int team, Character? seeker)
    {
        // Which of the requests are granted, as bits: the keepers' own ones after the two for any keeper.
        var grants = 0L;
        var seeking = seeker is not null && _trick!.RequestOf(seeker) == FistelloRequests.Seek;
        if (seeking)
        {
            var keepers = _trick!.Keepers.Members;
            for (var i = 0; i < keepers.Count; i++)
            {
                grants |= (_trick.MayAskBlankPlay(keepers[i]) ? 1L : 0) << (2 * i + 3);
                grants |= (_trick.MayAskHandsUp(keepers[i]) ? 1L : 0) << (2 * i + 4);
            }

            grants |= 1;
        }

        return _kept.Permissions[team].Of((seeker, grants), this, static (projection, from) =>
            projection.MakePermissions(from.Grants));
    }

    private Props MakePermissions(long grants)
    {
        var permissions = new Props();
        if (grants == 0)
            return permissions;

        permissions[FistelloCommands.RequestOpenHandEmpty] = permissions[FistelloCommands.RequestOpenHandFull] = true;
        var keepers = _trick!.Keepers.Members;
        Grant(FistelloCommands.RequestBlankPlay, 3);
        Grant(FistelloCommands.RequestHandsUp, 4);
        return permissions;

        void Grant(string command, int first)
        {
            var any = false;
            for (var i = 0; i < keepers.Count; i++)
                any |= (grants & 1L << (2 * i + first)) != 0;
            permissions[command] = any;
            for (var i = 0; i < keepers.Count; i++)
                permissions[FistelloCommands.Towards(command, keepers[i].Id)] = (grants & 1L << (2 * i + first)) != 0;
        }
    }

    private Props PickerKeys() => new()
    {
        [TeamId] = _ownTeam.Number,
        [FistelloKeys.TeamObjectId] = _ownTeam.Id,
        [PickerDealer] = _ownTeam.Dealer.Id,
        [MaxSelectable] = TeamCardSet.MostSelected,
        [IsLocked] = _ownTeam.Cards.IsLocked,
        [AvailableCards] = Offered(_ownTeam.Cards),
        [SelectedCards] = _ownTeam.Cards.Selected.Select(card => card.InstanceId),
    };

    private Props TrickKeys()
    {
        var decided = rules.Decided;
        var from = new TrickFrom(
            _trick?.Number ?? 0,
            Mode,
            decided?.Outcome,
            decided?.Keepers.Number ?? 0,
            decided?.Seekers.Number ?? 0,
            decided?.Winner!.Number ?? 0,
            _trick?.FullAttempts ?? 0,
            _trick?.FullAttemptsUsed ?? 0,
            _trick?.IsRemovingHand ?? false,
            _trick?.IsInPenalty == true ? (_trick.Awaited!.About ?? _trick.Awaited.Asked).Id : null,
            _trick?.IsInPenalty ?? false,
            (_trick?.Winner ?? _trick?.Keepers)?.ComingBallStatuses.TryPeek(out var next) == true ? next : BallStatuses.Normal,
            _trick?.BallStatus ?? BallStatuses.Normal,
            _trick?.Deadline ?? 0.0,
            _trick?.Stage);
        return _kept.Tricks.Of(from, 0, static (_, from) => new Props(16)
        {
            [CurrentTrick] = from.Number,
            [MaxTricks] = 0,
            [TrickMode] = from.Mode,
            [LastOutcome] = from.LastOutcome,
            [LastKeeperTeam] = from.LastKeepers,
            [LastSeekerTeam] = from.LastSeekers,
            [LastWinnerTeam] = from.LastWinner,
            [MaxFullAttempts] = from.FullAttempts,
            [FullAttemptsUsed] = from.FullAttemptsUsed,
            [ArmedRemoveHand] = from.IsRemovingHand,
            [ActivePenaltyObjectId] = from.Penalised,
            [IsInPenalty] = from.IsInPenalty,
            [NextBallStatus] = from.NextBallStatus,
            [ActiveBallStatus] = from.BallStatus,
            [StageEndsAt] = from.Deadline,
            [TrickStage] = from.Stage,
        });
    }
}
