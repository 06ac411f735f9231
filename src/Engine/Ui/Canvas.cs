namespace Gamehub.Engine.Ui;

public enum CanvasMode
{
    /// <summary>Covers the screen.</summary>
    Overlay,

    /// <summary>Floats, facing the player, over the place of its object in the scene.</summary>
    World,
}

/// <summary>The root of a tree of interface elements. The screen is always at least 1280×720 of its units.</summary>
public sealed class Canvas : UiComponent
{
    private static readonly List<Canvas> s_enabled = [];

    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float Scale => MathF.Min(App.ScreenSize.X / ReferenceSize.X, App.ScreenSize.Y / ReferenceSize.Y);

    /// <summary>The enabled canvases from back to front.</summary>
    public static IReadOnlyList<Canvas> All => s_enabled;

    public CanvasMode Mode { get; init; }

    /// <summary>A higher order is drawn in front; among equals, the one enabled later.</summary>
    public int SortOrder { get; init; }

    /// <summary>The camera that a world canvas is seen through; the main one when none is set.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>False for a world canvas that is behind the camera.</summary>
    public bool IsOnScreen => RectTransform.IsShown && (Mode == CanvasMode.Overlay || ProjectedPlace.Z > 0);

    internal Matrix3x2 ToScreen => Mode == CanvasMode.Overlay
        ? Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(App.ScreenSize * RectTransform.Pivot)
        : Matrix3x2.CreateScale(Transform.LocalScale.XY * Scale) * Matrix3x2.CreateTranslation(ProjectedPlace.XY);

    private Vector3 ProjectedPlace => (WorldCamera.IfAlive() ?? Camera.Main)?.WorldToScreenPoint(Transform.Position) ?? default;

    internal static void LayOutAll()
    {
        for (var i = 0; i < s_enabled.Count; i++)
            Log.Guard(s_enabled[i], static canvas => canvas.LayOut(), s_enabled[i]);
    }

    /// <summary>Places every element anew, as when the interface changes direction.</summary>
    internal static void InvalidateAll()
    {
        s_enabled.ForEach(static canvas => canvas.RectTransform.NotifyPlaceChanged());
        UiPainter.RepaintAll();
    }

    protected override void OnEnable()
    {
        RectTransform.OwnCanvas = this;
        s_enabled.Insert(s_enabled.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
        FitScreen();
        RectTransform.NotifyPlaceChanged();
    }

    protected override void OnDisable()
    {
        RectTransform.OwnCanvas = null;
        s_enabled.Remove(this);
    }

    private void LayOut()
    {
        FitScreen();
        RectTransform.RebuildLayout();
    }

    private void FitScreen()
    {
        if (Mode == CanvasMode.Overlay)
            RectTransform.SizeDelta = App.ScreenSize / Scale;
    }
}
