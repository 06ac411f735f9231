/*
 * Lifts the card that is dragged or pointed at and lowers the one before it, acting only when that
 * card changes.
 */
using Gamehub.Client.Cards.Presentation;
using Gamehub.Client.Cards.Presentation.Dragging;

namespace Gamehub.Content.Cards.Table;

/// <summary>Eases the card under the pointer a little out of the hand.</summary>
public sealed class CardHover(CardDragSystem drag) : Component
{
    private const float Rise = 0.06f;

    private Card3D? _hovered;

    protected override void OnUpdate()
    {
        if (App.IsPaused)
            return;

        // A card being dragged takes precedence, even when the pointer is over another.
        var card = drag.ActiveCard ?? drag.CardAt(Input.PointerPosition, out _);
        if (card == _hovered)
            return;

        // The former card may have been destroyed since the last frame.
        Slide(_hovered.IfAlive(), 0);
        Slide(_hovered = card, Rise);
    }

    private static void Slide(Card3D? card, float height)
    {
        if (card?.Transform.Find(CardTemplate.Body) is not { } body)
            return;

        // Starts from the present height, so a quick change of pointer causes no jump.
        var from = body.LocalPosition.Y;
        Tween.Run(card, 0.1f, t => body.LocalPosition = Vector3.Up * Scalar.Lerp(from, height, t), id: "hover");
    }
}
