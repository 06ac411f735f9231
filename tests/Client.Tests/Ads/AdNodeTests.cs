/*
 * Runs the ad instructions in a test game against an AdClient whose server answer, delay and watch
 * result each test chooses. Connect has to come before any request, because it replaces the static
 * Adnet.Client and then initializes it with a key. A request writes its response id into _id, and
 * the show instruction reads the id from that same variable.
 */
using Gamehub.Client.Ads;
using Gamehub.Services.Ads;

namespace Gamehub.Client.Tests.Ads;

public sealed class AdNodeTests : IDisposable
{
    private const string Issued = """{"success":true,"code":"OK","data":{"response_id":"r1"}}""";

    private readonly TestGame _game = new();
    private readonly Variable<string> _id = Variable.Of("");

    private Instruction Request => new InstructionAdnetRequestRewardedVideoAd { m_ZoneID = "zone", m_SetResponseId = _id };

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The same answer is used with two delays: 4 still yields "r1" and the run goes on, while 6
    /// leaves the id empty and stops the run. A refusal or an unreadable answer also leaves it
    /// empty, but does not stop the run.
    /// </summary>
    [Theory]
    [InlineData(Issued, 4, "r1", false)]
    [InlineData(Issued, 6, "", true)]
    [InlineData("""{"success":false,"code":"DAILY_LIMIT"}""", 0, "", false)]
    [InlineData("<html>", 0, "", false)]
    public void ARequestWritesOnlyAnIdThatComesInTime(string answer, double delay, string expected, bool stops)
    {
        Connect(answer, delay, () => true);
        var run = _game.Run([Request]);
        _game.Advance(2);
        Assert.Equal((expected, stops), (_id.Value, run.IsStopped));
    }

    [Fact]
    public void EachShowReportsItsOwnOutcomeAndAVideoShowsOnce()
    {
        var watches = new Queue<bool>([true, false]);
        Connect(Issued, 0, watches.Dequeue);
        var (result, error) = (Variable.Of(""), Variable.Of("stale"));
        var show = new InstructionAdnetShowRewardedVideoAd { m_ResponseId = _id, m_AdResult = result, m_Error = error };

        Assert.True(_game.Run([show]).IsStopped);
        _game.Run([Request, show]);
        Assert.Equal(("Rewarded", ""), (result.Value, error.Value));
        _game.Run([Request, show]);
        Assert.Equal("Opened", result.Value);

        // The show before has used up the last id, so this one writes only an error, and
        // "unwritten" stays. The queue is empty by now, so a third watch would throw.
        Assert.False(_game.Run([result.Becomes("unwritten"), show]).IsStopped);
        Assert.Equal(("unwritten", true), (result.Value, error.Value.Length > 0));
    }

    private void Connect(string answer, double delay, Func<bool> watches)
    {
        Adnet.Client = new AdClient(Answer, () => Task.FromResult(watches()));
        Assert.True(_game.Run([new InstructionInitializedAdnet()]).IsStopped);
        _game.Run([new InstructionInitializedAdnet { m_Key = "key" }]);

        async Task<string?> Answer(string id, string payload)
        {
            await Wait.RealSeconds(delay, null);
            return answer;
        }
    }
}
