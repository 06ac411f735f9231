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

        var ball = new Props { [BallStatus] = _trick?.BallStatus ?? BallStatuses.Normal };
        view.Add(FistelloIds.Ball, FistelloPaths.Ball, ball, SeesBall ? _trick!.Ball.Owner.Seat.UserId : null);
        view.Add(FistelloIds.Tricks, FistelloPaths.Tricks, TrickKeys());
        view.Add(FistelloIds.Feed, FistelloPaths.Feed, new Props { [Notifications] = _ownTeam.Feed.Notices.Select(NoticeKeys) });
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
        var keys = new Props(20)
        {
            [TeamId] = team.Number,
            ["maxScore"] = rules.TargetScore,
            ["score"] = team.Score,
            [Members] = team.Members.Select(member => member.Id),
            [Dealer] = seeks ? null : team.Dealer.Id,
            [FistelloKeys.Seeker] = seeks ? _trick!.Seeker?.Id : null,
            [BlankPlayMax] = Trick.BlankPlaysPerTrick,
            [BlankPlayRemaining] = seeks ? _trick!.BlankPlaysLeft : 0,
            [TrickMode] = Mode,
            [TrickRole] = _trick is null ? null : seeks ? FistelloRoles.Seeker : FistelloRoles.Keeper,
            [RequestCanPerform] = Permissions(seeks ? _trick!.Seeker : null),
            [UsedCards] = cards.Used.ToDictionary(card => card.InstanceId, _ => true),

            // The flag comes after the ids, because the client announces the card when the flag turns.
            [ActiveCardId] = cards.Active?.Kind,
            [ActiveCardInstanceId] = cards.Active?.InstanceId,
            [CardUsedThisTrick] = cards.Active is not null,
        };
        return team != _ownTeam ? keys : keys.With(new Props
        {
            [AvailableCards] = _trick is null ? [] : Offered(cards),
            [SelectedCards] = _trick is null ? [] : cards.Selected.Select(card => card.InstanceId),
            [Suggestions] = team.Suggestions.Live.Select(SuggestionKeys),
            [SuggestionsVersion] = team.Suggestions.Version,
        });
    }

    /// <summary>What the seeker may ask, by command. A request that depends on the keeper is also given for each.</summary>
    private Props Permissions(Character? seeker)
    {
        var permissions = new Props();
        if (seeker is null || _trick!.RequestOf(seeker) != FistelloRequests.Seek)
            return permissions;

        permissions[FistelloCommands.RequestOpenHandEmpty] = permissions[FistelloCommands.RequestOpenHandFull] = true;
        Grant(FistelloCommands.RequestBlankPlay, _trick.MayAskBlankPlay);
        Grant(FistelloCommands.RequestHandsUp, _trick.MayAskHandsUp);
        return permissions;

        void Grant(string command, Predicate<Character> allows)
        {
            permissions[command] = _trick.Keepers.Members.Exists(allows);
            _trick.Keepers.Members.ForEach(keeper => permissions[FistelloCommands.Towards(command, keeper.Id)] = allows(keeper));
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

    private Props TrickKeys() => new(16)
    {
        [CurrentTrick] = _trick?.Number ?? 0,
        [MaxTricks] = 0,
        [TrickMode] = Mode,
        [LastOutcome] = rules.Decided?.Outcome,
        [LastKeeperTeam] = rules.Decided?.Keepers.Number ?? 0,
        [LastSeekerTeam] = rules.Decided?.Seekers.Number ?? 0,
        [LastWinnerTeam] = rules.Decided?.Winner!.Number ?? 0,
        [MaxFullAttempts] = _trick?.FullAttempts ?? 0,
        [FullAttemptsUsed] = _trick?.FullAttemptsUsed ?? 0,
        [ArmedRemoveHand] = _trick?.IsRemovingHand ?? false,
        [ActivePenaltyObjectId] = _trick?.IsInPenalty == true ? (_trick.Awaited!.About ?? _trick.Awaited.Asked).Id : null,
        [IsInPenalty] = _trick?.IsInPenalty ?? false,
        [NextBallStatus] = (_trick?.Winner ?? _trick?.Keepers)?.ComingBallStatuses.FirstOrDefault() ?? BallStatuses.Normal,
        [ActiveBallStatus] = _trick?.BallStatus ?? BallStatuses.Normal,
        [StageEndsAt] = _trick?.Deadline ?? 0.0,
        [TrickStage] = _trick?.Stage,
    };
}
