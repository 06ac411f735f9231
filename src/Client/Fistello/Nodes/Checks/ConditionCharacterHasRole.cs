/*
 * Tests whether a character's possession of a role equals m_MustHaveRole.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Checks;

[Menu("Custom/In-Game/Fistello/Character Has Role")]
public sealed class ConditionCharacterHasRole : CharacterCondition<NetworkCharacterRole>
{
    public Getter<string> m_Role { get; init; } = "";
    public bool m_MustHaveRole { get; init; } = true;

    /// <summary>
    /// An empty role gives false even when m_MustHaveRole is false; spaces are not trimmed.
    /// </summary>
    protected override bool Check(NetworkCharacterRole behavior, Args args) =>
        m_Role.Get(args) is { Length: > 0 } role && behavior.HasRole(role) == m_MustHaveRole;
}
