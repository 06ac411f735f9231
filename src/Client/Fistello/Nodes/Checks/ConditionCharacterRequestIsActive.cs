using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Checks;

/// <summary>Ignores the letter case of the id, and logs every check: not for a binding that is read on every frame.</summary>
[Menu("Custom/In-Game/Fistello/Character Request Is Active")]
public sealed class ConditionCharacterRequestIsActive : CharacterCondition<NetworkCharacterRequest>
{
    public Getter<string> m_RequestId { get; init; } = "";

    protected override bool Check(NetworkCharacterRequest behavior, Args args)
    {
        Log.Message("Condition Checked");
        return behavior.HasRequest(m_RequestId.Get(args), StringComparison.OrdinalIgnoreCase);
    }
}
