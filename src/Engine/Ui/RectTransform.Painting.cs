using SkiaSharp;

namespace Gamehub.Engine.Ui;

public sealed partial class RectTransform
{
    /// <summary>The look of the element's graphics when they were last painted into the retained layer.</summary>
    internal PaintedLook PaintedLook { get; set; }

    /// <summary>The pixels that the element's graphics covered then.</summary>
    internal SKRectI PaintedBounds { get; set; }

    /// <summary>The count of the layer's frame in which they were last there.</summary>
    internal long PaintedFrame { get; set; } = -1;

    /// <summary>The last frame that found the element clear, and so began what it will paint once it shows.</summary>
    internal long PreparedFrame { get; set; } = -1;
}
