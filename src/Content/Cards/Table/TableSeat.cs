/*
 * Builds what shows of one player at a card table and places it by where that player sits relative
 * to the local one. The constructor wires plate, bubble, calls and hand to the networked player,
 * but leaves the placing to an Actions component on Player: its run works out the relative seat,
 * moves everything to the matching SeatSpot and copies one of the two hand styles. The style is
 * found by its tag, so the objects from Styles have to be in the scene by then. Afterwards the
 * hand's own events sort it and reshape its fan as cards come and go.
 */
using Gamehub.Client.Cards.Nodes.Hands;
using Gamehub.Client.Cards.Presentation.Hands;
using Gamehub.Client.Cards.Presentation.Nodes;
using Gamehub.Client.Cards.Table;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Client.Toolkit.Lookups;
using Gamehub.Content.Matches;

namespace Gamehub.Content.Cards.Table;

/// <summary>
/// A player object with what shows of it: the hand, the plate, the chat bubble and the calls. Its actions seat it.
/// </summary>
public sealed class TableSeat
{
    /// <summary>
    /// How far in front of the camera the local player's cards hang, in world units along the line
    /// of sight that TableView.InAir follows.
    /// </summary>
    private const float OwnHandDepth = 4.7f;
    /// <summary>
    /// Both style names serve as object name and as tag: Styles gives them out, and the seating run
    /// looks them up again.
    /// </summary>
    private const string OwnStyle = "Own Hand Style";
    private const string OtherStyle = "Other Hand Style";

    /// <summary>
    /// With no size of its own, the box is a single point at the middle of the plate, so the
    /// offsets given to With count from there.
    /// </summary>
    private readonly GameObject _badges = Box("Badges").Size(0).At(TextAnchor.MiddleCenter);
    /// <summary>
    /// Read only when the seating run executes, which is why WithActions can fill it after the
    /// constructor has already built that run.
    /// </summary>
    private GameObject? _actions;
    /// <summary>
    /// Taken as the seat is constructed; IsSettled turns true half a second later.
    /// </summary>
    private readonly double _spawnedAt = Clock.Time;

