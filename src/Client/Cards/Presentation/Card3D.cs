namespace Gamehub.Client.Cards.Presentation;

/// <summary>Marks a card model. Its flags are all that the layouts, the drag and the movers know of each other.</summary>
public sealed class Card3D : Component
{
    public const float DefaultWidth = 0.62f;
    public const float DefaultHeight = 0.88f;

    /// <summary>Whether the layouts must leave the card where it is.</summary>
    public bool lockToWorld { get; set; }

    /// <summary>Whether a locked or dragged card leaves a gap in its hand.</summary>
    public bool reserveSlotWhenLocked { get; set; } = true;

    public bool isDragging { get; set; }
    public float approximateWidth { get; set; } = DefaultWidth;
    public float approximateHeight { get; set; } = DefaultHeight;
    public float selectedLift { get; set; } = 0.15f;

    /// <summary>Whether the card is raised in its hand.</summary>
    public bool isSelected { get; set; }

    public int layoutIndex { get; set; } = -1;
    public Getter<GameObject?> Owner { get; init; } = Objects.None;

    public float GetVisualWidth() => MathF.Max(0.01f, GetComponentInChildren<Renderer>()?.Bounds.Size.X ?? approximateWidth);

    public float GetVisualHeight() => MathF.Max(0.01f, GetComponentInChildren<Renderer>()?.Bounds.Size.Y ?? approximateHeight);

    public Transform? GetOwner() => Owner.Get(new Args(GameObject))?.Transform;

    /// <summary>Gives the card back to the layouts.</summary>
    public void Release()
    {
        isDragging = false;
        lockToWorld = false;
        reserveSlotWhenLocked = true;
    }
}
