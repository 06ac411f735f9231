/*
 * Plays out a kick from a party on a connected test server, with Ali as the member to remove. The
 * party is created by an instruction and Ali joins through his own socket. The kick is then
 * started without awaiting it, so that a presence event can reach the hub while the request is
 * pending.
 */
using Gamehub.Client.Social.Parties;
using Gamehub.Client.Tests.Backend;
using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Tests.Social;

public class PartyTests
{
    [Fact]
    public void AKickRemovesItsMemberAlthoughTheMemberListChangesWhileTheRequestIsOnItsWay()
    {
        using var game = new ConnectedGame();
        var ali = game.Await(game.Server.NewPlayer("Ali"));
        var partyId = Variable.Of("");
        game.Run([new InstructionCreateParty { m_Open = true, m_MaxSize = 4, m_SetPartyId = partyId }]);
        game.Await(ali.Socket.JoinParty(partyId.Value));
        game.Until("Ali is listed", () => game.Hub.partyPresence.Count == 2);

        InstructionList kick = [new InstructionKickUserFromParty { m_PartyId = partyId, m_UserId = ali.UserId }];
        var kicking = kick.RunAs(new ListRun(new Args()));

        // The news that Ali has gone may come before the answer to the request.
        game.Hub.ReceivedPartyPresenceCallback(new PartyPresenceEvent(partyId.Value, [], [.. game.Hub.partyPresence.FindAll(one => one.UserId == ali.UserId)]));
        game.Await(kicking);

        // The close is heard on Ali's own socket, so the kick must have reached the server and not
        // just the local member list.
        game.Await(ali.Hear<PartyClose>());
    }
}
