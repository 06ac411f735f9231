using System.Globalization;

namespace Gamehub.Engine.Tests.Typography;

/// <summary>
/// Draws the cases of Unicode's own conformance files, from Debian's unicode-data, and compares the order in which their
/// characters are seen with the order that the files give. Cases with embeddings or overrides are not among them: players'
/// text never keeps those. The cases that the game's own rules change are counted apart.
/// </summary>
public class UnicodeConformanceTests
{
    private const string Data = "/usr/share/unicode";

    private const string BalancedIsolates = "stray isolates are balanced";
    private const string IsolatedLine = "a line whose letters all sit in isolates takes their direction";

    /// <summary>What each class stands for in the cases that are written as classes.</summary>
    private static readonly Dictionary<string, string> s_samples = new()
    {
        ["L"] = "a",
        ["R"] = "\u05D0",
        ["AL"] = "\u0627",
        ["EN"] = "1",
        ["ES"] = "+",
        ["ET"] = "$",
        ["AN"] = "\u0661",
        ["CS"] = ",",
        ["NSM"] = "\u0300",
        ["BN"] = "\u200B",
        ["B"] = "\n",
        ["S"] = "\t",
        ["WS"] = " ",
        ["ON"] = "!",
        ["LRI"] = "\u2066",
        ["RLI"] = "\u2067",
        ["FSI"] = "\u2068",
        ["PDI"] = "\u2069",
    };

    [Fact]
    public void EachCaseOfCharactersIsDrawnInItsVisualOrder()
    {
        var tally = new Tally();
        foreach (var line in File.ReadLines(Path.Combine(Data, "BidiCharacterTest.txt")))
        {
            if (line.Length == 0 || line[0] == '#')
                continue;

            var fields = line.Split(';');
            var codePoints = fields[0].Split(' ').Select(hex => int.Parse(hex, NumberStyles.HexNumber)).ToArray();
            if (codePoints.Any(codePoint => codePoint is >= 0x202A and <= 0x202E))
                continue;

            var text = string.Concat(codePoints.Select(char.ConvertFromUtf32));
            tally.Add(line, Check(text, int.Parse(fields[1]), int.Parse(fields[2]) == 1, Levels(fields[3])));
        }

        tally.Verify(new() { [BalancedIsolates] = 0, [IsolatedLine] = 0 });
    }

