/*
 * Sends changes of the right hand's rise to the inherited Announce, which takes the object and the
 * value as the event gives them; the left hand has its own trigger.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Events.Own;

[Title("Fistello - Right HandUp Value Changed")]
[Menu("Custom/In-Game/Fistello/Character/Right HandUp Value Changed")]
[Description("Executed when Right HandUp Value Changed")]
public sealed class EventFistelloCharacterRightHandUpValueChanged : HandUpEvent
{
    protected override void ListenTo(NetworkHandsUp source) =>
        Listen<GameObject, float>(h => source.OnRightHandRiseChanged += h, h => source.OnRightHandRiseChanged -= h, Announce);
}
