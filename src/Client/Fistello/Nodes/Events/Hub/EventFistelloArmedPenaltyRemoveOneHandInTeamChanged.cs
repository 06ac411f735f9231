/*
 * Reports the new value of the armed penalty flag with the trick manager as self. It runs for a
 * change to false as well as to true, so the graph must read m_SetValue to tell them apart.
 * FireFrom skips both write and run when the manager is gone.
 */
using Gamehub.Client.Fistello.Rules;
using Gamehub.Client.Fistello.Rules.Table;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

[Title("Fistello - Armed Penalty Remove One Hand In Team Changed")]
[Menu("Custom/In-Game/Fistello/Tricks/Armed Penalty Remove One Hand In Team Changed")]
[Description("Executed when armed penalty remove-one-hand-in-team flag changes")]
public sealed class EventFistelloArmedPenaltyRemoveOneHandInTeamChanged : FistelloEvent
{
    public Setter<bool> m_SetValue { get; init; } = Setter.None<bool>();

    protected override void OnEnable() => Listen<NetworkTrickManager, bool>(
        h => InGameEventsHelperFistello.OnArmedPenaltyRemoveOneHandInTeamChanged += h,
        h => InGameEventsHelperFistello.OnArmedPenaltyRemoveOneHandInTeamChanged -= h,
        (manager, value) => FireFrom(manager, () => Write(m_SetValue, value)));
}
