using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Events;

public abstract class RoleEvent : CharacterEvent<NetworkCharacterRole>
{
    /// <summary>In any letter case. With an empty role the trigger never runs.</summary>
    public Getter<string> m_Role { get; init; } = "";

    protected void Announce(string role)
    {
        if (m_Role.Get(Args).IsLike(role))
            Fire();
    }
}
