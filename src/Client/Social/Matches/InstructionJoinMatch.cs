using Gamehub.Client.Backend.Base;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Social.Matches;

[Title("Join Match"), Menu("Custom/Main/Lobby/Join Match")]
public sealed class InstructionJoinMatch : MatchInstruction
{
    public Getter<string> m_MatchId { get; init; } = "";

    /// <summary>Holds the list that runs when the join is refused, before this list stops.</summary>
    public Getter<GameObject?> m_FailedActions { get; init; } = Objects.None;

    /// <summary>Receives the server's message before the failure list runs, so that it can tell the player why.</summary>
    public Setter<string> m_SetRefusal { get; init; } = Setter.None<string>();

    protected override async Task Run(BackendManager hub, ListRun run)
    {
        try
        {
            hub.SetMatch(await hub.Socket.JoinMatch(m_MatchId.Get(run)));
        }
        catch (RealtimeException error)
        {
            Log.Error($"Failed to Join match: {error.Describe()}");
            m_SetRefusal.Set(error.Message, run);
            await (m_FailedActions.Get<Actions>(run)?.Run(run) ?? Task.CompletedTask);
            run.Stop();
        }
    }
}