    [Fact]
    public void EachCaseOfClassesIsDrawnInItsVisualOrder()
    {
        var tally = new Tally();
        int?[] levels = [];
        foreach (var line in File.ReadLines(Path.Combine(Data, "BidiTest.txt")))
        {
            if (line.StartsWith("@Levels:"))
                levels = Levels(line["@Levels:".Length..].Trim());

            if (line.Length == 0 || line[0] is '#' or '@')
                continue;

            var fields = line.Split(';');
            var classes = fields[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (classes.Any(name => !s_samples.ContainsKey(name)))
                continue;

            var text = string.Concat(classes.Select(name => s_samples[name]));
            var directions = int.Parse(fields[1]);
            for (var direction = 0; direction < 3; direction++)
            {
                if ((directions & (1 << direction)) == 0)
                    continue;

                var isRightToLeft = direction == 2 || direction == 0 && FirstStrong(classes) is "R" or "AL";
                tally.Add(line, Check(text, direction switch { 1 => 0, 2 => 1, _ => 2 }, isRightToLeft, levels));
            }
        }

        tally.Verify(new() { [BalancedIsolates] = 11297, [IsolatedLine] = 657 });
    }

    /// <summary>
    /// Each joining letter of Arabic script, as the forced right-to-left path joins it alone, after a letter that joins, before
    /// one and between two: in the presentation form that its joining type calls for or, where the font has none, as itself with a
    /// joiner on each side that joins.
    /// </summary>
    [Fact]
    public void TheShaperJoinsEachLetterByItsJoiningType()
    {
        var forms = new Dictionary<(int Letter, string Position), char>();
        foreach (var line in File.ReadLines(Path.Combine(Data, "UnicodeData.txt")))
        {
            var fields = line.Split(';');
            var decomposition = fields[5].Split(' ');
            if (decomposition is [['<', .. var position], var letter] && position is "isolated>" or "final>" or "initial>" or "medial>")
                forms.TryAdd((int.Parse(letter, NumberStyles.HexNumber), position[..^1]), (char)int.Parse(fields[0], NumberStyles.HexNumber));
        }

        var checkedLetters = 0;
        List<string> failures = [];
        foreach (var line in File.ReadLines(Path.Combine(Data, "ArabicShaping.txt")))
        {
            var fields = line.Split(';', StringSplitOptions.TrimEntries);
            if (line.StartsWith('#') || fields.Length < 3 || fields[2] is not ("R" or "D"))
                continue;

            var letter = int.Parse(fields[0], NumberStyles.HexNumber);
            if (letter is < 0x0620 or > 0x08FF or >= 0x0700 and < 0x0750 or >= 0x0780 and < 0x0870)
                continue;

            var isDual = fields[2] == "D";
            string Form(int codePoint, bool before, bool after) =>
                forms.TryGetValue((codePoint, (before, after) switch
                {
                    (false, false) => "isolated",
                    (true, false) => "final",
                    (false, true) => "initial",
                    _ => "medial",
                }), out var form) && IsDrawn(form)
                    ? $"{form}"
                    : (before ? "\u200D" : "") + (char)codePoint + (after ? "\u200D" : "");

            const int Beh = 0x0628;
            var x = (char)letter;
            (string Text, string Expected)[] cases =
            [
                ($"{x}", Form(letter, false, false)),
                ($"\u0628{x}", Form(Beh, false, true) + Form(letter, true, false)),
                ($"{x}\u0628", Form(letter, false, isDual) + Form(Beh, isDual, false)),
                ($"\u0628{x}\u0628", Form(Beh, false, true) + Form(letter, true, isDual) + Form(Beh, isDual, false)),
            ];
            foreach (var (text, expected) in cases)
            {
                var logical = string.Concat(DrawnText.Graphemes(Shaper.Shape(text, keepDiacritics: true).Trim('\u202D', '\u202C')).Reverse());
                if (logical != expected)
                    failures.Add($"{letter:X4} {fields[2]} in {text}: {Hex(logical)}, expected {Hex(expected)}");
            }

            checkedLetters++;
        }

        Assert.True(failures.Count == 0, string.Join('\n', failures));
        Assert.True(checkedLetters > 250, $"{checkedLetters} letters");
    }

    private static bool IsDrawn(char form) =>
        Typefaces.Font(Typefaces.Regular, 1).ContainsGlyph(form) && Typefaces.Font(Typefaces.Bold, 1).ContainsGlyph(form);

    private static string Hex(string text) => string.Join(' ', text.Select(unit => $"{(int)unit:X4}"));

    /// <summary>
    /// Null when the case is drawn as the file says; otherwise the game's rule that changes it or, failing one, what went wrong.
    /// </summary>
    /// <param name="direction">0 for left to right, 1 for right to left, 2 for the direction of the text.</param>
    /// <param name="levels">Each code point's level; null for one that rule X9 removes.</param>
    private static string? Check(string text, int direction, bool isRightToLeft, int?[] levels)
    {
        // A paragraph's direction is set as a player's text sets it: with a mark at its start.
        var shown = direction switch { 0 => "\u200E", 1 => "\u200F", _ => "" } + text;
        var drawn = DrawnText.Of(shown);
        var starts = new List<int>();
        for (var at = shown.Length - text.Length; at < shown.Length; at += char.IsSurrogatePair(shown, at) ? 2 : 1)
            starts.Add(at);

        var whereShown = Align(shown, drawn.Text);
        var seen = drawn.Lines.Select(line => line.Select(at => whereShown[at]).ToArray()).ToList();
        var visible = seen.SelectMany(line => line).ToHashSet();
        var expected = Lines(text, levels).Select(line => VisualOrder(line).Select(k => starts[k]).Where(visible.Contains));
        var expectedOrder = expected.SelectMany(line => line).ToArray();
        var seenOrder = seen.SelectMany(line => line.Where(expectedOrder.Contains)).ToArray();
        if (expectedOrder.SequenceEqual(seenOrder) && drawn.IsRightToLeft == isRightToLeft)
            return null;

        if (!IsBalanced(text))
            return BalancedIsolates;

        if (drawn.IsRightToLeft != isRightToLeft && direction == 2)
            return IsolatedLine;

        return $"seen as {string.Join(',', seenOrder)}, expected {string.Join(',', expectedOrder)}";
    }

    /// <summary>
    /// Where each code unit of the laid-out text stands in the given one, which has only lost characters to cleaning or gained
    /// isolate marks at its end.
    /// </summary>
    private static int[] Align(string given, string laidOut)
    {
        var where = new int[laidOut.Length];
        for (int at = 0, from = 0; at < laidOut.Length; at++)
        {
            while (from < given.Length && given[from] != laidOut[at])
                from++;

            where[at] = from < given.Length ? from++ : -1;
        }

        return where;
    }

    /// <summary>The code points of each line, by index, each with its level.</summary>
    private static IEnumerable<List<(int Index, int Level)>> Lines(string text, int?[] levels)
    {
        List<(int, int)> line = [];
        for (var k = 0; k < levels.Length; k++)
        {
            if (text.EnumerateRunes().ElementAt(k).Value == '\n')
            {
                yield return line;
                line = [];
            }
            else if (levels[k] is { } level)
            {
                line.Add((k, level));
            }
        }

        yield return line;
    }

    /// <summary>Rule L2.</summary>
    private static IEnumerable<int> VisualOrder(List<(int Index, int Level)> line)
    {
        var order = line.ToArray();
        for (var level = order.Select(entry => entry.Level).DefaultIfEmpty().Max(); level > 0; level--)
        {
            for (var start = 0; start < order.Length; start++)
            {
                var count = order.Skip(start).TakeWhile(entry => entry.Level >= level).Count();
                Array.Reverse(order, start, count);
                start += count;
            }
        }

        return order.Select(entry => entry.Index);
    }

    /// <summary>Whether each isolate is closed, and each close opened, no more than eight deep.</summary>
    private static bool IsBalanced(string text)
    {
        var depth = 0;
        foreach (var unit in text)
        {
            depth += unit is >= '\u2066' and <= '\u2068' ? 1 : unit == '\u2069' ? -1 : 0;
            if (depth is < 0 or > 8)
                return false;
        }

        return depth == 0;
    }

    private static string? FirstStrong(string[] classes)
    {
        var depth = 0;
        foreach (var name in classes)
        {
            depth += name is "LRI" or "RLI" or "FSI" ? 1 : name == "PDI" && depth > 0 ? -1 : 0;
            if (depth == 0 && name is "L" or "R" or "AL")
                return name;
        }

        return null;
    }

    private static int?[] Levels(string field) =>
        [.. field.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(level => level == "x" ? (int?)null : int.Parse(level))];

    private sealed class Tally
    {
        private readonly Dictionary<string, int> _byRule = [];
        private readonly List<string> _failures = [];
        private int _passed;

        public void Add(string line, string? outcome)
        {
            if (outcome is null)
                _passed++;
            else if (outcome is BalancedIsolates or IsolatedLine)
                _byRule[outcome] = _byRule.GetValueOrDefault(outcome) + 1;
            else
                _failures.Add($"{line}: {outcome}");
        }

        /// <param name="changed">How many cases each of the game's own rules changes.</param>
        public void Verify(Dictionary<string, int> changed)
        {
            Assert.True(_failures.Count == 0, $"{_failures.Count} cases failed, {_passed} passed:\n" + string.Join('\n', _failures.Take(30)));
            Assert.Equal(changed, changed.Keys.ToDictionary(rule => rule, rule => _byRule.GetValueOrDefault(rule)));
            Assert.True(_passed > 0);
        }
    }
}
