/*
 * Hands each role that the character reports as added to RoleEvent.Announce, which fires only if
 * it matches m_Role.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Events.Own;

[Title("On Character Role Added"), Menu("Custom/In-Game/Fistello/Character/Role Added")]
public sealed class EventCharacterRoleAdded : RoleEvent
{
    protected override void ListenTo(NetworkCharacterRole source) =>
        Listen<string>(h => source.OnRoleAdded += h, h => source.OnRoleAdded -= h, Announce);
}
