/*
 * Hands each role that the character reports as removed to RoleEvent.Announce, which fires only if
 * it matches m_Role.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Events.Own;

[Title("On Character Role Removed"), Menu("Custom/In-Game/Fistello/Character/Role Removed")]
public sealed class EventCharacterRoleRemoved : RoleEvent
{
    protected override void ListenTo(NetworkCharacterRole source) =>
        Listen<string>(h => source.OnRoleRemoved += h, h => source.OnRoleRemoved -= h, Announce);
}
