namespace Gamehub.Scripting.Everyday;

[Title("On Interval"), Menu("Lifecycle/On Interval")]
public sealed class EventOnInterval : TriggerEvent
{
    private double _last;

    /// <summary>Seconds of real time from one run to the next; 0 for every frame.</summary>
    public Getter<double> m_Seconds { get; init; } = 0;

    protected internal override void OnEnable() => _last = Clock.UnscaledTime;

    protected internal override void OnUpdate()
    {
        if (!Wait.HasCome(_last + m_Seconds.Get(Args), Clock.UnscaledTime))
            return;

        _last = Clock.UnscaledTime;
        Fire();
    }
}
