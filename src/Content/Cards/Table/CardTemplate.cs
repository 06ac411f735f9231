/*
 * Builds the model of a playing card and the actions that carry it to its container. The card's
 * local variables are the interface: CardTraffic writes the container, owner, rank, suit and delay
 * into them, halts any earlier journey and runs the actions. A run first dresses the card, then
 * resets its look, moves it by one of three ways, makes it a child of its new place and reports
 * its arrival. The getters are read during the run, so the same instructions serve each later
 * journey.
 */
using Gamehub.Client.Cards.Nodes.Hands;
using Gamehub.Client.Cards.Nodes.Models;
using Gamehub.Client.Cards.Presentation;
using Gamehub.Client.Cards.Presentation.Flights;
using Gamehub.Client.Cards.Table;
using Gamehub.Client.Netcore.Players;
using Gamehub.Client.Toolkit.Getters;
using Gamehub.Client.Toolkit.Lookups;
using Gamehub.Content.Art.Cards;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Cards;
using Gamehub.Protocol.Items;

namespace Gamehub.Content.Cards.Table;

/// <summary>The card model. Its actions take it to the container that its variables name.</summary>
public static class CardTemplate
{
    public const string Path = "Cards/Card";

    /// <summary>The child that is drawn. It can move under the pointer while the collider stays still.</summary>
    public const string Body = "Body";

    /// <summary>
    /// The seconds that the card waits for those that are dealt before it; negative to be in its place at once.
    /// </summary>
    public const string Delay = "delay";

    /// <summary>
    /// The length of a flight to any place but the centre, not counting the delay before it.
    /// </summary>
    private const float FlightSeconds = 0.42f;

    private static readonly Vector2 s_size = new(Card3D.DefaultWidth, Card3D.DefaultHeight);
    private static readonly Material s_print = new() { Name = "Card", IsLit = false, IsCrisp = true };
    private static readonly Material s_veil = new() { Name = "Veil", IsLit = false, Color = Color.Clear };
    private static readonly Color s_dimmed = Color.Hex(0x1A1226, 0.27f);

    /// <summary>The back, which looks along z, and the face.</summary>
    public static Mesh Shape { get; } = new MeshBuilder()
        .At(default, new Vector3(0, 180, 0)).Side().NextMaterial().At(Vector3.Zero).Side().Build("Card");

    public static GameObject Build()
    {
        // The back looks along z and the face the other way, so this small negative z puts the
        // veil just in front of the face.
        var fader = new GameObject(CardModel.Fader, new Renderer(Shape, s_veil, s_veil)).Posed(new Vector3(0, 0, -0.002f));
        var body = new GameObject(Body, new Renderer(Shape, s_print, s_print)).Holding(fader);
        var variables = new LocalNameVariables();
        // Container and owner are kept as getters for Travel and Dress. The others are declared so
        // that they can be found by name, and must exist before CardTraffic sets them.
        var containerId = variables.Declare(CardModel.ContainerId, "");
        var ownerId = variables.Declare(CardModel.OwnerId, "");
        variables.Declare(CardModel.InstanceId, "");
        variables.Declare(CardModel.Id, 0.0);
        variables.Declare(CardModel.Type, "");
        variables.Declare(CardModel.FaceUp, false);
        variables.Declare(CardModel.Fader, fader);

        var shadow = new ContactShadow { Size = s_size, Reach = 2.2f };
        var card = new GameObject(
            "Card", new Card3D { selectedLift = 0.16f, Owner = TableState.PlayerOf(ownerId) }, variables, shadow,
            new BoxCollider { Size = new Vector3(s_size, 0.002f) });
        // A new card starts on the deck, so its first flight comes from there. Without a deck it
        // keeps its default pose.
        if (TagGameObject.Find(CardPlaces.Deck) is { Transform: var deck })
            (card.Transform.Position, card.Transform.Rotation) = (deck.Position, deck.Rotation);

        // Dressing comes before travelling, so the card has its new face when it sets out. The
        // shadow follows the card's parent: a card in flight to the centre has none and gets the
        // flying strength.
        return card.Holding(body)
            .With(new Actions
            {
                Instructions = [Dress(card, body), .. Travel(card, containerId, ownerId, variables.Declare(Delay, 0.0))],
            })
            .Bind(Getter.Of(() => CardPlace.ShadowOf(card.Transform)), (_, strength) => shadow.Opacity = strength);
    }

    public static void Dim(GameObject card, bool isDimmed)
    {
        // A card without a fader material is left as it is.
        if (card.FaderMaterial is not { } veil)
            return;

        // Fading starts from the present strength, so a change of mind midway runs on smoothly: a
        // veil at 0.1 goes from there to 0.27, or back to 0.
        var from = veil.Color.A;
        Tween.Run(
            card.GetComponent<Card3D>()!,
            0.18f,
            t => veil.Color = s_dimmed with { A = Scalar.Lerp(from, isDimmed ? s_dimmed.A : 0, t) },
            id: "dim");
    }

    /// <summary>Ends whatever journey the card is on, and leaves it where it is.</summary>
    public static void Halt(GameObject card)
    {
        // The actions are cancelled first, so that they can't go on to their next step and start a
        // new motion after the present one is stopped.
        card.GetComponent<Actions>()!.Cancel();
        CardArcMover.CancelExisting(card.Transform);
        Tween.Kill(card);
    }

