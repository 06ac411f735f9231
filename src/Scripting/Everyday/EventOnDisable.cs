namespace Gamehub.Scripting.Everyday;

/// <summary>Also fires when the object is destroyed, and then its list gets only as far as its first wait.</summary>
[Title("On Disable"), Menu("Lifecycle/On Disable")]
public sealed class EventOnDisable : TriggerEvent
{
    protected override void OnDisable() => Fire();
}
