/*
 * Sends the command that starts the game, with the score limit, turn time and team mode of a deck
 * object. Run fails the run when that object has no name variables; otherwise the base Run calls
 * Payload and sends the result.
 */
using System.Globalization;
using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Matches;

namespace Gamehub.Client.Social.Lobbies.Commands;

[Menu(Folder + "Start Game")]
public sealed class InstructionLobbyCommandStartGame() : LobbyCommandInstruction(LobbyOpcodes.StartGame)
{
    public const string ScoreLimit = "Score-Limit";
    public const string TimePerTurn = "Time-per-Turn";
    public const string TeamMode = "Team-Mode";

    /// <summary>An object with the three name variables above; one that is missing counts as 0.</summary>
    public Getter<GameObject?> m_DeckSetting { get; init; } = Objects.None;

    protected override Task Run(BackendManager hub, ListRun run)
    {
        if (m_DeckSetting.Get<LocalNameVariables>(run) is not null)
            return base.Run(hub, run);

        Fail(run, "Deck is Null");
        return Task.CompletedTask;
    }

    protected override object Payload(ListRun run)
    {
        // Relies on the check in Run, which has to stay ahead of base.Run.
        var deck = m_DeckSetting.Get<LocalNameVariables>(run)!;
        return new
        {
            event_name = "start_game",
            score_limit = Whole(ScoreLimit),
            time_per_turn = Whole(TimePerTurn),
            team_mode = Whole(TeamMode),
        };

        // Null converts to 0, and a double is rounded with halves going to the even number: 2.5
        // gives 2 and 3.5 gives 4.
        int Whole(string name) => Convert.ToInt32(deck.Get(name), CultureInfo.InvariantCulture);
    }
}
