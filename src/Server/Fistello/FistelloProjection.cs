/*
 * Fills a view with the match's objects: teams, characters, picker, coin, ball, trick manager and
 * feed. AddAll first sets the view, the viewer's team and the trick, which the other methods read,
 * and then adds the objects in a fixed order. Most parts are built in two steps: a small value
 * gathers what the part depends on, and a slot in the kept store remakes the keys only when that
 * value differs from the last one. So whatever a maker reads must be in that value or stay fixed,
 * and what differs between viewers needs a slot of its own or must be part of the value.
 */
using Gamehub.Protocol.Fistello;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;
using static Gamehub.Protocol.Fistello.FistelloKeys;

namespace Gamehub.Server.Fistello;

/// <summary>
/// The match as one seat may see it. Only the keepers are told where the ball is, and each team only its own cards and
/// suggestions. The trick manager and the feed come last, so that their listeners find the characters up to date.
/// </summary>
internal sealed partial class FistelloProjection(FistelloRules rules)
{
    /// <summary>
    /// The slots are indexed by team or character and outlive a single view, so what one view makes
    /// is reused by later views and steps.
    /// </summary>
    private readonly FistelloKept _kept = rules.Kept;

    // Of the view being filled: one projection serves every view of the match, one after another.
    private View _view = null!;
    private Team _ownTeam = null!;
    private Trick? _trick;

    /// <summary>
    /// False whenever there is no trick, so code that has checked this may use the trick without a
    /// null check. The seekers' team gets true only in the reveal stage.
    /// </summary>
    private bool SeesBall => _trick is not null && (_trick.Keepers == _ownTeam || _trick.Stage == TrickStages.Reveal);

    private string Mode => _trick?.IsGolden == true ? TrickModes.Golden : TrickModes.Normal;

    /// <summary>
    /// The three fields are set before anything else, because every method below takes the viewer's
    /// side and the trick from them.
    /// </summary>
    public void AddAll(View view)
    {
        (_view, _ownTeam, _trick) = (view, rules.CharacterOf(view.Viewer).Team, rules.Trick);

        // By index: a list walked through its interface is an object more, for every view of every step.
        for (var i = 0; i < rules.Teams.Count; i++)
            _view.Add(rules.Teams[i].Id, FistelloPaths.Team, TeamKeys(rules.Teams[i]));

        for (var i = 0; i < rules.Characters.Count; i++)
        {
            // A character's keys begin with its seat's shared ones.
            var seat = rules.Characters[i].Seat;
            // The seat's user goes along as the owner, which bots read to tell people from bots.
            _view.Add(seat.ObjectId, FistelloPaths.Character, CharacterKeys(rules.Characters[i]), seat.UserId);
        }

        // The picker is built from the viewer's own team, so each side gets its own dealer and
        // cards under the same object id.
        if (_view.Phase.Name == FistelloPhases.SelectCards)
            _view.Add(FistelloIds.Picker, FistelloPaths.Picker, PickerKeys(), _ownTeam.Dealer.Seat.UserId);

        // The pattern does not match null, so no coin is added until there is a toss.
        if (_view.Phase.Name == FistelloPhases.CoinToss && rules.Toss is var (winner, at))
            _view.Add(FistelloIds.Coin, FistelloPaths.Coin, CoinKeys(winner, at));

        // The status is the same for every viewer, so one slot is enough. Who holds the ball is
        // told only through the owner below, and that is null for those who may not see it.
        var ball = _kept.Ball.Of(_trick?.BallStatus ?? BallStatuses.Normal, 0, static (_, status) =>
            new Props(1) { [BallStatus] = status });
        _view.Add(FistelloIds.Ball, FistelloPaths.Ball, ball, SeesBall ? _trick!.Ball.Owner.Seat.UserId : null);
        _view.Add(FistelloIds.Tricks, FistelloPaths.Tricks, TrickKeys());
        var notices = _ownTeam.Feed.Notices;
        var index = _ownTeam.Number - 1;
        // Count and last id stand for the whole feed. Ids grow through the match, so a feed
        // cleared at (3, 3) and filled again with three notices gives (3, 6) and is remade, though
        // the count is the same.
        var feed = _kept.Feeds[index].Refill(
            (notices.Count, notices.Count == 0 ? 0 : notices[^1].Id), (Notices: notices, Made: _kept.Notices[index]), 1, static (state, _, feed) =>
            {
                // A feed only grows until it is cleared, so the notices told before keep their keys.
                var (notices, made) = state;
                // A fresh local list forces every notice to be made anew and leaves the kept list
                // untouched.
                if (KeptObjects.AreBypassed)
                    made = [];
                var keys = new object?[notices.Count];
                for (var i = 0; i < keys.Length; i++)
                {
                    // Past the end of the kept list a notice is new; before it, a differing notice
                    // means that the feed was cleared in between, and its entry is replaced.
                    if (i == made.Count)
                        made.Add((notices[i], NoticeKeys(notices[i])));
                    else if (made[i].Notice != notices[i])
                        made[i] = (notices[i], NoticeKeys(notices[i]));
                    keys[i] = made[i].Keys;
                }

                // Drops what a longer, since cleared feed left behind: with five made and two
                // notices, three go. The loop has made at least as many as there are notices, so
                // the count is never negative.
                made.RemoveRange(notices.Count, made.Count - notices.Count);
                feed.Adopt(Notifications, keys);
            });
        _view.Add(FistelloIds.Feed, FistelloPaths.Feed, feed);
    }