    /// <param name="isClockwise">Whether the next higher seat is on a player's left.</param>
    public TableSeat(bool isClockwise, params Component[] behaviors)
    {
        Player = NetworkTemplates.NetworkedPlayer([new NetworkChat(), .. behaviors]);
        Number = TableState.SeatOf(Player);
        IsMine = new ConditionIsNetworkObjectOwned { m_NetworkObject = Player };
        // The hand's tag depends on the relative seat, which is not known yet, so the tag is not
        // added at the start; PlaceHand sets it and registers it.
        Hand = new GameObject("Hand", new CardHandLayout(), new TagGameObject { dontAddInStart = true })
            .With(new CardPlace { Shadow = static (_, _) => 0.1f });

        // The plate shows the share of the phase only while this seat is the current one, and 0
        // for the others, so one shared clock serves every plate.
        var isTurn = TableState.CurrentSeat.Is(Number);
        var isPartner = TableState.TeamOf(Player).Is(TableState.MyTeam);
        // TeamOf gives 0 for a player without a team component, so in a game without teams
        // everyone would match MyTeam and look like a partner. No component therefore means no
        // side colour.
        var side = Player.GetComponent<NetworkPlayerTeam>() is null
            ? null
            : isPartner.Select(ours => (ours ? Tones.Primary : Tones.Danger).Color);
        var plate = MatchHud.Plate(Player, Getter.Of(args => isTurn.Get(args) ? MatchHud.PhaseShare.Get(args) : 0), team: side)
            .At(TextAnchor.MiddleCenter);
        var seat = Box("Seat", plate, _badges).At(TextAnchor.MiddleCenter);
        var bubble = TableChatBox.Bubble(Player).At(TextAnchor.LowerCenter);
        var mouth = Box("Mouth", bubble).At(TextAnchor.MiddleCenter);
        var calls = Box("Calls", Call.Element.At(TextAnchor.MiddleCenter)).At(TextAnchor.MiddleCenter);
        // Kept as a local variable on the player, under the name that the lookup by relative seat
        // declares, so the seat number worked out here belongs to the player object and not to
        // this class.
        var relativeSeat = Variable.Local<double>(PropertyGetGameObjectFindPlayerByRelativeSeatNumber.Variable, Player);
        // The order matters: the relative seat is stored first because the call after it reads it
        // to place things. The style copied last depends on ownership alone, the own style for the
        // local player's hand and the other style for the rest.
        InstructionList sitDown =
        [
            relativeSeat.Becomes(new GetIntegerGetRelativePlayerSeat
            {
                m_MyNumber = TableState.MySeat, m_Number = Number, m_MaxPlayerCount = TableState.PlayerCount,
            }),
            new InstructionCall(run =>
            {
                var relative = relativeSeat.GetInt(run);
                var spot = SeatSpot.Of(relative, TableState.PlayerCount.GetInt(run), isClockwise);
                seat.Named($"Seat {relative}").Rect.AnchoredPosition = spot.Plate;
                mouth.Rect.AnchoredPosition = spot.Bubble;
                // The local player's calls get a fixed place, since relative seat 0 is the local
                // player; the calls of the others appear over their cards.
                calls.Rect.AnchoredPosition = relative == 0 ? new Vector2(-330, -104) : spot.Hand;
                // A seat that was given no actions skips this step.
                if (_actions?.Rect is { } actions)
                {
                    // The pivot is the point of the box that lands on the position, so a box of
                    // any size extends away from the spot's anchor.
                    actions.Pivot = spot.ActionsAnchor.Point();
                    actions.AnchoredPosition = spot.Actions;
                }
                PlaceHand(relative, spot.Hand);
            }),
            new InstructionCopyCardHandLayoutConfig
            {
                m_Source = new GetGameObjectFindWithTagComponent
                {
                    m_Tag = IsMine.Select(isMine => isMine ? OwnStyle : OtherStyle),
                },
                m_Target = Hand,
            },
        ];
        // The bubble has a screen apart from the plate and the calls, so that it can be made
        // untouchable without taking touches away from them.
        Player.With(new Actions { Instructions = sitDown }).Holding(
            Hand,
            Screen("Seat", 2, calls, seat).Unmirrored(),
            Screen("Seat Talk", 3, mouth).Unmirrored().Untouchable());
        // An added card can land anywhere in the order, so the hand is sorted before the fan is
        // reshaped. Taking a card out leaves the rest in order, so a removal only reshapes.
        Hand.On(
            new EventHandCardLayoutAddedCard { m_CardHandLayout = Hand },
            [new InstructionSortHandCards { m_Hand = Hand }, Respread()])
            .On(new EventRemovedCardFromCardLayout { m_CardLayout = Hand }, [Respread()]);
    }

    public GameObject Player { get; }
    public GameObject Hand { get; }
    /// <summary>
    /// 0 while the player's information is missing, as SeatOf has it.
    /// </summary>
    public Getter<double> Number { get; }
    public Getter<bool> IsMine { get; }

    /// <summary>False in the first moments after the spawn, when what the server tells is old news.</summary>
    public bool IsSettled => Clock.Time > _spawnedAt + 0.5;

    /// <summary>What this seat has just done, in a word or two over its cards.</summary>
    public Callout Call { get; } = new("Call", TextRole.Heading, seconds: 1.6f);

    /// <summary>The two layouts that hands take their settings from.</summary>
    public static GameObject Styles() => new GameObject("Hand Styles").Holding(
        Style(OwnStyle, spacing: 0.36f, maxWidth: 3.45f, depthStep: -0.005f),
        Style(OtherStyle, spacing: 0.11f, maxWidth: 0.85f, depthStep: 0.005f));

