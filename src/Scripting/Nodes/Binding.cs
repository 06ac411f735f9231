namespace Gamehub.Scripting.Nodes;

/// <summary>
/// Keeps the looks of an object in step with a getter, which it reads late in every frame. The getter should be cheap and
/// allocate nothing: a variable or a field, not a text that is put together.
/// </summary>
public sealed class Binding<T>(Getter<T> source, Action<GameObject, T> apply) : Component
{
    private Args? _args;
    private (bool IsKnown, T? Value) _shown;

    protected override void OnEnable() => _shown = default;

    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var value = source.Get(_args ??= new Args(GameObject));
        if (_shown.IsKnown && EqualityComparer<T>.Default.Equals(_shown.Value, value))
            return;

        _shown = (true, value);
        apply(GameObject, value);
    }
}
