/*
 * Decides what a bot does next from the view of its seat. Decide reads the view into _table, and
 * only when the text from Situation has changed does it make a new plan, through Pick while a card
 * picker is shown and through Act otherwise. Act goes by the pending request to the methods for
 * keeping, seeking or advising. The plan and the reading are kept between calls, so an instance
 * follows one seat.
 */
using Gamehub.Protocol.Fistello;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;
using static Gamehub.Protocol.Fistello.FistelloArguments;
using static Gamehub.Protocol.Fistello.FistelloCommands;

namespace Gamehub.Server.Fistello.Bots;

/// <summary>
/// Plays any role from what its seat is shown. It leaves a person on its team time to volunteer, and advises them.
/// </summary>
public sealed partial class FistelloBot(Random random) : IBot
{
    private const double VolunteerSecondsInCompany = 10;
    private const double AdviceSeconds = 12;

    // The bot is asked anew after every step, a turn of someone's head included, and must not change its mind each time.
    private (string Situation, BotMove? Move) _plan = ("", null);
    /// <summary>
    /// Set at the start of each Decide, before any other method reads it.
    /// </summary>
    private TableReading _table = null!;

    public BotMove? Decide(View view)
    {
        _table = new TableReading(view);
        var situation = Situation();
        // The starting text is empty while a real situation has separators in it, so the first
        // call always plans. A null move is kept like any other.
        if (_plan.Situation != situation)
            _plan = (situation, _table.Picker is { } picker ? Pick(picker) : Act());

        return _plan.Move;
    }

    /// <summary>
    /// Whatever should make the bot think again must be listed here; a change in anything else
    /// leaves the old plan standing. HasAdvised is included so that once its advice appears, the
    /// bot plans anew and does not repeat it.
    /// </summary>
    private string Situation() => string.Join(
        '|',
        _table.Picker?.Data,
        _table.Tricks.Number(FistelloKeys.StageEndsAt),
        _table.Request,
        _table.Notices.Count(),
        _table.Me.Number(FistelloKeys.LeftHandRise),
        _table.Me.List<Props>(FistelloKeys.HandPlays).FirstOrDefault(),
        HasAdvised());

    private bool HasAdvised() => _table.MyTeam.Data.List<Props>(FistelloKeys.Suggestions)
        .Any(suggestion => suggestion.Text(SuggestionFields.FromCharacterId) == _table.MyId);

    /// <summary>
    /// The order of the arms is the priority: a running hand play counts only when no known request
    /// is pending, and advising comes last.
    /// </summary>
    private BotMove? Act() => _table.Request switch
    {
        FistelloRequests.Fill => Fill(),
        FistelloRequests.BlankPlay => BlankPlay(),
        FistelloRequests.HandsUp => RaiseHands(),
        FistelloRequests.PenaltyHand => Move(PenaltySelectHand, new() { [HandId] = EmptyHand() }),
        FistelloRequests.Seek => Seek(),
        FistelloRequests.PenaltyCharacter => Penalize(),
        FistelloRequests.AntennaCharacter or FistelloRequests.AntennaHand => AskAntenna(),
        _ when _table.Me.List<Props>(FistelloKeys.HandPlays).FirstOrDefault() is { } play => Transfer(play),
        _ when _table.Me.List<string>(FistelloKeys.Roles).Contains(FistelloRoles.Adviser) => Advise(),
        _ => null,
    };

    private BotMove? Pick(NetObject picker)
    {
        var offered =
            picker.Data.List<Props>(FistelloKeys.AvailableCards).Select(card => card.Text(TeamCardFields.InstanceId)).ToArray();
        // After the shuffle, taking cards from the front is a random choice, both for the one
        // suggested and for those selected.
        random.Shuffle(offered);
        if (picker.Data.Flag(FistelloKeys.IsLocked))
            return null;

        // Only the dealer selects; any other bot can at most suggest a card.
        if (picker.Data.Text(FistelloKeys.PickerDealer) != _table.MyId)
            return Suggest(SuggestionTypes.Card, offered[0], null, SuggestionMessages.Pick);

        // The slice throws if fewer than MostSelected cards are offered.
        return Move(
            SelectTeamCards,
            new() { [TeamObjectId] = _table.MyTeam.Id, [CardInstanceIds] = offered[..TeamCardSet.MostSelected] });
    }

    private BotMove? Advise()
    {
        // The set pause replaces the random one: 10 seconds in company, otherwise the usual short
        // wait.
        if (_table.MyTeam.Data.Text(FistelloKeys.Seeker) is null)
            return Move(SelectAsSeeker, []) with { Pause = _table.HasCompany ? VolunteerSecondsInCompany : Pause() };

        if (_table.Tricks.Text(FistelloKeys.TrickStage) != TrickStages.Seeking)
            return null;

        var suspects = _table.Suspects(random);
        // A likeliest hand at 0.6 is advised as full. At 0.5 or below the bot names the least
        // likely hand as empty instead, which is the better founded advice.
        var (hand, message) = suspects[0].Chance > 0.5
            ? (suspects[0].Hand, SuggestionMessages.Full)
            : (suspects[^1].Hand, SuggestionMessages.Empty);
        return Suggest(SuggestionTypes.Hand, hand.Id, hand.OwnerId, message);
    }

    /// <summary>
    /// Advice is given once while the bot's suggestion stands, and not at all without company to
    /// read it.
    /// </summary>
    private BotMove? Suggest(string type, string? target, string? parent, string message) => HasAdvised() || !_table.HasCompany
        ? null
        : Move(AddSuggestion, new()
        {
            [SuggestionFields.Type] = type,
            [TimeToLive] = AdviceSeconds,
            [SuggestionFields.TargetId] = target,
            [SuggestionFields.ParentTargetId] = parent,
            [SuggestionFields.MessageKey] = message,
        });

    /// <summary>
    /// Kinds are tried in the order given and the search stops at the first that is playable, so
    /// callers list the preferred card first. With none playable the result is null.
    /// </summary>
    private BotMove? UseCard(params string[] kinds) => kinds.Select(_table.Playable).OfType<string>().FirstOrDefault() is { } card
        ? Move(UseTeamCard, new() { [TeamObjectId] = _table.MyTeam.Id, [CardInstanceId] = card })
        : null;

    private BotMove Move(string command, Props args) => new(Pause(), _table.MyId, command, args);

    /// <summary>
    /// From 1.2 up to just under 2.5 seconds.
    /// </summary>
    private double Pause() => 1.2 + 1.3 * random.NextDouble();

    private bool Chance(double share) => random.NextDouble() < share;

    /// <summary>
    /// Copies the choices to an array, as GetItems needs one, and throws when there are none.
    /// </summary>
    private T AnyOf<T>(IEnumerable<T> choices) => random.GetItems<T>([.. choices], 1)[0];
}
