/*
 * Answers a bot's questions about the table from the keys in its view: who plays with and against
 * it, what is asked of it and what it may ask or play. Answers are looked up at each read, except
 * the own team, which is found once when the reading is made. To guess where the ball is, Suspects
 * gives the opponents' hands weights, lets Weigh replay the feed on them in order, and turns the
 * weights of the closed hands into shares.
 */
using Gamehub.Protocol.Fistello;
using Gamehub.Protocol.Matches;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Fistello.Bots;

/// <summary>
/// HasBall is true only where the projection shows this viewer the ball, so to a seeker before the
/// reveal false also means "not told".
/// </summary>
internal sealed record SeenHand(string Id, string OwnerId, bool IsOpen, bool HasBall);

/// <summary>What a bot makes of its view: the same keys that a player's client gets.</summary>
internal sealed class TableReading(View view)
{
    public string MyId => view.Viewer.ObjectId;

    public Props Me => view[MyId];

    public NetObject MyTeam { get; } =
        view.Objects.First(item => item.Path == FistelloPaths.Team && IsOf(item, view.Viewer.Team));

    public Props Tricks => view[FistelloIds.Tricks];

    public NetObject? Picker => view.Find(FistelloIds.Picker);

    /// <summary>
    /// Requests that have ended stay in the list as inactive, so the flag decides, not the presence
    /// of an entry.
    /// </summary>
    public string? Request => Me.List<Props>(FistelloKeys.Requests)
        .FirstOrDefault(request => request.Flag(RequestFields.IsActive))?.Text(RequestFields.Id);

    public IEnumerable<NetObject> Teammates => Characters.Where(item => IsOf(item, view.Viewer.Team) && item.Id != MyId);

    public IEnumerable<NetObject> Opponents => Characters.Where(item => !IsOf(item, view.Viewer.Team));

    /// <summary>Whether a teammate is a person who is at the table.</summary>
    public bool HasCompany => Teammates.Any(mate => !mate.Owner!.StartsWith(MatchNames.BotPrefix) && !mate.Data.Flag("afk"));

    public IEnumerable<Props> Notices => view[FistelloIds.Feed].List<Props>(FistelloKeys.Notifications);

    /// <summary>A bot that stands in for a person keeps to the plays that everyone has.</summary>
    public IReadOnlyList<HandPlay> BlankPlays => view.Viewer.Player.IsBot ? HandPlays.BlankPlays : HandPlays.Starters;

    public double Now => view.Now;

    private IEnumerable<NetObject> Characters => view.Objects.Where(item => item.Path == FistelloPaths.Character);

    public SeenHand[] HandsOf(string characterId) =>
    [
        .. view[characterId].List<Props>(FistelloKeys.Hands).Select(hand =>
            new SeenHand(hand.Text(HandFields.Id)!, characterId, hand.Flag(HandFields.IsOpen), hand.Flag(HandFields.HasBall))),
    ];

    /// <summary>
    /// The projection builds the same key with Towards when it grants requests, and does so only
    /// for blank plays and hands up.
    /// </summary>
    public bool MayAsk(string command, string keeperId) =>
        MyTeam.Data.Map(FistelloKeys.RequestCanPerform)!.Flag(FistelloCommands.Towards(command, keeperId));

    /// <summary>The instance id of a card of that kind, if the team can still play one in this trick.</summary>
    public string? Playable(string kind) => MyTeam.Data.Flag(FistelloKeys.CardUsedThisTrick) ? null : MyTeam.Data
        .List<Props>(FistelloKeys.AvailableCards)
        .Where(card => card.Text(TeamCardFields.TypeId) == kind)
        .Select(card => card.Text(TeamCardFields.InstanceId)!)
        .Intersect(MyTeam.Data.List<string>(FistelloKeys.SelectedCards))
        .FirstOrDefault(id => !MyTeam.Data.Map(FistelloKeys.UsedCards)!.Has(id));

    /// <summary>
    /// The opponents' closed hands, the likeliest first, each with its chance of holding the ball as the feed suggests.
    /// </summary>
    public List<(SeenHand Hand, double Chance)> Suspects(Random random)
    {
        var hands = Opponents.SelectMany(keeper => HandsOf(keeper.Id)).ToList();
        // Open hands get a weight too, because a notice may average or multiply them before they
        // are dropped below.
        var weights = hands.ToDictionary(hand => hand.Id, _ => 0.0);
        foreach (var notice in Notices)
        {
            var about = hands.FindAll(hand => hand.OwnerId == notice.Text(NoticeFields.MainTargetId));
            Weigh(weights, notice.Text(NoticeFields.Kind), about, notice.Text(NoticeFields.SecondTargetId) ?? "");
        }

        hands.RemoveAll(hand => hand.IsOpen);
        var total = hands.Sum(hand => weights[hand.Id]);
        // Closed hands weighing 1, 1 and 2 get chances of 0.25, 0.25 and 0.5. The minus sign puts
        // the likeliest first, and the random number shuffles equal ones.
        return [.. hands.Select(hand => (hand, weights[hand.Id] / total)).OrderBy(pair => (-pair.Item2, random.Next()))];
    }

    private static bool IsOf(NetObject item, int team) => item.Data.Int(FistelloKeys.TeamId) == team;

    private static void Weigh(Dictionary<string, double> weights, string? kind, List<SeenHand> about, string handId)
    {
        const double Clue = 30;
        switch (kind)
        {
            case NoticeKinds.TrickBegan:
                about.ForEach(hand => weights[hand.Id] = 1);
                break;
            case NoticeKinds.Filled:
                weights[handId] = 1;
                break;
            case NoticeKinds.AskedBlankPlay:
                // The keeper's total stays the same: hands of 1 and 0 become 0.5 each.
                var shared = about.Average(hand => weights[hand.Id]);
                about.ForEach(hand => weights[hand.Id] = shared);
                break;
            case NoticeKinds.Glimpsed or NoticeKinds.AntennaFull:
                // The sum includes the hand's own old weight: among three hands of 1 it gets 90, a
                // chance of 90/92.
                weights[handId] = Clue * weights.Values.Sum();
                break;
            case NoticeKinds.Clicked:
                // Multiplying leaves a hand that was ruled out at 0.
                about.ForEach(hand => weights[hand.Id] *= Clue);
                break;
            case NoticeKinds.AntennaEmpty:
                weights[handId] = 0;
                break;
        }
    }
}
