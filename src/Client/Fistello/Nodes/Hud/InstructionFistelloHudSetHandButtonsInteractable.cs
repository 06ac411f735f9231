/*
 * Sets up the buttons, images and rects for a character's two hands. Execute sorts the hands by
 * side and works out once whether both sides are closed; Show then applies the result to each
 * side. Until both are closed, neither button can be pressed and both sides have the default
 * colour and width, so nothing gives the ball away early.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Hud;

/// <summary>Offers the empty hands of a character whose hands are both closed, and marks the one that holds the ball.</summary>
[Menu("Custom/Hud/In-Games/Fistello/Set Hand Buttons Interactable")]
public sealed class InstructionFistelloHudSetHandButtonsInteractable : InstantInstruction
{
    public Getter<GameObject?> m_Character { get; init; } = Objects.None;
    public Getter<GameObject?> m_LeftButton { get; init; } = Objects.None;
    public Getter<GameObject?> m_RightButton { get; init; } = Objects.None;
    public IReadOnlyList<Getter<GameObject?>> m_LeftHandImages { get; init; } = [];
    public IReadOnlyList<Getter<GameObject?>> m_RightHandImages { get; init; } = [];
    public Color m_DefaultHandColor { get; init; } = Color.White;
    public Color m_HasBallHandColor { get; init; } = Color.Hex(0xFFEB04);
    public IReadOnlyList<Getter<GameObject?>> m_LeftHandRects { get; init; } = [];
    public IReadOnlyList<Getter<GameObject?>> m_RightHandRects { get; init; } = [];
    public float m_HasBallSizeWidth { get; init; } = 120;
    public float m_NotBallSizeWidth { get; init; } = 100;

    protected override void Execute(ListRun run)
    {
        // Without a character or its hands the list is empty, which resets both sides to the
        // default look.
        var hands = m_Character.Get<NetworkHands>(run)?.Hands.List ?? [];
        var (left, right) = (OnSide(hands, Words.Left), OnSide(hands, Words.Right));
        // Each side needs at least one hand, and a single open hand on either side is enough to
        // make this false.
        var areBothClosed = left.Count > 0 && right.Count > 0 && !left.Concat(right).Any(hand => hand.isOpen);
        Show(left, m_LeftButton, m_LeftHandImages, m_LeftHandRects);
        Show(right, m_RightButton, m_RightHandImages, m_RightHandRects);

        void Show(
            List<NetworkHands.HandData> side, Getter<GameObject?> button,
            IEnumerable<Getter<GameObject?>> images, IEnumerable<Getter<GameObject?>> rects)
        {
            // The order matters: areBothClosed proves that the side has a hand, and without that
            // the index from the end would throw on an empty list. Where a side has several hands,
            // the last one decides.
            var hasBall = areBothClosed && side[^1].has_ball;
            // With both closed and the ball in the left, the right button can be pressed, while
            // the left can't and gets the ball's colour and width.
            button.Get<Button>(run)?.Interactable = areBothClosed && !hasBall;
            foreach (var image in images)
                image.Get<Image>(run)?.Color = hasBall ? m_HasBallHandColor : m_DefaultHandColor;

            // OfType drops targets that are missing or have no RectTransform.
            foreach (var rect in rects.Select(getter => getter.Get(run)?.Transform).OfType<RectTransform>())
                SetWidth(rect, hasBall ? m_HasBallSizeWidth : m_NotBallSizeWidth);
        }
    }

    /// <summary>
    /// The id must be the side's word itself or end with an underscore and that word, so a word run
    /// together with other letters doesn't count.
    /// </summary>
    private static List<NetworkHands.HandData> OnSide(List<NetworkHands.HandData> hands, string side) =>
        hands.FindAll(hand => hand.id.IsLike(side) || hand.id.EndsIn($"_{side}"));

    // In a row it is the preferred width that counts.
    private static void SetWidth(RectTransform rect, float width)
    {
        rect.PreferredWidth = width;
        // Only X is replaced, so the height stays.
        rect.SizeDelta = rect.SizeDelta with { X = width };
    }
}
