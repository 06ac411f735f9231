namespace Gamehub.Engine.Ui;

/// <summary>A graphic that a function draws on every frame, for looks that move. Art that stands still is a sprite.</summary>
public sealed class Drawing(Action<Drawing, Brush> draw) : Graphic
{
    protected internal override void Paint(in Brush brush) => draw(this, brush);
}
