using SkiaSharp;

namespace Gamehub.Content.Kit;

public static partial class Widgets
{
    /// <summary>Art in its own colours. Without a sprite it shows nothing.</summary>
    public static GameObject Picture(string name, Sprite? sprite = null) =>
        Box(name).With(new Image { Sprite = sprite, NeedsSprite = true });

    public static GameObject Picture(string name, Sprite? sprite, float side) => Picture(name, sprite).Size(side);

    /// <summary>Art that follows a getter.</summary>
    public static GameObject Picture(string name, Getter<Sprite?> sprite, float side) =>
        Picture(name).Size(side).Expose(out Image image).Bind(sprite, (_, current) => image.Sprite = current);

    /// <summary>A line icon in the colour of text. Arrows turn round in Persian.</summary>
    public static GameObject Icon(Sprite icon, Tone? tone = null, float side = 24) => Picture("Icon", icon, side)
        .Set<Image>(image => image.FlipsWhenMirrored = icon == Icons.Back || icon == Icons.Next || icon == Icons.Send)
        .Tint(tone ?? Tones.Text);

    /// <summary>The gilt rule under a title.</summary>
    public static GameObject Flourish() => Picture("Flourish", Ornaments.Rule).Height(16).Tint(Tones.Accent);

    public static GameObject Spinner(float side = 40) => Box("Spinner").Size(side).With(new Drawing(static (_, brush) =>
    {
        var ring = SKRect.Inflate(brush.Box, -3, -3);
        var turn = (float)(Clock.UnscaledTime * 300 % 360);
        brush.Canvas.DrawOval(ring, brush.Stroke(Tones.Edge.Color, 4));
        brush.Canvas.DrawArc(ring, turn, 100, useCenter: false, brush.Stroke(Tones.Accent.Color, 4));
    }));

    /// <summary>A bar whose fill is the image "Fill", of the filled type, for a node to set.</summary>
    public static GameObject ProgressBar(string name, Tone tone, out Image fill) => Box(
            name,
            Box("Fill").With(new Image { Type = ImageType.Filled, CornerRadius = Looks.Round }, out fill).Tint(tone).Fill())
        .With(new Image { CornerRadius = Looks.Round }).Tint(Tones.Sunken).Height(8);

    /// <summary>A bar that follows a share from 0 to 1.</summary>
    public static GameObject ProgressBar(string name, Tone tone, Getter<double> share) =>
        ProgressBar(name, tone, out var fill).Bind(share, (_, value) => fill.FillAmount = (float)value);
}
