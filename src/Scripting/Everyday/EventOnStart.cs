/*
 * Fires from OnStart; EventOnEnable is the one tied to enabling.
 */
namespace Gamehub.Scripting.Everyday;

[Title("On Start"), Menu("Lifecycle/On Start")]
public sealed class EventOnStart : TriggerEvent
{
    protected internal override void OnStart() => Fire();
}
