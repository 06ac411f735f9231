using Gamehub.Client.Toolkit.Flow;
using Gamehub.Content.Account;
using Gamehub.Content.Shell;
using Gamehub.Content.Social.Parties;
using static Gamehub.Content.Social.SocialWidgets;

namespace Gamehub.Content.Lobbies;

/// <summary>How a party sits down together: its leader opens a lobby, and every other member is invited into it.</summary>
public static class PartyLobby
{
    private static readonly Variable<bool> s_bringsParty = GlobalNameVariables.Shared("Party Lobby").Declare("Brings", false);

    /// <summary>Opens the page on which the leader makes the lobby into which the party is then invited.</summary>
    public static InstructionList Open => [s_bringsParty.Becomes(true), Navigation.Open(CreateLobbyPage.Name)];

    /// <summary>Forgets the party, for a lobby that the player made or joined some other way.</summary>
    public static Instruction Forget => s_bringsParty.Becomes(false);

    /// <summary>Once the lobby that the leader has made is joined: invites the other members of the party into it.</summary>
    public static InstructionList InviteInto(Getter<string> lobbyId, Getter<double> modeId, Getter<double> cost)
    {
        var members = ListVariable.Of<string>();
        var pending = new Queue<string>();
        var next = Variable.Of("");
        return
        [
            new InstructionRequire([s_bringsParty, CurrentParty.IsJoined]),
            s_bringsParty.Becomes(false),
            new InstructionCall(() =>
            {
                members.Fill(CurrentParty.Members.Select(member => member.UserId).Where(id => id != Player.UserId.Value).Distinct());
                pending.Clear();
                members.OfType<string>().ToList().ForEach(pending.Enqueue);
            }),
            new InstructionLoopListActionList
            {
                m_ListVariable = members,
                m_Actions =
                [
                    new InstructionCall(() => next.Value = pending.Dequeue()),
                    Attempt([InviteList.Invitation(next, lobbyId, modeId, cost)]),
                ],
            },
        ];
    }
}
