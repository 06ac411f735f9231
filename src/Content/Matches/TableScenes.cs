using Gamehub.Client.Backend.Events;
using Gamehub.Client.Backend.Storage;
using Gamehub.Client.Social.Matches;
using Gamehub.Client.Social.Matchmaking;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Content.Account;
using Gamehub.Content.Analytics;
using Gamehub.Content.Loading;
using Gamehub.Content.Shell;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Storage;

namespace Gamehub.Content.Matches;

/// <summary>
/// The road to a game's table and back. A table scene joins its match when it starts, so that the spawns land in it.
/// </summary>
public static class TableScenes
{
    internal const string LeaveSignal = "Leave Table";

    private static readonly GlobalNameVariables s_current = GlobalNameVariables.Shared("Current Match");

    /// <summary>Empty unless the player is at a table, or on the way to one.</summary>
    public static Variable<string> MatchId { get; } = s_current.Declare("Match-Id", "");

    public static Variable<string> GameId { get; } = s_current.Declare("Game-Id", "");

    /// <summary>Loads the table of <see cref="GameId"/>, anew if it is loaded already. An unknown game leads home.</summary>
    public static Instruction Enter => new InstructionIf(
        [GameId.Select(static id => SceneManager.IsRegistered(NameOf(id)))],
        [SceneChanger.GoTo(GameId.Select(NameOf))],
        [RefusalTerms.Toast(MatchRefusals.UnknownMode), Leave]);

    /// <summary>Goes home. The seat stays the player's while the match runs.</summary>
    public static Instruction Leave =>
        new InstructionViewkitSendSignal { m_Signal = Getter.Of(static () => ConnectionKeeper.Instance?.GameObject) };

    /// <summary>Gives up the match in progress, and with it the entry.</summary>
    public static InstructionList GiveUp =>
        [
            new InstructionBackendRemoveActiveMatch { m_RPC = RpcIds.RemoveActiveMatch, m_UserId = Player.UserId },
            MatchReports.GaveUp,
        ];

    public static string NameOf(string gameId) => $"Table {gameId}";

    /// <summary>Reads which match the server has the player in; the id is empty for none. It sets <see cref="GameId"/>.</summary>
    public static Instruction ReadInProgress(Setter<string> matchId) => new InstructionReadStorageObjectReadInProgressMatch
    {
        m_Collection = StorageNames.Player,
        m_Key = StorageNames.InProgressMatch,
        m_UserId = Player.UserId,
        m_SetMatchId = matchId,
        m_SetMode = GameId,
    };

    /// <summary>
    /// What <see cref="Leave"/> sets off. It runs on a persistent object, so the table stays whole until it is out of sight.
    /// </summary>
    internal static InstructionList GoHome()
    {
        var left = Variable.Of("");
        return
        [
            left.Becomes(MatchId),
            MatchId.Becomes(""),
            Navigation.Open(Navigation.FrontPage),
            SceneChanger.GoTo(Navigation.SceneName),
            new InstructionWaitUntil([Getter.Of(static () => SceneManager.IsLoaded(Navigation.SceneName))]),
            ConnectionKeeper.LeaveMatch(left),
            new InstructionTry { m_Try = [.. Player.RefreshWallet, .. Player.RefreshProgress] },
        ];
    }

    /// <summary>Joins when the scene starts; a match that is gone leads home. After a drop the scene is built afresh.</summary>
    internal static GameObject Joiner()
    {
        var refusal = Variable.Of("");
        var recorded = Variable.Of("");
        var onRefused = new Actions
        {
            Instructions = [new InstructionIf([ConnectionKeeper.IsConnected], [RefusalTerms.Toast(refusal), Leave])],
        };
        InstructionList join =
            [new InstructionJoinMatch { m_MatchId = MatchId, m_FailedActions = Objects.Self, m_SetRefusal = refusal }];
        return new GameObject("Joiner", onRefused)
            .OnStart([new InstructionIf([ConnectionKeeper.IsConnected, Getter.Not(MatchId.Is(""))], join)])
            .On(new OnBackendConnected(),
            [
                new InstructionRequire([Getter.Not(MatchHud.IsOver), Getter.Not(MatchId.Is(""))]),

                // Without a record the match has ended meanwhile, and joining it once more shows its result.
                new InstructionTry
                {
                    m_Try =
                        [ReadInProgress(recorded), new InstructionIf([Getter.Not(recorded.Is(""))], [MatchId.Becomes(recorded)])],
                },
                new InstructionIf([Getter.Not(MatchId.Is(""))], [Enter]),
            ]);
    }
}
