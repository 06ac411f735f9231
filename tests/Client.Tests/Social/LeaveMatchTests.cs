/*
 * Guards against a late answer to a leave clearing a newer match. The leave is started but not
 * awaited, the match is replaced meanwhile, and only then is the leave allowed to finish.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Client.Social.Matches;
using Gamehub.Client.Tests.Backend;
using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Tests.Social;

public class LeaveMatchTests
{
    [Fact]
    public void AMatchThatIsJoinedWhileALeaveIsUnansweredStays()
    {
        using var game = new ConnectedGame();
        game.Hub.SetMatch(new Match("old", "{}", 1, []));
        InstructionList leave = [new InstructionLeaveMatch { m_MatchId = "old" }];

        var leaving = leave.RunAs(new ListRun(new Args()));
        game.Hub.SetMatch(new Match("new", "{}", 1, []));
        game.Await(leaving);

        Assert.Equal("new", BackendManager.LastMatch?.Id);
    }
}
