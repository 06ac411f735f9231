namespace Gamehub.Client.Toolkit.Clicks;

/// <summary>Turns the pointer's releases into clicks on the objects of the scene. What is under the release counts.</summary>
public sealed class ClickRaycasterController : Component
{
    private double _lastLeftClickTime = -10;
    private int _lastLeftClickObjectId;
    private double _leftDownTime;

    /// <summary>The main camera when none is set.</summary>
    public Camera? m_Camera { get; set; }
    public int m_LayerMask { get; init; } = Physics.AllLayers;
    public float m_MaxDistance { get; init; } = 500;
    public bool m_BlockWhenPointerOverUi { get; init; } = true;

    /// <summary>Seconds within which a second click on the same object is a double click.</summary>
    public float m_DoubleClickDelay { get; init; } = 0.25f;

    /// <summary>Seconds of pressing from which a release is a hold.</summary>
    public float m_HoldThreshold { get; init; } = 0.35f;

    /// <summary>Whether the element under a screen position, or one above it, answers the pointer.</summary>
    public static bool IsPointerOverUi(Vector2 position) => UiEvents.Raycast(position) is { } element
        && (element.GetComponentInParent<IPressHandler>() is not null
            || element.GetComponentInParent<IDragHandler>() is not null
            || element.GetComponentInParent<IScrollHandler>() is not null);

    /// <summary>Tells the object and then the hub, unless the object does not take that kind of click.</summary>
    public static void TryDispatch(ClickableObject? clickable, ClickFormat format, RaycastHit hit, Vector2 position)
    {
        if (clickable?.CanReceive(format) != true)
            return;

        var click = new ClickHitData(clickable, format, hit, position, (float)Clock.Time);
        clickable.NotifyClicked(click);
        InGameClickEventsHelper.OnClickedCall(click);
    }

    public (RaycastHit Hit, ClickableObject Clickable)? TryHit(Vector2 position)
    {
        if (m_Camera.IfAlive() is not { } camera || m_BlockWhenPointerOverUi && IsPointerOverUi(position))
            return null;

        return Physics.Raycast(camera.ScreenPointToRay(position), out var hit, m_MaxDistance, m_LayerMask, hitsTriggers: false)
            && hit.Collider!.GetComponentInParent<ClickableObject>() is { } clickable
                ? (hit, clickable)
                : null;
    }

    /// <summary>Records a short click, and tells whether it follows one on the same object closely enough to be double.</summary>
    public ClickFormat ResolveLeftClickFormat(int objectId)
    {
        var isDouble = objectId == _lastLeftClickObjectId && Wait.HasCome(Clock.Time, _lastLeftClickTime + m_DoubleClickDelay);
        _lastLeftClickObjectId = objectId;
        _lastLeftClickTime = Clock.Time;
        return isDouble ? ClickFormat.Double : ClickFormat.Single;
    }

    // Not on creation: a camera of the same scene counts as the main one only once it has been enabled.
    protected override void OnStart() => m_Camera ??= Camera.Main;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(PointerButton.Left))
            _leftDownTime = Clock.Time;

        var isRight = Input.WasReleased(PointerButton.Right);
        if (!isRight && !Input.WasReleased(PointerButton.Left) || TryHit(Input.PointerPosition) is not var (hit, clickable))
            return;

        var format = isRight ? ClickFormat.Right
            : Wait.HasCome(_leftDownTime + m_HoldThreshold, Clock.Time) ? ClickFormat.Hold
            : ResolveLeftClickFormat(clickable.GameObject.InstanceId);
        TryDispatch(clickable, format, hit, Input.PointerPosition);
    }
}
