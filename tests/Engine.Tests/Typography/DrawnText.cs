using System.Globalization;

namespace Gamehub.Engine.Tests.Typography;

/// <summary>What a laid-out text puts where: the characters that take room, line by line, from left to right.</summary>
/// <param name="Text">The text as it was laid out.</param>
/// <param name="Lines">For each line, the first code unit of each character that takes room, in the order of their left edges.</param>
internal sealed record DrawnText(string Text, bool IsRightToLeft, List<int[]> Lines)
{
    private static readonly TextStyle s_style = new(18, IsBold: false, LineAlignment.Left, MaxLines: 0);

    public static DrawnText Of(string text, float? width = null)
    {
        using var layout = new TextLayout(text, s_style, width, findsCells: true);
        List<int[]> lines =
        [
            .. layout.Cells.Where(cell => cell.Right - cell.Left > 0.01f).GroupBy(cell => cell.Line).OrderBy(line => line.Key)
                .Select(line => line.OrderBy(cell => cell.Left).Select(cell => cell.Start).ToArray()),
        ];
        return new DrawnText(layout.Text, layout.IsRightToLeft, lines);
    }

    /// <summary>Each line as it is seen, from left to right, one character after another, with no mark that takes no room.</summary>
    public static string[] Seen(string text, float? width = null)
    {
        var drawn = Of(text, width);
        return
        [
            .. drawn.Lines.Select(line => string.Concat(line.Select(start => StringInfo.GetNextTextElement(drawn.Text, start)))),
        ];
    }

    /// <summary>The characters of a text as a reader counts them.</summary>
    public static IEnumerable<string> Graphemes(string text)
    {
        var enumerator = StringInfo.GetTextElementEnumerator(text);
        while (enumerator.MoveNext())
            yield return enumerator.GetTextElement();
    }
}
