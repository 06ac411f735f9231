/*
 * Fires a trigger when the shared Fistello events report a change of trick stage, with the trick
 * manager that reported it as the source.
 */
using Gamehub.Client.Fistello.Rules;
using Gamehub.Client.Fistello.Rules.Table;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

[Title("Fistello - Trick Stage Changed")]
[Menu("Custom/In-Game/Fistello/Tricks/Trick Stage Changed")]
[Description("Executed when Trick Stage changes on the Trick Manager")]
public sealed class EventFistelloTrickStageChanged : FistelloEvent
{
    /// <summary>
    /// The event is static, so no manager has to be picked; the string that comes with it is
    /// ignored.
    /// </summary>
    protected override void OnEnable() => Listen<NetworkTrickManager, string?>(
        h => InGameEventsHelperFistello.OnTrickStageChanged += h,
        h => InGameEventsHelperFistello.OnTrickStageChanged -= h,
        (manager, _) => FireFrom(manager, () => { }));
}
