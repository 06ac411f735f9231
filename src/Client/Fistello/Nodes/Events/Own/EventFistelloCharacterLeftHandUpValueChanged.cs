/*
 * Sends changes of the left hand's rise to the inherited Announce, which takes the object and the
 * value as the event gives them; the right hand has its own trigger.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Events.Own;

[Title("Fistello - Left HandUp Value Changed")]
[Menu("Custom/In-Game/Fistello/Character/Left HandUp Value Changed")]
[Description("Executed when Left HandUp Value Changed")]
public sealed class EventFistelloCharacterLeftHandUpValueChanged : HandUpEvent
{
    protected override void ListenTo(NetworkHandsUp source) =>
        Listen<GameObject, float>(h => source.OnLeftHandRiseChanged += h, h => source.OnLeftHandRiseChanged -= h, Announce);
}
