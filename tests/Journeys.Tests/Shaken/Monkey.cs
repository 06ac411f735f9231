/*
 * Makes one random input per call of Act and returns a line that describes it. A roll of 100 picks
 * the kind of input, and the guards on a focused field or an available control let the same roll
 * fall to a later arm. Aim chooses controls by the shared tries, which it also updates; the other
 * helpers send the input through the Journey.
 */
using System.Text.Json;
using Gamehub.Content.Account;

namespace Gamehub.Journeys.Tests.Shaken;

/// <summary>
/// Clicks, drags, types and resizes without a plan. It prefers the controls that it has tried least, which takes it to the far
/// corners of the game.
/// </summary>
/// <param name="tries">How often each control has been aimed at; monkeys may share it.</param>
public sealed class Monkey(Journey game, Random random, Dictionary<string, int> tries)
{
    private static readonly Key[] s_anyKeys = Enum.GetValues<Key>();

    /// <summary>
    /// Repeats are weights: Tab is 3 of the 19 entries, Escape only 1.
    /// </summary>
    private static readonly Key[] s_usedKeys =
    [
        Key.Enter, Key.Enter, Key.Tab, Key.Tab, Key.Tab, Key.Space, Key.Space, Key.Escape, Key.Backspace,
        Key.Left, Key.Right, Key.Up, Key.Down, Key.Digit1, Key.Digit2, Key.Digit3, Key.A, Key.V, Key.X,
    ];

    /// <summary>
    /// Among these are half of a surrogate pair, control characters, format marks and a line of 600
    /// letters, to strain layout and input checks.
    /// </summary>
    private static readonly string[] s_texts =
    [
        "a", "Ali", "مینا", "42", "-1", "۱۲۳", " ", "سلام world (۲)", ":tea:", "{Value} {0} <b>", "'\"\\%_*+",
        "😀👩‍👩‍👧", "e\u0301\u0301", "\u202Eab\u2067\u200C", "\0\t\r\n", "\uD83D", new('W', 600),
    ];

    private static readonly Vector2[] s_sizes =
        [new(960, 540), new(1280, 720), new(960, 1400), new(3440, 540), new(1001, 777), new(3840, 2160)];

    /// <summary>
    /// Each read draws a new point, so Anywhere - Anywhere is a random vector and not zero. The
    /// range passes the edges by 2 percent: at a width of 1280, x runs from about -26 to 1306.
    /// </summary>
    private Vector2 Anywhere => Within(-0.02f, 1.02f, -0.02f, 1.02f);

    /// <summary>Does one thing, and says what.</summary>
    public string Act() => random.Next(100) switch
    {
        < 50 when Focus.Current is InputField field && random.Next(3) > 0 => Type(field),
        < 55 when Aim() is { } control => Click(control),
        < 30 => Drag(Within(0.25f, 0.75f, 0.02f, 0.25f), by: new Vector2(0, 150 * Canvas.Scale)),
        < 62 => Click(Anywhere),
        < 67 when Aim() is { } control => Drag(Whereabouts.MiddleOf(control), by: (Anywhere - Anywhere) / 2),
        < 73 => Drag(Anywhere, by: Anywhere - Anywhere),
        < 76 => Send(new PointerMoved(Anywhere), new WheelTurned(new Vector2(random.Next(-1, 2), random.Next(-9, 10)))),
        < 78 => Send(new PointerButtonChanged((PointerButton)random.Next(3), IsDown: random.Next(2) == 0)),
        < 79 => Send(new FingerChanged(new Touch(1, random.AnyOf(Enum.GetValues<TouchPhase>()), Anywhere))),
        < 92 => Press(random.AnyOf(s_usedKeys)),
        < 96 => Press(random.AnyOf(s_anyKeys)),
        < 98 => Send(new TextTyped(random.AnyOf(s_texts))),
        _ => Resize(),
    };

