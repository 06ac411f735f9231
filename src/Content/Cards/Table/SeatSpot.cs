namespace Gamehub.Content.Cards.Table;

/// <summary>
/// Where a seat shows, from the middle of the screen: its plate, its cards, and the foot of its chat bubble. Its buttons
/// go where they hide neither its cards nor another seat: from the point <see cref="Actions"/> of the plate's middle, on
/// the side that <see cref="ActionsAnchor"/> names.
/// </summary>
public sealed record SeatSpot(Vector2 Plate, Vector2 Hand, Vector2 Bubble)
{
    // Under the name, for a seat at the side; beside the picture and its count, for a seat at the top with its cards below.
    private static readonly (Vector2, TextAnchor) s_under = (new(0, -64), TextAnchor.UpperCenter);
    private static readonly (Vector2, TextAnchor) s_beside = (new(62, 37), TextAnchor.UpperLeft);

    private static readonly SeatSpot s_own = new(new(-556, -268), new(0, -260), new(-520, -190));
    private static readonly SeatSpot s_left = new(new(-556, 44), new(-392, 48), new(-520, 116));
    private static readonly SeatSpot s_upperLeft = new(new(-236, 300), new(-236, 198), new(-236, 166)) { Buttons = s_beside };
    private static readonly SeatSpot s_top = new(new(0, 302), new(0, 204), new(0, 170)) { Buttons = s_beside };

    // Clockwise from the player, by the number of players.
    private static readonly SeatSpot[][] s_tables =
    [
        [s_own, s_top],
        [s_own, s_upperLeft, s_upperLeft.Opposite],
        [s_own, s_left, s_top, s_left.Opposite],
        [s_own, s_left, s_upperLeft, s_upperLeft.Opposite, s_left.Opposite],
        [s_own, s_left, s_upperLeft, s_top, s_upperLeft.Opposite, s_left.Opposite],
    ];

    public Vector2 Actions => Buttons.Offset;

    public TextAnchor ActionsAnchor => Buttons.Anchor;

    // The buttons keep to the plate's right, as its badges do, so that the three at the top never meet.
    private (Vector2 Offset, TextAnchor Anchor) Buttons { get; init; } = s_under;

    private SeatSpot Opposite =>
        new(Plate with { X = -Plate.X }, Hand with { X = -Hand.X }, Bubble with { X = -Bubble.X }) { Buttons = Buttons };

    public static SeatSpot Of(int relativeSeat, int players, bool isClockwise)
    {
        var spots = s_tables[Math.Clamp(players - 2, 0, s_tables.Length - 1)];
        return spots[Math.Abs(isClockwise ? relativeSeat : players - relativeSeat) % spots.Length];
    }
}