    /// <summary>Pins something to the seat, by its distance from the middle of the plate.</summary>
    public TableSeat With(GameObject element, float x, float y)
    {
        // Elements share the badge box, so they move with the plate when the seat is placed.
        _badges.Holding(element.At(TextAnchor.MiddleCenter, x, y));
        return this;
    }

    /// <summary>Pins what can be done to this seat beside it, where it covers neither its cards nor another seat.</summary>
    public TableSeat WithActions(GameObject actions)
    {
        // Remembered besides being pinned, because the seating run moves it from the middle of the
        // plate to the spot's place for actions. It should be set before that run, or it stays in
        // the middle until the next one.
        _actions = actions;
        return With(actions, 0, 0);
    }

    private static GameObject Style(string tag, float spacing, float maxWidth, float depthStep) =>
        new(tag, new TagGameObject { Tag = tag }, new CardHandLayout
        {
            fanMode = CardHandLayout.FanMode.SimpleLineRoll,
            spacing = spacing,
            maxWidth = maxWidth,
            depthStep = depthStep,
            bankTilt = 0,
            liftCurve = new AnimationCurve(new Keyframe(0, -1, 4, 4), new Keyframe(1, -1, -4, -4)),
            animDuration = 0.22f,
            animEase = new AnimationCurve(new Keyframe(0, 0, 2.4f, 2.4f), new Keyframe(1, 1)),
            returnDelay = 0.2f,
        });

    /// <summary>A fan opens with its cards, so that two lie as close together as thirteen.</summary>
    private InstructionCall Respread() => new(run =>
    {
        var layout = Hand.GetComponent<CardHandLayout>()!;
        // The width is one spacing per gap between cards, up to the style's limit. In the own hand
        // two cards give 0.36, while thirteen would give 12 × 0.36 = 4.32 and are held to 3.45. An
        // empty hand or a single card gives 0, and so a flat fan.
        var width = MathF.Min(layout.maxWidth, layout.spacing * Math.Max(0, layout.cards.Count - 1));
        // The angle grows in proportion to the width, which keeps the curve equally round for any
        // number of cards. A full own hand opens to 3.45 × 5.5, about 19 degrees; a full hand of
        // another player to 0.85 × 56, about 48.
        var degrees = width * (IsMine.Get(run) ? 5.5f : 56);
        layout.fanAngle = -degrees;
        // The height of a shallow arc is about its width times its angle in radians over 8. For a
        // full own hand that is 3.45 × 0.331 / 8, about 0.14.
        layout.maxLift = width * degrees * Scalar.DegreesToRadians / 8;
        // The new angle and lift are only settings until the layout is rebuilt; without the
        // immediate flag the cards move to their places instead of jumping.
        layout.Rebuild(immediate: false);
    });

    private void PlaceHand(int relativeSeat, Vector2 onScreen)
    {
        var isMine = relativeSeat == 0;
        // The own hand floats at a fixed distance before the camera, while the others stand at a
        // fixed height over the table, so their distance follows from where they appear on the
        // screen.
        Hand.Transform.Position = isMine ? TableView.InAir(onScreen, OwnHandDepth) : TableView.OnTable(onScreen, height: 0.42f);
        // The local player's cards are parallel to the view. Those of the others are turned half
        // round from that, showing their other side.
        Hand.Transform.Rotation = isMine ? TableView.Rotation : TableView.Rotation * TableView.TurnedOver;
        Hand.GetComponent<CardPlace>()!.CardScale = isMine ? 1 : 0.72f;
        Hand.Expose(out TagGameObject tag);
        // The tag is derived from the relative seat, which is how TableState.HandOf's lookup by
        // player can find this hand. It has to be set before the re-adding below, which registers
        // the hand under it.
        tag.Tag = PropertyGetGameObjectFindCardHandLayoutByPlayer.TagOf(relativeSeat);
        tag.ReAddId();
    }
}
