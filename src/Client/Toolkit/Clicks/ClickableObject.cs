namespace Gamehub.Client.Toolkit.Clicks;

/// <summary>Lets an object of the scene answer clicks on its own collider, or on one below it.</summary>
public sealed class ClickableObject : Component
{
    /// <summary>Raised on every accepted click, before the list runs.</summary>
    public event Action<ClickHitData>? Clicked;

    public string m_Id { private get; set; } = "";
    public ClickFormatMask m_AllowedFormats { private get; set; } = ClickFormatMask.Single;

    /// <summary>Whether clicks count only while the object itself has an enabled collider.</summary>
    public bool m_RequireEnabledCollider { get; init; } = true;

    /// <summary>Whether the id is replaced by a random one on creation.</summary>
    public bool randomizeId { get; init; } = true;
    public InstructionList m_ClickInstructins { get; init; } = [];

    public string Id => m_Id;
    public ClickFormatMask AllowedFormats => m_AllowedFormats;

    public static ClickFormatMask ToMask(ClickFormat format) =>
        Enum.IsDefined(format) ? (ClickFormatMask)(1 << (int)format) : ClickFormatMask.None;

    public bool CanReceive(ClickFormat format) => IsActiveAndEnabled
        && (!m_RequireEnabledCollider || GetComponent<Collider>() is { Enabled: true })
        && (m_AllowedFormats & ToMask(format)) != 0;

    /// <summary>An error of a subscriber or in the list is logged, and does not reach the caller.</summary>
    public void NotifyClicked(ClickHitData click) => Log.Guard(
        () =>
        {
            Clicked?.Invoke(click);
            m_ClickInstructins.Start(new Args(GameObject));
        },
        this);

    public void SetAllowedFormats(ClickFormatMask formats) => m_AllowedFormats = formats;

    protected override void OnCreate()
    {
        if (randomizeId)
            m_Id = Guid.NewGuid().ToString();
    }
}
