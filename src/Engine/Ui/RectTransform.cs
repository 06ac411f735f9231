namespace Gamehub.Engine.Ui;

public enum Mirroring
{
    Inherit,
    Never,
    WithLanguage,
}

/// <summary>
/// The transform of an interface element: a rectangle placed by anchors in its parent's rectangle, in canvas units, y up.
/// Everything is stated as for English; inside a mirrored parent the finished rectangle is flipped from left to right.
/// A layout group on the parent takes over the anchors, the position and the size.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private Rect _placed;

    /// <summary>The corner of the anchor box, as fractions of the parent.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point that stays put under scale and rotation, as fractions of the element.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>From the pivot's place in the anchor box to the pivot.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>How much larger the element is than its anchor box.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>A shift that layout leaves alone, for slides and shakes.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>Whether what lies inside this element is mirrored.</summary>
    public Mirroring Mirroring
    {
        get;
        set
        {
            field = value;
            NotifyPlaceChanged();
        }
    }

    public bool IsMirrored => Mirroring switch
    {
        Mirroring.Inherit => ParentRect?.IsMirrored == true,
        Mirroring.WithLanguage => Localization.Current.IsRightToLeft,
        _ => false,
    };

    public Vector2 Size { get; private set; }

    /// <summary>The rectangle in the element's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    public RectTransform? ParentRect => Parent as RectTransform;

    public Canvas? Canvas => OwnCanvas ?? ParentRect?.Canvas;

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            if (ParentRect is { } parent)
            {
                var move = (value - base.LocalPosition).XY;
                _anchoredPosition += parent.IsMirrored ? move with { X = -move.X } : move;
            }

            base.LocalPosition = value;
        }
    }

    /// <summary>From the element's own space to screen pixels.</summary>
    public Matrix3x2 LocalToScreen => OwnCanvas?.ToScreen ?? LocalToParent * (ParentRect?.LocalToScreen ?? Matrix3x2.Identity);

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.XY);
            if (!LocalRotation.IsIdentity)
                matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
            matrix.Translation = base.LocalPosition.XY;
            return matrix;
        }
    }

    // The enabled components of the object that drawing and hit testing ask for on every frame.
    internal Canvas? OwnCanvas { get; set; }
    internal List<Graphic> Graphics { get; } = [];
    internal CanvasGroup? Group { get; set; }
    internal RectMask? Mask { get; set; }

    /// <summary>Active, and not hidden by its container.</summary>
    internal bool IsShown => GameObject.IsActiveSelf && !IsConcealed;

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, LocalToScreen);

    public Vector2 FromScreen(Vector2 screen) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(screen, inverse) : default;

    /// <summary>Puts the element's top-left corner at a distance from its parent's, measured right and down.</summary>
    public void PlaceFromTopLeft(Vector2 corner, Vector2 size)
    {
        _anchorMin = _anchorMax = Vector2.UnitY;
        _anchoredPosition = new Vector2(corner.X + Pivot.X * size.X, -corner.Y - (1 - Pivot.Y) * size.Y);
        _sizeDelta = size;
        Place();
    }

    internal override void NotifyPlaceChanged()
    {
        ParentRect?.InvalidateLayout();
        Place(deep: true);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Place();
    }

    private void Place(bool deep = false)
    {
        var parent = ParentRect;
        Size = Vector2.Max(default, (parent?.Size ?? default) * (_anchorMax - _anchorMin) + _sizeDelta);
        if (parent is not null)
        {
            var outer = parent.Rect;
            var at = outer.Min + outer.Size * (_anchorMin + (_anchorMax - _anchorMin) * Pivot) + _anchoredPosition + Offset;
            if (parent.IsMirrored)
                at.X = outer.Min.X + outer.Max.X - at.X + (2 * Pivot.X - 1) * Size.X;
            base.LocalPosition = new Vector3(at, base.LocalPosition.Z);
        }

        if (!deep && _placed == Rect)
            return;

        _placed = Rect;
        RequestArrange();
        for (var i = 0; i < ChildCount; i++)
            (GetChild(i) as RectTransform)?.Place(deep);
    }
}
