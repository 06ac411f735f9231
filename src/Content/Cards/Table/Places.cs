using Gamehub.Client.Cards.Presentation.Tricks;
using Gamehub.Client.Toolkit.Lookups;
using Gamehub.Content.Loading;
using Gamehub.Protocol.Cards;

namespace Gamehub.Content.Cards.Table;

/// <summary>The places on the cloth, each tagged so that a container's id leads to it.</summary>
public static class Places
{
    public const string OurTricks = "Our Tricks";
    public const string TheirTricks = "Their Tricks";

    private const string ApproachTag = "Approach";

    public static Vector2 Middle { get; } = new(0, 46);

    /// <summary>Where the cards of a container belong.</summary>
    public static Getter<GameObject?> Of(Getter<string> containerId, Getter<string> ownerId)
    {
        var hand = TableState.HandOf(TableState.PlayerOf(ownerId));
        return Getter.Of(args => containerId.Get(args) switch
        {
            var id when id.StartsWith(CardPlaces.HandPrefix, StringComparison.Ordinal) => hand.Get(args),
            (CardPlaces.Center or CardPlaces.Deck) and var id => TagGameObject.Find(id),
            var id => TagGameObject.Find(id == CardPlaces.Tricks(TableState.MyTeam.GetInt(args)) ? OurTricks : TheirTricks),
        });
    }

    /// <summary>
    /// What a card flies to: the place itself or, for the centre, the spot from which the card of that index slides in.
    /// </summary>
    public static GameObject? Entrance(GameObject? place, int index)
    {
        if (place?.GetComponent<CardPlace>()?.Approach?.Invoke(index) is not var (offset, rotation))
            return place;

        var spot = TagGameObject.Find(ApproachTag)!;
        (spot.Transform.Position, spot.Transform.Rotation) = (place.Transform.Position + offset, rotation);
        return spot;
    }

    public static GameObject Center(TrickCenterLayout layout, float cardScale, Func<int, (Vector3, Quaternion)> approach)
    {
        layout.faceNormalAxis = TrickCenterLayout.FaceNormalAxis.Back;
        layout.bankTiltDeg = 0;
        layout.perCardDepthStep = 0.005f;
        layout.approachTime = 0.14f;
        layout.settleTime = 0.2f;
        layout.settleOvershoot = 0.006f;
        var place =
            new CardPlace { CardScale = cardScale, Approach = approach, Shadow = static (i, count) => i < 4 ? 0.5f : 0.08f };
        return new GameObject("Middle").Holding(
            Tagged(ApproachTag), Tagged(CardPlaces.Center).With(layout, place).Posed(TableView.OnTable(Middle, 0.02f)));
    }

    public static GameObject DrawPile(Vector2 onScreen) =>
        FaceDown(CardPlaces.Deck, onScreen, cardScale: 1, new TrickStackLayout { cardsPerStack = 52, perCardDepth = 0.005f });

    public static GameObject Tricks(string tag, Vector2 onScreen, TrickStackLayout.RowDirection direction) =>
        FaceDown(
            tag,
            onScreen,
            cardScale: 0.56f,
            new TrickStackLayout { perCardDepth = 0.012f, stackSpacing = 0.2f, rowDirection = direction });

    private static GameObject FaceDown(string tag, Vector2 onScreen, float cardScale, TrickStackLayout layout)
    {
        // The pile is turned as its cards are, so its x runs left and its z up. Each stack rests a little on the one before.
        var side = layout.rowDirection == TrickStackLayout.RowDirection.LeftToRight ? 1 : -1;
        layout.baseLocalEuler = default;
        layout.stackAxisLocal = Vector3.Forward;
        layout.rowsAdvanceAxisLocal = Vector3.Up;
        layout.stacksRowAxisLocal = new Vector3(-1, 0, 0.025f * side);
        layout.perCardYawJitterDeg = 0;
        layout.perCardJitter = 0.014f;

        var place = new CardPlace { CardScale = cardScale, Shadow = (i, _) => i % layout.cardsPerStack == 0 ? 0.5f : 0 };
        var pile = Tagged(tag).With(layout, place).Posed(TableView.OnTable(onScreen));
        pile.Transform.Rotation = TableView.FaceUp * TableView.TurnedOver;
        return pile;
    }

    private static GameObject Tagged(string tag) => new(tag, new TagGameObject { Tag = tag });
}
