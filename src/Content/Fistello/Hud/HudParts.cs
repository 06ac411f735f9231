using Gamehub.Client.Fistello.Nodes.Getters;
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>The small pieces that Fistello's HUD is made of.</summary>
public static class HudParts
{
    public static Tone Safe { get; } = Tones.Success;

    public static Tone Risky { get; } = Color.Hex(0xF08A24);

    /// <summary>Dark enough for text over the bright table, and letting a little of it through.</summary>
    public static Tone Glass { get; } = Tones.Panel.Faded(0.94f);

    /// <summary>A point of the scene, from its parent, at which interface elements float.</summary>
    public static GameObject Floating(string name, Vector3 at, GameObject content, bool isInFront = false) =>
        Box(name, content).With(new Canvas { Mode = CanvasMode.World, SortOrder = isInFront ? -5 : -10 }, new StaysInView())
            .Mirrored().Posed(at);

    public static GameObject Chip(string name, Tone fill, params GameObject?[] children) =>
        Row(name, children).Gap(6).Centered().Padding(10, 0).Height(26).Surface(fill, Looks.Round);

    /// <summary>The key that presses a control, in its corner. A digit is shown as the keyboard has it.</summary>
    public static GameObject WithDigit(this GameObject control, int digit) => control.Hotkey(Key.Digit1 + digit - 1).Holding(
        Row("Key", Label("Digit", $"{digit}", TextRole.Caption, Tones.Muted)).At(TextAnchor.UpperLeft, 8, -2));

    /// <summary>A square button with a picture over its label.</summary>
    public static GameObject Tile(string name, GameObject picture, GameObject label, float width = 128) =>
        Column(name, picture, label.Lines(1).Centered()).Gap(2).Stretch(false).Centered().Padding(4, 0).Size(width, 72)
            .Surface(Tones.Raised).Border(Tones.Edge).AsButton();

    /// <summary>Rings a surface in the accent colour while a flag holds.</summary>
    public static GameObject MarkedWhen(this GameObject element, Getter<bool> flag) => element.Holding(
        Box("Mark").Surface(Color.Clear).Border(Tones.Accent, 3).Fill().Untouchable().ShownWhen(flag));

    /// <summary>A panel of controls at the foot of the screen.</summary>
    public static GameObject Docked(this GameObject panel) =>
        panel.Surface(Glass, 16, elevation: 12).Border(Tones.Edge).Padding(8).At(TextAnchor.LowerCenter, y: 16);

    /// <summary>A line along a panel's top edge that runs out with a character's time for a request.</summary>
    public static GameObject Timed(this GameObject panel, Getter<GameObject?> character, string request)
    {
        var share = new GetDecimalGetRequestRemainingRatio { m_Character = character, m_RequestId = request };
        var line = ProgressBar("Time Left", Tones.Accent, share).Fill(new Insets(16, 0));
        line.Rect.AnchorMin = Vector2.UnitY;
        line.Rect.SizeDelta = line.Rect.SizeDelta with { Y = 4 };
        return panel.Holding(line);
    }

    public static GameObject StressMeter(Getter<GameObject?> character, float width) =>
        Row("Stress", Icon(FistelloIcons.Stress, Tones.DangerText, 16), StressBar(character, width)).Gap(4);

    public static GameObject StressBar(Getter<GameObject?> character, float width) =>
        ProgressBar("Meter", Tones.Danger, character.Read((NetworkCharacterStress stress) => stress.StressValue / 100.0))
            .Width(width);

    public static GameObject Declaring(this GameObject element, Action<LocalNameVariables> declare)
    {
        declare(element.GetOrAddComponent<LocalNameVariables>());
        return element;
    }
}
