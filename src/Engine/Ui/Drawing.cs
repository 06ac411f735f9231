namespace Gamehub.Engine.Ui;

/// <summary>A graphic that a function draws, for looks that move. Art that stands still is a sprite.</summary>
/// <param name="state">
/// What the drawing shows, as a number that differs whenever the picture does; without it the drawing is taken to move on every
/// frame, and is painted on every frame in which it shows.
/// </param>
public sealed class Drawing(Action<Drawing, Brush> draw, Func<int>? state = null) : Graphic
{
    private int _frames;

    protected internal override int Appearance =>
        HashCode.Combine(base.Appearance, state is null ? ++_frames : state());

    protected internal override void Paint(in Brush brush) => draw(this, brush);
}
