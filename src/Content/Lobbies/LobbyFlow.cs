using Gamehub.Client.Social.Matches;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;

namespace Gamehub.Content.Lobbies;

/// <summary>The ways into a lobby and out of it. They work anywhere in the home scene, whose lobby page follows them.</summary>
public static class LobbyFlow
{
    private static readonly GlobalNameVariables s_current = GlobalNameVariables.Shared("Current Lobby");
    private static readonly Variable<string> s_refusal = s_current.Declare("Refusal", "");

    /// <summary>Empty outside a lobby.</summary>
    public static Variable<string> LobbyId { get; } = s_current.Declare("Lobby-Id", "");

    public static Instruction Leave => ConnectionKeeper.LeaveMatch(LobbyId);

    public static void Register()
    {
        foreach (var mode in GameModes.All)
            LobbyRules.DeclareIn(mode);
        InviteList.Register();
    }

    /// <summary>Joins a lobby, in place of any other; if the server refuses, the player is told why and the list stops.</summary>
    public static Instruction Join(Getter<string> lobbyId) => new InstructionIf(
        [],
        [
            new InstructionIf([Getter.Not(LobbyId.Is("")), Getter.Not(LobbyId.Is(lobbyId))], [Leave]),
            new InstructionJoinMatch
            {
                m_MatchId = lobbyId,
                m_SetRefusal = s_refusal,
                m_FailedActions = new GameObject("Refused", new Actions { Instructions = [RefusalTerms.Toast(s_refusal)] }),
            },
        ]);
}