    /// <summary>
    /// Controls with the same name under parents of the same name share one count.
    /// </summary>
    private static string NameOf(Selectable control) => $"{control.Transform.Parent?.Name}/{control.GameObject.Name}";

    private Vector2 Within(float left, float right, float bottom, float top) => App.ScreenSize
        * new Vector2(Scalar.Lerp(left, right, random.NextSingle()), Scalar.Lerp(bottom, top, random.NextSingle()));

    // The way out is mostly passed over, or no visit would last.
    private Selectable? Aim()
    {
        // Language, guest status and screen are part of the key, so a control tried in one of
        // these settings counts as new in another.
        var screen = $"{Localization.Current.Code} {Player.IsGuest.Get(new Args())} {Whereabouts.Now}";
        var aimed = Whereabouts.Controls().Where(control => !Whereabouts.IsExit(control) || random.Next(16) == 0)
            .Select(control => (Control: control, Key: $"{screen} {NameOf(control)}"))
            .OrderBy(choice => (1 + tries.GetValueOrDefault(choice.Key)) * random.NextDouble())
            .FirstOrDefault();
        // Counts weigh the draw: a control aimed at 9 times draws from 0 to 10 and beats an
        // untried one, drawn from 0 to 1, once in 20. With no candidate the result is null, and
        // Act's rolls under 30 drag upward, 30 to 54 click anywhere, and 62 to 66 drag at random.
        if (aimed.Control is not null)
            tries[aimed.Key] = tries.GetValueOrDefault(aimed.Key) + 1;
        return aimed.Control;
    }

    private string Click(Selectable control)
    {
        // Name and point are taken first, since the click may remove the control. A second click
        // hits whatever is then at that point.
        var (name, point, times) = (NameOf(control), Whereabouts.MiddleOf(control), random.Next(8) == 0 ? 2 : 1);
        for (var i = 0; i < times; i++)
            game.ClickAt(point);
        return $"click {name} x{times}";
    }

    private string Click(Vector2 point)
    {
        var button = random.Next(4) == 0 ? PointerButton.Right : PointerButton.Left;
        game.ClickAt(point, button);
        return $"{button} click at {point:0}";
    }

    private string Drag(Vector2 from, Vector2 by)
    {
        game.Drag(from, from + by, frames: 3);
        return $"drag from {from:0} by {by:0}";
    }

    private string Press(Key key)
    {
        var modifiers = random.Next(4) == 0 ? (KeyModifiers)random.Next(4) : KeyModifiers.None;
        // The clipboard is filled before each key press, so that a paste brings in one of the odd
        // texts.
        game.Host.Clipboard = random.AnyOf(s_texts);
        game.Press(key, modifiers);
        return $"press {key} with {modifiers}";
    }

    // Half of the time the field gets what it asks for, since some screens lie behind a form.
    private string Type(InputField field)
    {
        var text = random.AnyOf(s_texts);
        if (random.Next(2) == 0)
        {
            text = field.GameObject.Name is "Email" or "Address" ? $"sara{random.Next(100)}@example.org" : "a good one";
            // Selecting all makes the fitting text replace what is in the field; an odd text is
            // typed without that.
            game.Press(Key.A, KeyModifiers.Control);
        }

        var name = NameOf(field);
        game.Type(text);
        game.Press(random.AnyOf([Key.Enter, Key.Enter, Key.Tab, Key.None]));
        // The text is cut to 24 characters and escaped, which keeps the story on one readable
        // line.
        return $"type {JsonSerializer.Serialize(text[..Math.Min(text.Length, 24)])} into {name}";
    }

    /// <summary>
    /// The cast needs a game that was started without a window.
    /// </summary>
    private string Resize()
    {
        ((HeadlessHost)game.Host).ScreenSize = random.AnyOf(s_sizes);
        return $"resize to {App.ScreenSize}";
    }

    private string Send(params InputEvent[] events)
    {
        game.Do(events);
        return $"{events[^1]}";
    }
}
