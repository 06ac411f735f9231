/*
 * Copies the rounds from a NetworkRoundManager on demand, where EventRoundManagerRoundsChanged
 * waits for news and also keeps the "_Count" variables.
 */
using Gamehub.Client.Cards.Table;

namespace Gamehub.Client.Cards.Hokm;

/// <summary>Writes each team's rounds into the variable that is named by its number.</summary>
[Menu("Custom/In-Game/Hokm/Round-Manager/Get Game Round And Set")]
public sealed class InstructionGetGameRoundAndSet : InstantInstruction
{
    public Getter<GameObject?> m_NetworkRoundManager { get; init; } = Objects.None;
    public Getter<GameObject?> m_SetVariableTeams { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        if (m_NetworkRoundManager.Get<NetworkRoundManager>(run) is not { } manager)
            return;

        // Team 1 with 3 rounds sets the variable "1" to 3. Where the target has no
        // LocalNameVariables, the value is dropped.
        foreach (var (team, rounds) in manager.TeamRoundsWon)
            m_SetVariableTeams.Get<LocalNameVariables>(run)?.Set($"{team}", rounds);
    }
}
