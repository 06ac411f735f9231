using SkiaSharp;

namespace Gamehub.Engine.Ui;

/// <summary>A texture over the whole element, for pictures that are pixels already, such as a camera's.</summary>
public sealed class RawImage : Graphic
{
    private static readonly SKSamplingOptions s_sampling = new(SKFilterMode.Linear);

    public Texture? Texture { get; set => Change(ref field, value); }

    protected internal override int Appearance => HashCode.Combine(base.Appearance, Texture?.IsAlive);

    protected internal override void Paint(in Brush brush)
    {
        if (Texture is { IsAlive: true } texture)
            brush.Canvas.DrawImage(texture.Pixels, brush.Box, s_sampling, brush.Fill(Color));
    }
}