    /// <summary>
    /// The time is multiplied by 1000 for the key in milliseconds, so 12.5 becomes 12500.
    /// </summary>
    private static Props CoinKeys(Team winner, double at) => new()
    {
        [WinnerTeam] = winner.Number,
        [Side] = winner.Number == 1 ? CoinSides.Heads : CoinSides.Tails,
        [CreatedAtMs] = at * 1000,
    };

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

    /// <summary>
    /// Bots read the kind and the two target ids back in TableReading.Suspects, so these keys serve
    /// them as well as the clients.
    /// </summary>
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
        // Without a trick this is false for both teams, so each then shows its dealer and no
        // seeker. Where it is true the trick exists, which the uses of it below rely on.
        var seeks = _trick?.Seekers == team;
        var index = team.Number - 1;
        // The count and the last card are enough to notice a change as long as used cards are only
        // added at the end.
        var used = _kept.Used[index].Of((cards.Used.Count, cards.Used.Count == 0 ? null : cards.Used[^1]), cards, static (cards, _) =>
        {
            var used = new Props(cards.Used.Count);
            for (var i = 0; i < cards.Used.Count; i++)
                used.Set(cards.Used[i].InstanceId, true);
            return used;
        });
        var isOwn = team == _ownTeam;
        // Permissions and used cards come from slots of their own, which return the same instance
        // while nothing changes, so comparing this value stays cheap and does not fail on equal
        // copies.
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
        // Team 2 has slots 2 and 3: the first for the opponents' views, the second for its own.
        // With one slot, the keys would be refilled each time the views switch sides. The numbers
        // 19 and 15 match the keys that FillTeamKeys sets, four of them only for the own team.
        return _kept.Teams[2 * index + (isOwn ? 1 : 0)].Refill(from, (Projection: this, Team: team), isOwn ? 19 : 15,
            static (state, from, keys) => state.Projection.FillTeamKeys(state.Team, from, keys));
    }

    /// <summary>
    /// The team's number, the target score and the members are not part of the compared value, so a
    /// change in them alone does not lead here.
    /// </summary>
    private void FillTeamKeys(Team team, TeamFrom from, Props keys)
    {
        var cards = team.Cards;
        var index = team.Number - 1;
        keys.Set(TeamId, team.Number)
            .Set("maxScore", rules.TargetScore)
            .Set("score", from.Score)
            .Adopt(Members, _kept.Members[index].Of(team.Members.Count, team, static (team, _) => Ids(team.Members)))
            .Set(Dealer, from.Dealer)
            .Set(FistelloKeys.Seeker, from.Seeker)
            .Set(BlankPlayMax, Trick.BlankPlaysPerTrick)
            .Set(BlankPlayRemaining, from.BlankPlaysLeft)
            .Set(TrickMode, from.Mode)
            .Set(TrickRole, from.Role)
            .Set(RequestCanPerform, (Props)from.Permissions)
            .Set(UsedCards, (Props)from.Used)

            // The flag comes after the ids, because the client announces the card when the flag turns.
            .Set(ActiveCardId, from.Active?.Kind)
            .Set(ActiveCardInstanceId, from.Active?.InstanceId)
            .Set(CardUsedThisTrick, from.Active is not null);
        // The other team's object lacks the keys below altogether, rather than holding them empty.
        if (!from.IsOwn)
            return;

        // Only the version is compared, so every change to the live suggestions has to raise it.
        var suggestions = _kept.Suggestions[index].Of(team.Suggestions.Version, team.Suggestions.Live, static (live, _) =>
        {
            var keys = new object?[live.Count];
            for (var i = 0; i < keys.Length; i++)
                keys[i] = SuggestionKeys(live[i]);
            return keys;
        });
        // Outside a trick both lists are empty here; during card selection the picker carries them
        // instead.
        keys.Adopt(AvailableCards, from.HasTrick ? Offered(index, cards) : [])
            .Adopt(SelectedCards, from.HasTrick ? Selected(index, cards) : [])
            .Adopt(Suggestions, suggestions)
            .Set(SuggestionsVersion, from.SuggestionsVersion);
    }

    // A team's cards on offer never change, and each one's keys are made once.
    private object?[] Offered(int team, TeamCardSet cards) => _kept.Offered[team].Of(0, cards, static (cards, _) =>
    {
        var keys = new object?[cards.Offered.Count];
        for (var i = 0; i < keys.Length; i++)
        {
            var card = cards.Offered[i];
            keys[i] = new Props(2).Set(TeamCardFields.InstanceId, card.InstanceId).Set(TeamCardFields.TypeId, card.Kind);
        }

        return keys;
    });

    // A team selects at most two cards, so the first and the last are all of them.
    private object?[] Selected(int team, TeamCardSet cards)
    {
        var selected = cards.Selected;
        // With three cards, exchanging the middle one would leave this value as it was and the old
        // ids would stay, so a higher limit needs a fuller value.
        var from = (selected.Count, selected.Count == 0 ? null : selected[0], selected.Count == 0 ? null : selected[^1]);
        return _kept.Selected[team].Of(from, selected, static (selected, _) =>
        {
            var ids = new object?[selected.Count];
            for (var i = 0; i < ids.Length; i++)
                ids[i] = selected[i].InstanceId;
            return ids;
        });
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
        // A team that does not seek passes no seeker and so gets no grants; neither does a seeker
        // whose present request is another one.
        var seeking = seeker is not null && _trick!.RequestOf(seeker) == FistelloRequests.Seek;
        if (seeking)
        {
            var keepers = _trick!.Keepers.Members;
            for (var i = 0; i < keepers.Count; i++)
            {
                // Keeper i has bit 2i + 3 for a blank play and bit 2i + 4 for hands up. If only
                // the second of two keepers may be asked for hands up, bits 0 and 6 are set, which
                // makes 65.
                grants |= (_trick.MayAskBlankPlay(keepers[i]) ? 1L : 0) << (2 * i + 3);
                grants |= (_trick.MayAskHandsUp(keepers[i]) ? 1L : 0) << (2 * i + 4);
            }

            // Bit 0 keeps the value above zero when no keeper may be asked for anything of their
            // own, since MakePermissions takes zero to mean that nothing at all may be asked.
            grants |= 1;
        }

        // The maker uses only the grants, but a new seeker also has the keys made anew.
        return _kept.Permissions[team].Of((seeker, grants), this, static (projection, from) =>
            projection.MakePermissions(from.Grants));
    }

    private Props MakePermissions(long grants)
    {
        if (grants == 0)
            return [];

        var keepers = _trick!.Keepers.Members;
        var permissions = new Props(4 + 2 * keepers.Count)
            .Set(FistelloCommands.RequestOpenHandFull, true)
            .Set(FistelloCommands.RequestOpenHandEmpty, true);
        Grant(FistelloCommands.RequestBlankPlay, 3);
        Grant(FistelloCommands.RequestHandsUp, 4);
        return permissions;

        // Sets the command itself, true if at least one keeper may be asked, and then one key for
        // each keeper. With grants of 65, hands up is true overall, false for the first keeper and
        // true for the second.
        void Grant(string command, int first)
        {
            var any = false;
            // The shift binds tighter than the ampersand, so this tests a single bit.
            for (var i = 0; i < keepers.Count; i++)
                any |= (grants & 1L << (2 * i + first)) != 0;
            permissions.Set(command, any);
            for (var i = 0; i < keepers.Count; i++)
                permissions.Set(FistelloCommands.Towards(command, keepers[i].Id), (grants & 1L << (2 * i + first)) != 0);
        }
    }

    private Props PickerKeys()
    {
        var team = _ownTeam;
        var index = team.Number - 1;
        // Arrays compare by reference. This works because Selected returns the same array until
        // the selection changes; a new array on each call would remake the picker every time.
        var from = (team.Dealer, team.Cards.IsLocked, Selected(index, team.Cards));
        // The offered cards are passed beside the compared value, because they stay the same for
        // the whole match.
        return _kept.Pickers[index].Of(from, (Team: team, Offered: Offered(index, team.Cards)), static (state, from) =>
            new Props(7)
                .Set(TeamId, state.Team.Number)
                .Set(FistelloKeys.TeamObjectId, state.Team.Id)
                .Set(PickerDealer, from.Dealer.Id)
                .Set(MaxSelectable, TeamCardSet.MostSelected)
                .Set(IsLocked, from.IsLocked)
                .Adopt(AvailableCards, state.Offered)
                .Adopt(SelectedCards, from.Item3));
    }

    private Props TrickKeys()
    {
        var decided = rules.Decided;
        // Nothing here depends on the viewer, so one slot serves both teams; a key that only one
        // side may see does not belong in it. A team number of 0 means that no trick has been
        // decided yet, as teams count from 1. The next ball status is peeked, not taken, from the
        // queue of the trick's winner, or of the keepers while there is none, and is normal if
        // that queue is empty.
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
        // The 16 matches the number of keys set below.
        return _kept.Tricks.Refill(from, 0, 16, static (_, from, keys) => keys
            .Set(CurrentTrick, from.Number)
            .Set(MaxTricks, 0)
            .Set(TrickMode, from.Mode)
            .Set(LastOutcome, from.LastOutcome)
            .Set(LastKeeperTeam, from.LastKeepers)
            .Set(LastSeekerTeam, from.LastSeekers)
            .Set(LastWinnerTeam, from.LastWinner)
            .Set(MaxFullAttempts, from.FullAttempts)
            .Set(FullAttemptsUsed, from.FullAttemptsUsed)
            .Set(ArmedRemoveHand, from.IsRemovingHand)
            .Set(ActivePenaltyObjectId, from.Penalised)
            .Set(IsInPenalty, from.IsInPenalty)
            .Set(NextBallStatus, from.NextBallStatus)
            .Set(ActiveBallStatus, from.BallStatus)
            .Set(StageEndsAt, from.Deadline)
            .Set(TrickStage, from.Stage));
    }
}
