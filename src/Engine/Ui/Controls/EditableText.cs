using System.Globalization;

namespace Gamehub.Engine.Ui.Controls;

/// <summary>A line of text with a caret and a selection. Places are indices between characters as a reader counts them.</summary>
public sealed class EditableText
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; the caret is the other.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;
    public string Selection => Text[SelectionStart..SelectionEnd];

    public void MoveTo(int place, bool extendsSelection = false) => Select(extendsSelection ? Anchor : place, place);

    public void Select(int anchor, int caret) => (Anchor, Caret) = (anchor, caret);

    public void SelectAll() => Select(0, Text.Length);

    public void SelectWordAt(int place)
    {
        var end = Text.IndexOf(' ', place);
        Select(Text.AsSpan(0, place).LastIndexOf(' ') + 1, end < 0 ? Text.Length : end);
    }

    /// <summary>
    /// Puts as much of a text as there is room for in place of the selection, without what a line cannot hold. The room is
    /// counted in UTF-16 code units, or with <paramref name="byCharacter"/> in characters as a reader counts them.
    /// </summary>
    public void Replace(string text, int maxLength, bool byCharacter = false)
    {
        var cleaned = PlainText.CleanLine(PlainText.Cut(text, PlainText.LongestLabel));
        var rest = Text.Length - Selection.Length;
        var inserted = byCharacter
            ? CutToCharacters(cleaned, maxLength - new StringInfo(Text[..SelectionStart] + Text[SelectionEnd..]).LengthInTextElements)
            : PlainText.Cut(cleaned, Math.Max(0, maxLength - rest));
        inserted = PlainText.Cut(inserted, Math.Max(0, PlainText.LongestLabel - rest));

        // Marks may heap up where the pieces meet, so the whole is cleaned again.
        var before = PlainText.Clean(Text[..SelectionStart] + inserted);
        Text = PlainText.Clean(before + Text[SelectionEnd..]);
        MoveTo(before.Length);
    }

    /// <summary>The place one character or word away from the caret.</summary>
    public int PlaceBeside(bool forward, bool byWord)
    {
        var place = Step(Caret, forward);
        while (byWord && place > 0 && place < Text.Length && !(Text[place - 1] == ' ' && Text[place] != ' '))
            place = Step(place, forward);

        return place;
    }

    private static string CutToCharacters(string text, int characters)
    {
        var length = 0;
        for (var count = 0; count < characters && length < text.Length; count++)
            length += StringInfo.GetNextTextElementLength(text, length);

        return text[..length];
    }

    private int Step(int from, bool forward) => forward
        ? StringInfo.ParseCombiningCharacters(Text).FirstOrDefault(start => start > from, Text.Length)
        : StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < from);
}
