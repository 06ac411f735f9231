/*
 * Numbers the children that pass the filter and turns each number into a stack, a level within it
 * and, when wrapping, a row and a column. Enabling the component, a change among its children or a
 * call to MarkDirty raises a flag, and the late update answers it with one LayoutNow, so many
 * changes in a frame cost one pass. Target poses are worked out in world space from this transform
 * and given to the mover. Changing a setting or moving this transform does not raise the flag, so
 * call MarkDirty or LayoutNow afterwards.
 */
namespace Gamehub.Client.Cards.Presentation.Tricks;

/// <summary>Arranges its children in small stacks side by side, late in a frame in which they have changed.</summary>
public sealed class TrickStackLayout : Component
{
    private readonly SlotMover _mover;
    private bool _isDirty = true;

    public TrickStackLayout() => _mover = new SlotMover(this, inWorld: true);

    public enum RowDirection
    {
        LeftToRight,
        RightToLeft,
    }

    public enum RowWrapMode
    {
        SingleRow,
        WrapAfterCount,
    }

    public enum ChildFilter
    {
        AllChildren,
        RequireCard3D,
        RequireTag,
    }

    public ChildFilter childFilter { get; set; } = ChildFilter.RequireCard3D;
    public string requiredTag { get; set; } = "Card";
    public bool ignoreInactive { get; set; } = true;
    /// <summary>
    /// Held at 1 or more because Place divides by it, as it does by stacksPerRow.
    /// </summary>
    public int cardsPerStack { get; set => field = Math.Max(1, value); } = 4;
    /// <summary>
    /// Only the direction of this and the two other axes counts, since Place normalises them.
    /// Distances come from the depth and spacing settings.
    /// </summary>
    public Vector3 stackAxisLocal { get; set; } = -Vector3.Forward;
    public float perCardDepth { get; set; } = 0.001f;
    public float perCardJitter { get; set; } = 0.0006f;
    public float perCardYawJitterDeg { get; set; } = 0.9f;
    public Vector3 stacksRowAxisLocal { get; set; } = Vector3.Right;
    public float stackSpacing { get; set; } = 0.13f;
    public RowDirection rowDirection { get; set; }
    public RowWrapMode wrapMode { get; set; }
    /// <summary>
    /// Has an effect only with WrapAfterCount; a single row grows without limit.
    /// </summary>
    public int stacksPerRow { get; set => field = Math.Max(1, value); } = 6;
    public float rowSpacing { get; set; } = 0.11f;
    public Vector3 rowsAdvanceAxisLocal { get; set; } = Vector3.Forward;
    public Vector3 baseLocalEuler { get; set; } = new(180, 0, 0);

    /// <summary>Whether a locked card is left where it is. It keeps its slot.</summary>
    public bool honorCard3DLocks { get; set; } = true;

    /// <summary>When false, only <see cref="LayoutNow"/> lays out.</summary>
    public bool continuousLayout { get; set; } = true;

    public bool animate { get; set; } = true;
    public float animDuration { get; set; } = 0.18f;
    public AnimationCurve animEase { get; set; } = Curves.EaseInOut;

    /// <summary>
    /// The product passes through int because C# gives no defined result for casting a negative
    /// float straight to uint.
    /// </summary>
    public static Vector2 CircleJitter(float seed) =>
        Jitter.InCircle(seed * 9876.543f, Jitter.Hash01((uint)(int)(seed * 1000003)));

    public void MarkDirty() => _isDirty = true;

    public void LayoutNow(bool immediate = false)
    {
        // Lowered before the cards are placed, so a change that is reported during the pass asks
        // for another pass and is not lost.
        _isDirty = false;
        foreach (var (number, card) in Transform.Children.Where(Counts).Index())
        {
            if (!honorCard3DLocks || card.GameObject.GetComponent<Card3D>() is not { lockToWorld: true })
                Place(card, number, immediate || !animate ? 0 : animDuration);
        }
    }

    protected override void OnEnable() => MarkDirty();

    protected override void OnChildrenChanged() => MarkDirty();

    protected override void OnLateUpdate()
    {
        // While continuousLayout is off the flag stays raised, so a change from that time is laid
        // out once it is switched on, unless LayoutNow has been called meanwhile.
        if (_isDirty && continuousLayout)
            LayoutNow();
    }

    /// <summary>
    /// A child that fails here takes no number, so the cards after it close the gap.
    /// </summary>
    private bool Counts(Transform child) => (child.GameObject.IsActiveSelf || !ignoreInactive) && childFilter switch
    {
        ChildFilter.RequireCard3D => child.GameObject.GetComponent<Card3D>() is not null,
        ChildFilter.RequireTag => child.GameObject.Tag == requiredTag,
        _ => true,
    };

    private void Place(Transform card, int number, float duration)
    {
        // With 4 cards per stack and 6 stacks per row, number 26 is level 2 of stack 6, which
        // wraps to row 1, column 0. In a single row it would be column 6.
        var (stack, level) = Math.DivRem(number, cardsPerStack);
        var (row, column) = wrapMode == RowWrapMode.WrapAfterCount ? Math.DivRem(stack, stacksPerRow) : (0, stack);
        // The seed depends on the card and its slot, not on time, so a repeated layout does not
        // make resting cards twitch. The xor binds last, after the sum of the stack and level
        // terms.
        var disorder =
            Jitter.Hash01((uint)card.GameObject.InstanceId ^ (uint)stack * Jitter.SpreadA + (uint)level * Jitter.SpreadB);
        var jitter = CircleJitter(disorder + 0.123f) * perCardJitter;
        var along = stackSpacing * (rowDirection == RowDirection.RightToLeft ? -column : column);
        // With the default spacing, column 2 and level 3 give 0.26 along the row axis and 0.003
        // along the stack axis. The jitter is added only along the row and row-advance axes, so it
        // does not disturb the depth order.
        var offset = stacksRowAxisLocal.Normalized * (along + jitter.X)
            + rowsAdvanceAxisLocal.Normalized * (rowSpacing * row + jitter.Y)
            + stackAxisLocal.Normalized * perCardDepth * level;
        // The factors act from right to left: the base turn lays the card, the yaw then twists it
        // within the layout, and this transform's rotation comes last. A disorder of 0.5 gives no
        // twist, and 0.75 gives 0.45 degrees at the default setting.
        var rotation =
            Transform.Rotation * Directions.Yaw((2 * disorder - 1) * perCardYawJitterDeg) * Quaternion.Euler(baseLocalEuler);
        _mover.Move(card, Transform.Position + Transform.Rotation * offset, rotation, duration, animEase);
    }
}
