/*
 * Fires from OnEnable, so again when the object is re-enabled.
 */
namespace Gamehub.Scripting.Everyday;

[Title("On Enable"), Menu("Lifecycle/On Enable")]
public sealed class EventOnEnable : TriggerEvent
{
    protected internal override void OnEnable() => Fire();
}
