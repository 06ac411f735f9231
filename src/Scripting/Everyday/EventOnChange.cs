namespace Gamehub.Scripting.Everyday;

/// <summary>Fires when a getter, read once a frame, yields something else than before.</summary>
[Title("On Change"), Menu("Variables/On Change")]
public sealed class EventOnChange<T>(Getter<T> watched) : TriggerEvent
{
    private T? _last;

    protected internal override void OnEnable() => _last = watched.Get(Args);

    protected internal override void OnUpdate()
    {
        var value = watched.Get(Args);
        if (EqualityComparer<T>.Default.Equals(value, _last))
            return;

        _last = value;
        Fire();
    }
}
