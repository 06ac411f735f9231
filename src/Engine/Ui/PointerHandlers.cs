namespace Gamehub.Engine.Ui;

// The pointer goes to the nearest handler of each kind at or above the graphic that it hits. Positions are screen pixels.

public interface IHoverHandler
{
    void OnHover(bool isOver);
}

public interface IPressHandler
{
    void OnPress(Vector2 position);

    /// <param name="isClick">False when the pointer was released elsewhere, or the press became another's drag.</param>
    void OnRelease(bool isClick);
}

public interface IDragHandler
{
    void OnDrag(Vector2 position, Vector2 delta);

    void OnDragEnd();
}

public interface IScrollHandler
{
    void OnScroll(Vector2 notches);
}
