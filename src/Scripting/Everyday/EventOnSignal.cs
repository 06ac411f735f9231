/*
 * Fires when a signal of exactly this name, case included, is sent; other names are ignored.
 */
namespace Gamehub.Scripting.Everyday;

[Title("On Signal"), Menu("UI/On Signal")]
public sealed class EventOnSignal(string signal) : TriggerEvent
{
    protected internal override void OnEnable() => Listen<string>(h => Signals.Sent += h, h => Signals.Sent -= h, name =>
    {
        if (name == signal)
            Fire();
    });
}
