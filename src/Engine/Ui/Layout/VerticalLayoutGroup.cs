/*
 * Stacks items downwards. WidthOf settles each width before the height is measured, in both
 * ContentHeight and Arrange, because height may depend on width.
 */
namespace Gamehub.Engine.Ui.Layout;

/// <summary>A column.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override float ContentWidth(List<RectTransform> items)
    {
        var width = 0f;
        foreach (var item in items)
            width = MathF.Max(width, item.MeasureWidth());
        return width;
    }

    protected override float ContentHeight(List<RectTransform> items, float width)
    {
        var height = Gaps(items.Count);
        foreach (var item in items)
            height += item.MeasureHeight(WidthOf(item, width));
        return height;
    }

    protected override void Arrange(List<RectTransform> items, Vector2 room)
    {
        var free = room.Y - Gaps(items.Count);
        var flex = 0f;
        foreach (var item in items)
        {
            flex += item.Flex;
            free -= item.Flex > 0 ? 0 : item.MeasureHeight(WidthOf(item, room.X));
        }

        // Flexible items use up the free height, so alignment matters only without them. A
        // negative remainder then shifts the overflow by the same bias.
        var y = flex > 0 ? 0 : free * Bias.Y;
        foreach (var item in items)
        {
            var width = WidthOf(item, room.X);
            // With 60 free, flexes of 1 and 2 get 20 and 40; when the others already overflow,
            // they get 0.
            var height = item.Flex > 0 ? MathF.Max(0, free) * item.Flex / flex : item.MeasureHeight(width);
            Put(item, (room.X - width) * Bias.X, y, width, height);
            y += height + Spacing;
        }
    }

    private float WidthOf(RectTransform item, float room) =>
        item.PreferredWidth ?? MathF.Min(room, Stretch ? item.MaxSize.X : item.MeasureWidth());
}
