/*
 * Hands each request change on any character straight to the inherited Announce, so this class
 * filters nothing itself. The add and remove lambdas must name the same event, or the handler
 * would stay attached.
 */
using Gamehub.Client.Fistello.Rules;
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

[Title("Fistello - Any Character Request Changed")]
[Menu("Custom/In-Game/Fistello/Character/Any Character Request Changed")]
[Description("Executed when a request changes on any character")]
public sealed class EventFistelloAnyCharacterRequestChanged : RequestEvent
{
    protected override void OnEnable() => Listen<NetworkCharacterRequest, NetworkCharacterRequest.RequestEntry>(
        h => InGameEventsHelperFistello.OnAnyCharacterRequestChanged += h,
        h => InGameEventsHelperFistello.OnAnyCharacterRequestChanged -= h,
        Announce);
}
