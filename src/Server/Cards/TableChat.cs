/*
 * Checks a chat line, keeps it as its seat's one current line, and tells each viewer whether it
 * may be read. Say validates and stores, LineOf filters by viewer, and Deadline with ClearOldLines
 * ends a line after its time. They share the dictionary of lines, and ages are measured on the
 * table's clock.
 */
using Gamehub.Protocol.Cards;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Cards;

/// <summary>Each seat's latest line, which stands for a few seconds.</summary>
public sealed class TableChat(Table table)
{
    private const double ShownSeconds = 5;
    private const double ShortestGap = 1;

    private readonly Dictionary<Seat, (Props Keys, bool IsForTeam, double SaidAt)> _lines = [];

    // Asked after every step, and the lines cleared at every deadline of the match: neither makes an object while none stands.
    public double? Deadline
    {
        get
        {
            double? first = null;
            foreach (var (_, line) in _lines)
                first = Math.Min(first ?? line.SaidAt, line.SaidAt);
            // With no line standing, first is null and so is the sum, which means no deadline.
            return first + ShownSeconds;
        }
    }

    public Refusal? Say(Seat speaker, Props args)
    {
        var type = args.Text(CardKeys.Type);
        var audience = args.Text(CardKeys.Audience);
        var text = string.Concat((args.Text(CardKeys.Text) ?? "").Select(unit => char.IsControl(unit) ? ' ' : unit)).Trim();
        // A team line needs a team number above 0; from any other speaker the audience check below
        // refuses it.
        var isForTeam = audience == TableChatNames.Team && speaker.Team > 0;
        if (text.Length == 0 || type is not (TableChatNames.Text or TableChatNames.Emoji)
            || audience != TableChatNames.All && !isForTeam)
            return new Refusal(CardRefusals.BadChoice);
        if (text.Length > TableChatNames.LongestLine)
            return new Refusal(CardRefusals.ChatTooLong);
        // A line said at 10 blocks the next until 11; at exactly 11 it passes and replaces the old
        // one.
        if (_lines.TryGetValue(speaker, out var last) && table.Now < last.SaidAt + ShortestGap)
            return new Refusal(CardRefusals.ChatTooFast);

        var keys = new Props { [CardKeys.Type] = type, [CardKeys.Audience] = audience, [CardKeys.Text] = text };
        _lines[speaker] = (keys, isForTeam, table.Now);
        return null;
    }

    public void ClearOldLines()
    {
        if (_lines.Count == 0)
            return;

        // The comparison includes equality to match Deadline: a line said at 10 is due at 15 and
        // goes at 15. ToArray ends the search before the first removal, since the filter itself
        // reads the dictionary.
        foreach (var speaker in _lines.Keys.Where(seat => _lines[seat].SaidAt + ShownSeconds <= table.Now).ToArray())
            _lines.Remove(speaker);
    }

    public Props? LineOf(Seat speaker, Seat viewer) =>
        _lines.TryGetValue(speaker, out var line) && (!line.IsForTeam || viewer.Team == speaker.Team)
            && !viewer.Player.Blocked.Contains(speaker.UserId) ? line.Keys : null;
}
