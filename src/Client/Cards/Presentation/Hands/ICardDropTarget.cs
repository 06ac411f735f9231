/*
 * Lets an object accept or refuse a card at a world position, and receive it.
 */
namespace Gamehub.Client.Cards.Presentation.Hands;

public interface ICardDropTarget
{
    bool CanDrop(Card3D card, Vector3 worldPos);

    void OnDrop(Card3D card, Vector3 worldPos);
}
