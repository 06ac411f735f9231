using SkiaSharp;

namespace Gamehub.Engine.Ui;

/// <summary>
/// What an element's graphics were painted from: where their box fell, how opaque, how clipped, and their appearance.
/// The same look paints the same pixels.
/// </summary>
internal readonly record struct PaintedLook(
    Matrix3x2 ToSurface, float Width, float Height, float Opacity, bool IsMirrored, int Appearance, SKRect Clip);
