/*
 * Reports the limit of full hand open attempts and the number used, with the trick manager as
 * self. Both are written on each change, whichever of them moved.
 */
using Gamehub.Client.Fistello.Rules;
using Gamehub.Client.Fistello.Rules.Table;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

[Title("Fistello - Max Full Hand Open Attempts Changed")]
[Menu("Custom/In-Game/Fistello/Tricks/Max Full Hand Open Attempts Changed")]
[Description("Executed when max full hand open attempts changes")]
public sealed class EventFistelloMaxFullHandOpenAttemptsChanged : FistelloEvent
{
    public Setter<double> m_SetValueMax { get; init; } = Setter.None<double>();
    public Setter<double> m_SetValueUsed { get; init; } = Setter.None<double>();

    /// <summary>
    /// The event passes the limit first and the used count second; both are int, so swapping them
    /// would still compile.
    /// </summary>
    protected override void OnEnable() => Listen<NetworkTrickManager, int, int>(
        h => InGameEventsHelperFistello.OnFullHandOpenAttemptsChanged += h,
        h => InGameEventsHelperFistello.OnFullHandOpenAttemptsChanged -= h,
        (manager, most, used) => FireFrom(manager, () =>
        {
            Write(m_SetValueMax, most);
            Write(m_SetValueUsed, used);
        }));
}
