/*
 * Binds the filled teammate count of a character's NetworkCharacterRole to the count handling that
 * CountEvent provides.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Events.Own;

[Title("Fistello - Filled Teammate Count Changed")]
[Menu("Custom/In-Game/Fistello/Character/Filled Teammate Count Changed")]
[Description("Executed when the character's filled teammate count changes")]
public sealed class EventFistelloCharacterFilledTeammateCountChanged : CountEvent<NetworkCharacterRole>
{
    /// <summary>
    /// Only the choice of event is made here; the count goes unchanged to the inherited Announce.
    /// </summary>
    protected override void ListenTo(NetworkCharacterRole source) =>
        Listen<int>(h => source.OnFilledTeammateCountChanged += h, h => source.OnFilledTeammateCountChanged -= h, Announce);
}
