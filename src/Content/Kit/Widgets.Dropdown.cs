/*
 * Builds the closed dropdown control and the menu it opens. DropdownBox hands DropdownMenu to the
 * control as its BuildMenu callback, which makes one MenuRow per option, asks MenuCorner for a
 * place and returns a screen of its own. A click on a row goes back through Choose on the same
 * Dropdown; Escape or a click beside the menu goes to Close.
 */
using Gamehub.Client.Toolkit.Views;

namespace Gamehub.Content.Kit;

public static partial class Widgets
{
    private const int MenuSortOrder = 1500;
    private const float MenuRowHeight = 44;
    private const float MenuPadding = 8;
    /// <summary>
    /// Ten options give 6.5 * 44 + 2 * 8 = 302 units and scroll, with the seventh row cut in half;
    /// three give 148 and fit.
    /// </summary>
    private const float MostMenuRows = 6.5f;

    /// <summary>A <see cref="Dropdown"/>. Its open menu is "Menu", with the buttons "Option 0", "Option 1" and so on.</summary>
    public static GameObject DropdownBox(string name, float width = 240) =>
        Row(name, BlankLabel("Caption").Lines(1).Grow().Expose(out Text caption), Icon(Icons.Down, Tones.Muted, 20))
            .Padding(16, 0).Size(width, ControlHeight).Surface(Tones.Sunken).Border(Tones.Edge)
            .AsControl(new Dropdown { Caption = caption, BuildMenu = DropdownMenu }, sinks: false);

    private static GameObject DropdownMenu(Dropdown dropdown)
    {
        var rows = Column("Options", [.. dropdown.Options.Select((_, index) => MenuRow(dropdown, index))]).Gap(0);
        var size = dropdown.RectTransform.Size with
        {
            Y = MathF.Min(dropdown.Options.Count, MostMenuRows) * MenuRowHeight + 2 * MenuPadding,
        };
        var menu = Column("Menu", Scroller("List", rows).Grow()).Panel(MenuPadding).Size(size.X, size.Y).Mirrored()
            .View(slide: 8)
            .With(new Shortcut(Key.Up), out var up).With(new Shortcut(Key.Down), out var down);
        up.Pressed += () => Focus.Move(-1);
        down.Pressed += () => Focus.Move(1);

        // Comes before the menu among the children, so the menu lies on top and this layer gets
        // the clicks beside it.
        var outside = Box("Outside").Surface(Color.Clear, radius: 0).Fill().With(new Modal(), new Button { IsTabStop = false })
            .Hotkey(Key.Escape).OnClick([new InstructionCall(dropdown.Close)]);
        var corner = MenuCorner(dropdown.RectTransform, size.Y);
        // MenuCorner measures from the left edge, so the mirroring that Screen adds is taken off
        // again; the menu is mirrored by itself.
        return Screen("Dropdown", MenuSortOrder, outside, menu.At(TextAnchor.LowerLeft, corner.X, corner.Y)).Unmirrored()
            .On(new EventOnEnable(), [new InstructionChangeUIView { m_View = menu, m_Type = ShowHide.Show }]);
    }

    private static GameObject MenuRow(Dropdown dropdown, int index) => Row(
            $"Option {index}",
            Label("Text", dropdown.Options[index].Text).Lines(1).Grow(),
            index == dropdown.Value ? Icon(Icons.Check, Tones.AccentText, 20) : null)
        .Padding(8, 0).Height(MenuRowHeight).Surface(index == dropdown.Value ? Tones.Raised : Color.Clear, radius: 8)
        .AsControl(new Button(), sinks: false)
        .OnClick([new InstructionCall(() => dropdown.Choose(index))]);

    /// <summary>The menu's bottom-left corner: below the control or, where there is no room, above it.</summary>
    private static Vector2 MenuCorner(RectTransform control, float height)
    {
        const float Gap = 4;
        var corner = control.ToScreen(control.Rect.Min) / Canvas.Scale;
        // Y grows upwards. A menu of 302 needs a corner at 310 or higher: at 400 it is placed at
        // 400 - 4 - 302 = 94, at 200 it goes above the control.
        return corner with { Y = corner.Y >= height + 2 * Gap ? corner.Y - Gap - height : corner.Y + control.Size.Y + Gap };
    }
}
