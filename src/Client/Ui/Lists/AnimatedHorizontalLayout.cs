/*
 * Remembers where each child of a row was after the last layout, and when the next one puts it
 * elsewhere, runs its offset from the old place down to zero. OnLateUpdate compares the two places
 * and Glide animates the difference.
 */
namespace Gamehub.Client.Ui.Lists;

/// <summary>Lets the children of a row glide to their places whenever the row has been laid out differently.</summary>
public sealed class AnimatedHorizontalLayout : UiComponent
{
    private const string TweenId = "glide";

    private Dictionary<RectTransform, Vector2> _places = [];
    private Dictionary<RectTransform, Vector2> _spare = [];

    public Ease ease { get; init; } = Ease.OutCubic;
    public float duration { get; init; } = 0.3f;

    protected override void OnLateUpdate()
    {
        if (GetComponent<HorizontalLayoutGroup>() is null)
            return;

        RectTransform.RebuildLayout();
        (_places, _spare) = (_spare, _places);
        _places.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is not RectTransform child)
                continue;
            _places[child] = child.AnchoredPosition;
            // A child moved from x 100 to 160 with 10 of an earlier glide left starts at 100 - 160
            // + 10 = -50, so it does not jump. A new child has no earlier place and does not
            // glide.
            if (_spare.TryGetValue(child, out var before) && before != child.AnchoredPosition)
                Glide(child, before - child.AnchoredPosition + child.Offset);
        }
    }

    private void Glide(RectTransform child, Vector2 from)
    {
        child.Offset = from;
        Tween.Run(child.GameObject, duration, t => child.Offset = from * (1 - t), ease, TweenId);
    }
}
