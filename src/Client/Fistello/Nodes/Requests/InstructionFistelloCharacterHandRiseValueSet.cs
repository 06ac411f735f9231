/*
 * Sets how far one hand of a character is raised. The flag is read on each run and picks the right
 * or the left setter, so the other hand keeps its value.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Requests;

[Menu("Custom/In-Game/Fistello/Characters/Hand Rise Value Set")]
public sealed class InstructionFistelloCharacterHandRiseValueSet : CharacterInstruction<NetworkHandsUp>
{
    public Getter<double> m_RiseValue { get; init; } = 0;
    public Getter<bool> m_IsRight { get; init; } = false;

    protected override void Execute(NetworkHandsUp behavior, ListRun run)
    {
        var rise = m_RiseValue.GetFloat(run);
        if (m_IsRight.Get(run))
            behavior.SetRightHandRiseValue(rise);
        else
            behavior.SetLeftHandRiseValue(rise);
    }
}
