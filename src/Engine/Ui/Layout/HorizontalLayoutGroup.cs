/*
 * Lays items side by side. Divide first settles how the width is shared, and both ContentHeight
 * and Arrange read each item's width from the result, so heights are measured at the widths that
 * are really given.
 */
namespace Gamehub.Engine.Ui.Layout;

/// <summary>A row. When it is too narrow, the items without a width of their own give way in proportion.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override float ContentWidth(List<RectTransform> items)
    {
        var width = Gaps(items.Count);
        foreach (var item in items)
            width += item.MeasureWidth();
        return width;
    }

    protected override float ContentHeight(List<RectTransform> items, float width)
    {
        var shares = Divide(items, width);
        var height = 0f;
        foreach (var item in items)
            height = MathF.Max(height, item.MeasureHeight(shares.WidthOf(item)));
        return height;
    }

    protected override void Arrange(List<RectTransform> items, Vector2 room)
    {
        var shares = Divide(items, room.X);
        var x = shares.Unused * Bias.X;
        foreach (var item in items)
        {
            var width = shares.WidthOf(item);
            var height = Stretch && item.PreferredHeight is null ? room.Y : item.MeasureHeight(width);
            Put(item, x, (room.Y - height) * Bias.Y, width, height);
            x += width + Spacing;
        }
    }

    private Shares Divide(List<RectTransform> items, float width)
    {
        var free = width - Gaps(items.Count);
        var flex = 0f;
        var yielding = 0f;
        foreach (var item in items)
        {
            flex += item.Flex;
            // Flexible items do not reduce the free width, as they only receive what the others
            // leave.
            free -= item.Flex > 0 ? 0 : item.MeasureWidth();
            yielding += item is { Flex: 0, PreferredWidth: null } ? item.MeasureWidth() : 0;
        }

        // With 300 of room, no gaps, a fixed 100 and two yielding items of 150 and 100, free is
        // -50 and the shrink 1 - 50 / 250 = 0.8, giving 120 and 80. Flexible items get nothing
        // here.
        if (free < -0.01f)
            return new Shares(0, yielding > 0 ? MathF.Max(0, 1 + free / yielding) : 1, 0);
        return flex > 0 ? new Shares(free / flex, 1, 0) : new Shares(0, 1, free);
    }

    private readonly record struct Shares(float PerFlex, float Shrink, float Unused)
    {
        public float WidthOf(RectTransform item) =>
            item.Flex > 0 ? item.Flex * PerFlex : item.PreferredWidth ?? item.MeasureWidth() * Shrink;
    }
}
