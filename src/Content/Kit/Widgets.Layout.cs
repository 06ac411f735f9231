namespace Gamehub.Content.Kit;

/// <summary>
/// The building blocks of every screen. Each returns a dormant object, to be adjusted by chaining and then nested.
/// </summary>
public static partial class Widgets
{
    /// <summary>The padding that keeps a list's rows clear of its scroll thumb.</summary>
    public static Insets ThumbRoom => new(0, 0, 12, 0);

    /// <summary>A canvas over the whole window, mirrored in Persian.</summary>
    public static GameObject Screen(string name, params GameObject?[] children) => Screen(name, 0, children);

    public static GameObject Screen(string name, int sortOrder, params GameObject?[] children) =>
        Box(name, children).With(new Canvas { SortOrder = sortOrder }).Mirrored();

    /// <summary>An element without a layout: its children keep to their anchors.</summary>
    public static GameObject Box(string name, params GameObject?[] children) =>
        new GameObject(name, new RectTransform()).Holding(children);

    /// <summary>Children side by side, centred in height.</summary>
    public static GameObject Row(string name, params GameObject?[] children) =>
        Box(name, children).With(new HorizontalLayoutGroup { Spacing = 8, ChildAlignment = TextAnchor.MiddleLeft });

    /// <summary>Children one below the other, each as wide as the column unless it has a width of its own.</summary>
    public static GameObject Column(string name, params GameObject?[] children) =>
        Box(name, children).With(new VerticalLayoutGroup { Spacing = 8, Stretch = true });

    /// <summary>Cells of at least that width, widened to fill their row.</summary>
    public static GameObject Grid(string name, float cellWidth, float cellHeight, params GameObject?[] children) =>
        Box(name, children).With(new GridLayoutGroup { Spacing = 16, CellSize = new(cellWidth, cellHeight), FillsRow = true });

    /// <summary>Takes up the room that a row or column has left.</summary>
    public static GameObject Spacer() => Box("Spacer").Grow();

    public static GameObject Spacer(float size) => Box("Spacer").Size(size);

    public static GameObject Divider() => Box("Divider").With(new Image()).Tint(Tones.Edge).Height(1);

    /// <summary>Scrolls a column or a grid. It has no height of its own: give it one, or let it grow or fill.</summary>
    public static GameObject Scroller(string name, GameObject content) => Viewport(name, content.With(new ContentSizeFitter()));

    /// <summary>
    /// A recycling list of rows that are as high as the row's <c>Height</c>. Like a scroller, it needs a height.
    /// </summary>
    public static GameObject RecyclingView(string name, RecyclingList list, Func<GameObject> row, float spacing = 8)
    {
        list.Parameters = new ListParameters { RowTemplate = GameObject.Template(row), Spacing = spacing, Padding = ThumbRoom };
        return RecyclingView(name, list);
    }

    /// <summary>A recycling list that has its parameters already.</summary>
    public static GameObject RecyclingView(string name, RecyclingList list) => Viewport(name, Box("Content")).With(list);

    /// <summary>The tiled wall behind the menus.</summary>
    public static GameObject Backdrop() => Box("Backdrop")
        .With(new Image { Fit = SpriteFit.Cover, RaycastTarget = true }, out var wall)
        .Themed(() => wall.Sprite = Themes.Current == Themes.Day ? Ornaments.DayWall : Ornaments.NightWall)
        .Fill();

    /// <summary>
    /// A menu page: a way back (also Esc), a title with room for tools beside it, and a body that takes the rest.
    /// </summary>
    public static GameObject Page(string name, Term title, InstructionList back, GameObject body, params GameObject?[] tools) =>
        Column(
            name,
            Row("Header", [BackButton(back), Label(title, TextRole.Display).Lines(1).Grow(), .. tools]).Gap(16).Height(56),
            body.Grow()).Gap(16).Padding(new Insets(40, 24, 40, 32)).Fill();

    private static GameObject Viewport(string name, GameObject content)
    {
        var rect = content.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.UnitY, Vector2.One);
        rect.Pivot = new Vector2(0.5f, 1);
        var view = new ScrollView { Content = rect };
        return Box(name, content, ScrollThumb(view)).Surface(Color.Clear).With(new RectMask(), view);
    }

    private static GameObject ScrollThumb(ScrollView view) => Box("Thumb").Fill().With(new Drawing(
        (_, brush) =>
        {
            if (view.Range < 1)
                return;

            var height = brush.Box.Height;
            var length = MathF.Max(32, height * height / (height + view.Range));
            var x = view.RectTransform.IsMirrored ? 1 : brush.Box.Width - 5;
            var paint = brush.Fill(Tones.Muted.Color.Faded(view.IsMoving ? 0.8f : 0.45f));
            brush.Canvas.DrawRoundRect(x, view.NormalizedPosition * (height - length), 4, length, 2, 2, paint);
        },
        () => HashCode.Combine(view.Range, view.NormalizedPosition, view.IsMoving)));
}