    /// <summary>
    /// Scales the corner radius from the printed card's width to the model's, so the mesh has the
    /// same rounding as the artwork.
    /// </summary>
    private static MeshBuilder Side(this MeshBuilder mesh) =>
        mesh.RoundedRectangle(s_size.X, s_size.Y, s_size.X * CardStock.CornerRadius / CardStock.Width);

    /// <summary>
    /// A card wears its holder's back, or this player's. One that goes out of sight keeps its face while it turns over.
    /// </summary>
    private static InstructionSetCardModelImages Dress(GameObject card, GameObject body)
    {
        // Remembers this card's last known face. When suit and rank no longer name one, the getter
        // below returns the remembered face, and Blank if there has been none.
        var face = CardFaces.Blank;
        var back = new GetStringGetVisualEquipmentByCatalogFromNetworkEquipments
        {
            m_NetworkObject = Getter.Of(
                args => card.GetComponent<Card3D>()!.GetOwner()?.GameObject ?? NetworkTemplates.Me.Get(args)),
            m_Catalog = ItemCategories.CardBack,
        };
        return new InstructionSetCardModelImages
        {
            m_Renderer = body,
            m_Material = s_print,
            m_ImageFront = Getter.Of<Sprite?>(() => face = CardFaces.Of(card.CardSuit, card.CardRank) ?? face),
            m_ImageBack = new GetSpriteResourceLoad { m_Path = back },
            m_BackCardDefault = CardBacks.DefaultPath,
        };
    }

    private static InstructionList Travel(
        GameObject card, Getter<string> containerId, Getter<string> ownerId, Getter<double> delay)
    {
        // These getters look up their target when an instruction reads it, so they follow the
        // variables that were set just before the run.
        var place = Places.Of(containerId, ownerId);
        var container = TableState.ContainerOf(containerId);
        var id = Variable.Local<string>(CardModel.InstanceId, card);
        // The pose depends on the card's index in its container; without a container, index 0 is
        // used.
        var entrance = Getter.Of(args =>
            Places.Entrance(place.Get(args), container.Get<NetworkCardContainer>(args)?.Cards.IndexOfKey(id.Get(args)) ?? 0));
        // Keeping the world pose means that the change of parent doesn't move the card on screen.
        var settle = new InstructionCall(run => card.Transform.SetParent(place.Get(run)?.Transform, keepWorldPose: true));
        // Puts the card at its entrance without a flight. If there is no such spot, it stays where
        // it is.
        var appear = new InstructionCall(run =>
        {
            if (entrance.Get(run) is { Transform: var spot })
                (card.Transform.Position, card.Transform.Rotation) = (spot.Position, spot.Rotation);
        });
        // The card leaves its old parent first, so that nothing done to that parent carries it
        // along. It then slides to its entrance pose, and the landing sound follows. This way
        // doesn't use the delay.
        InstructionList toCenter =
        [
            new InstructionCall(() => card.Transform.SetParent(null, keepWorldPose: true)),
            new InstructionCardArcMoveToTarget
            {
                m_Card = card,
                m_Target = entrance,
                m_Duration = 0.3,
                m_PositionEase = Ease.OutSine,
                m_RotationEase = Ease.OutQuad,
            },
            CardSounds.Varied(CardSounds.Land),
        ];
        // Position and rotation get the same delay, so the card doesn't start turning while it
        // waits.
        var elsewhere = new InstructionCardTweenMoveToTarget
        {
            m_Card = card,
            m_Target = place,
            m_UseSpeed = false,
            m_Duration = FlightSeconds,
            m_ArcHeight = 0.4,
            m_PositionEase = Ease.InOutSine,
            m_RotationEase = Ease.InOutSine,
            m_PositionDelay = delay,
            m_RotationDelay = delay,
        };
        // The delay picks the way. At -1, used when a whole table is laid out, the card appears at
        // once. The third card dealt together to a hand has 2 * 0.07 = 0.14, so it waits that long
        // and lands after 0.14 + 0.42 = 0.56 seconds. Settling comes before the added event, so
        // that whoever handles it finds the card already among the place's children.
        return
        [
            new InstructionCall(run => Prepare(card, place.Get<CardPlace>(run), delay.GetFloat(run))),
            new InstructionIf(
                [new ConditionLess(delay, 0)],
                [appear],
                [new InstructionIf([containerId.Is(CardPlaces.Center)], toCenter, [elsewhere])]),
            settle,
            new InstructionCallCardAddedEvent { m_HandCardLayout = place, m_Card = card },
        ];
    }

    /// <summary>
    /// Clears what the last place left on the card, its selection and its dimming, and scales it
    /// for the next. Without a CardPlace the scale becomes 1.
    /// </summary>
    private static void Prepare(GameObject card, CardPlace? place, float delay)
    {
        var model = card.GetComponent<Card3D>()!;
        var (from, to) = (card.Transform.LocalScale, new Vector3(place?.CardScale ?? 1));
        model.isSelected = false;
        Dim(card, isDimmed: false);
        // A negative delay means no time for growing and, through the limit of 0 below, no wait
        // either. Otherwise the growth waits as long as the flight does, so a card still in the
        // deck doesn't change size before it leaves.
        var seconds = delay < 0 ? 0 : 0.3f;
        var growth = Tween.Run(model, seconds, t => card.Transform.LocalScale = Vector3.Lerp(from, to, t), id: "scale");
        growth.Delay = MathF.Max(0, delay);
    }
}
