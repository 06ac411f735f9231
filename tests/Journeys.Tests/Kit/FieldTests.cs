/*
 * Tests the text box through key, text and pointer events, from editing and selection to pasting,
 * passwords and submitting. Every test first calls Open, which builds the game with one field
 * bound to _text and clicks it so that typing reaches it. The variable then shows what the field
 * holds, while Editing and Display tell the caret's index, the selection and the place on screen.
 */
using Gamehub.Content.Kit;
using static Gamehub.Content.Kit.Widgets;

namespace Gamehub.Journeys.Tests.Kit;

public sealed class FieldTests : IDisposable
{
    private readonly Variable<string> _text = Variable.Of("");
    /// <summary>
    /// Null until Open runs, and Dispose needs it, so a test that skips Open fails there.
    /// </summary>
    private TestGame _game = null!;
    private InputField _field = null!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void KeysEditSelectCopyAndPaste()
    {
        Open();
        // Backspace takes the emoji with its skin tone as one, leaving "one two ". The cut takes
        // "two ", the paste at the start gives "two one ", and Delete removes the "o" after the
        // caret.
        _game.Type("one two 👍🏽");
        _game.Press(Key.Backspace);
        _game.Press(Key.Left, KeyModifiers.Control | KeyModifiers.Shift);
        _game.Press(Key.X, KeyModifiers.Control);
        _game.Press(Key.Home);
        _game.Press(Key.V, KeyModifiers.Control);
        _game.Press(Key.Delete);

        Assert.Equal("two ne ", _text.Value);
        Assert.True(App.Host.IsTyping);
        _game.ClickAt(Vector2.One);
        Assert.False(App.Host.IsTyping);
    }

    [Fact]
    public void InPersianLeftIsForwardAndThePointerSelectsALatinWord()
    {
        Open();
        _game.Type("سلام Ali جان");
        _game.Press(Key.Home);
        _game.Press(Key.Left);
        Assert.Equal(1, _field.Editing.Caret);
        Assert.True(_field.Display.ScreenPointOf(1).X < _field.Display.ScreenPointOf(0).X);

        // Caret 5 stands before the A, 6 after it and 7 after the l, so a drag from just left of 6
        // to 7 selects "Al".
        var (afterA, afterL) = (_field.Display.ScreenPointOf(6), _field.Display.ScreenPointOf(7));
        _game.Drag(afterA with { X = afterA.X - 9 }, afterL);
        Assert.Equal("Al", _field.Editing.Selection);

        _game.ClickAt(afterA);
        _game.ClickAt(afterA);
        Assert.Equal("Ali", _field.Editing.Selection);
    }

    /// <summary>
    /// The second text has 17 UTF-16 units but 9 characters: the family emoji is one, and so is the
    /// letter with its vowel mark. Lam and alef count as two although they are drawn as one shape.
    /// </summary>
    [Theory]
    [InlineData("فلان", 4)]
    [InlineData("لا 👨\u200D👩\u200D👧 سَلام", 9)]
    public void EachArrowPressMovesOneCharacterOnInsideALigatureToo(string text, int characters)
    {
        Open();
        _game.Type(text);
        _game.Press(Key.Home);
        var places = new List<int> { _field.Editing.Caret };
        for (var press = 0; press < characters; press++)
        {
            _game.Press(Key.Left);
            places.Add(_field.Editing.Caret);
        }

        Assert.Equal(text.Length, places[^1]);
        Assert.Equal(places.Distinct(), places);
        var xs = places.Select(place => _field.Display.ScreenPointOf(place).X).ToArray();
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second, 0.5f));
    }

    /// <summary>
    /// Direction marks and the null are dropped and a line break becomes one space, but the
    /// zero-width non-joiner stays, as Persian spelling needs it. Presentation forms turn into
    /// plain letters. In the last case the emoji takes units 8 and 9, so a limit of 8 drops it
    /// whole and leaves 7.
    /// </summary>
    [Theory]
    [InlineData("a\u202E\u2067b\0\r\nc", "ab c")]
    [InlineData("می\u200Cرود", "می\u200Cرود")]
    [InlineData("\uFEB3\uFEFC\uFEE1", "سلام")]
    [InlineData("1234567😀", "1234567")]
    public void APasteIsCleanedAndCutToTheLimit(string pasted, string expected)
    {
        Open(maxLength: 8);
        App.Host.Clipboard = pasted;
        _game.Press(Key.V, KeyModifiers.Control);
        Assert.Equal(expected, _text.Value);
    }

    [Fact]
    public void APasswordCannotBeCopied()
    {
        Open(isPassword: true);
        _game.Type("secret");
        _game.Press(Key.A, KeyModifiers.Control);
        _game.Press(Key.C, KeyModifiers.Control);
        Assert.Equal(("", "secret"), (App.Host.Clipboard, _text.Value));
    }

    [Fact]
    public void EnterSubmitsAndTheEmptiedVariableEmptiesTheField()
    {
        Open();
        var sent = Variable.Of("");
        // The order matters: sent must copy the text before _text is emptied.
        _field.GameObject.On(new EventOnSubmit(), [sent.Becomes(_text), _text.Becomes("")]);

        _game.Do(new TextTyped("hi"), new KeyChanged(Key.Enter, true), new KeyChanged(Key.Enter, false));

        Assert.Equal(("hi", ""), (sent.Value, _field.Text));
        _game.See("Placeholder");
    }

    [Theory]
    [InlineData("word ")]
    [InlineData("واژه ")]
    public void TheCaretStaysInViewInALongText(string word)
    {
        Open();
        _game.Type(string.Concat(Enumerable.Repeat(word, 30)));
        foreach (var key in new[] { Key.End, Key.Home })
        {
            _game.Press(key);
            // The field is 300 wide and centred at 640, so the caret must lie between 490 and 790.
            Assert.InRange(_field.Display.ScreenPointOf(_field.Editing.Caret).X, 640 - 150, 640 + 150);
        }
    }

    private void Open(int maxLength = 200, bool isPassword = false)
    {
        _game = new TestGame();
        var box = TextBox("Field", _text, CommonTerms.Ok, maxLength, isPassword).Expose(out _field);
        _game.Add(Screen("Test", box.Width(300).At(TextAnchor.MiddleCenter)));
        _game.Click("Field");
    }
}
