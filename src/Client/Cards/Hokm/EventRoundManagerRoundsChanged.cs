using Gamehub.Client.Netcore;

namespace Gamehub.Client.Cards.Hokm;

/// <summary>Keeps a variable per team, "1" and "2", at its rounds, and "1_Count" and "2_Count" at their last increase.</summary>
[Title("Game Rounds Changed"), Menu("Custom/In-Game/Hokm/Rounds Changed")]
public sealed class EventRoundManagerRoundsChanged : TriggerEvent
{
    public Getter<GameObject?> m_SetVariableTeams { get; init; } = Objects.None;

    /// <summary>Receives whether these are the rounds at the spawn, which are no news.</summary>
    public Setter<bool> m_SetInitVarialbes { get; init; } = Setter.None<bool>();

    protected override void OnEnable() => Listen<IReadOnlyDictionary<int, int>, bool>(
        h => InGameEventsHelper.OnGameRoundChanged += h, h => InGameEventsHelper.OnGameRoundChanged -= h, Report);

    private void Report(IReadOnlyDictionary<int, int> roundsByTeam, bool init)
    {
        if (m_SetVariableTeams.Get<LocalNameVariables>(Args) is { } variables)
        {
            m_SetInitVarialbes.Set(init, Args);
            foreach (var (team, rounds) in roundsByTeam)
            {
                var gain = rounds - (int)variables.Get<double>($"{team}");
                if (gain == 0 || !variables.Exists($"{team}"))
                    continue;

                variables.Set($"{team}_Count", gain);
                variables.Set($"{team}", rounds);
            }
        }

        Fire();
    }
}
