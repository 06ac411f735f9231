namespace Gamehub.Content.Cards.Table;

/// <summary>How cards look in a hand, a pile or the centre.</summary>
public sealed class CardPlace : Component
{
    private const float FlyingShadow = 0.18f;

    public float CardScale { get; set; } = 1;

    /// <summary>The strength of a card's shadow, by its index and the number of cards, so that a pile casts only one.</summary>
    public Func<int, int, float> Shadow { get; init; } = static (_, _) => 0;

    /// <summary>
    /// For the centre: the pose from which the card of an index slides in, as an offset from it and a rotation.
    /// </summary>
    public Func<int, (Vector3 Offset, Quaternion Rotation)>? Approach { get; init; }

    public static float ShadowOf(Transform card) =>
        card.Parent?.GameObject.GetComponent<CardPlace>()?.Shadow(card.SiblingIndex, card.Parent.ChildCount) ?? FlyingShadow;
}
