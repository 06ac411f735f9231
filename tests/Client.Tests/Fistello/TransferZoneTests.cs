/*
 * Holds the client's and the server's judgement of a ball transfer to the same answers, and pins
 * down the client's rules for choosing and sending a point. A point has a visible range and,
 * inside it, an invisible one: a position in the inner range is "safe", one in the outer range
 * alone is "danger", and any other is "drop". Stress narrows both ranges before the comparison.
 * The client needs its points cached before it can judge, so the tests do that first.
 */
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Client.Tests.Netcore;
using Gamehub.Protocol.Fistello;
using Gamehub.Server.Fistello;
using Point = Gamehub.Client.Fistello.Rules.Plays.NetworkHandPlay.BlankPlayPoint;

namespace Gamehub.Client.Tests.Fistello;

public class TransferZoneTests
{
    /// <summary>
    /// Goes through the known plays at 21 stress levels, from 0 to 100, with 201 evenly spaced
    /// positions from 0 to 1 plus the edges for that stress. Both sides must agree exactly, because
    /// a client that shows "safe" where the server finds "danger" would mislead the player.
    /// </summary>
    [Fact]
    public void ClientAndServerJudgeEveryPositionAlikeUpToTheLastBitOfAnEdge()
    {
        var (client, outcomes) = (new NetworkHandPlay(), new HashSet<string>());
        foreach (var play in HandPlays.All)
        {
            client.CacheSwapPoints(
                play.Windows.Select(
                    window => new Point(window.VisibleMin, window.VisibleMax, window.InvisibleMin, window.InvisibleMax)));
            for (var stress = 0; stress <= 100; stress += 5)
            {
                foreach (var position in Enumerable.Range(0, 201).Select(step => step / 200f).Concat(Edges(play, stress)))
                {
                    Assert.True(client.TryCalculateTransferType(position, position, 0, stress, out var type));
                    // The play, stress and position are part of the compared tuples so that a
                    // failure names its case.
                    Assert.Equal(
                        (play.Id, stress, position, type),
                        (play.Id, stress, position, TransferJudge.Judge(play.Windows, position, stress).Outcome));
                    outcomes.Add(type);
                }
            }
        }

        // Agreement alone would also hold if both sides gave one constant answer, so the three
        // outcomes must have occurred.
        Assert.Equal(3, outcomes.Count);
    }

    /// <summary>
    /// The outer range is 0.2 to 0.8 and the inner one ends at 0.6. At stress 50 the position 0.43
    /// falls out of the inner range and 0.3 out of the outer one. A stress of 500 still leaves 0.51
    /// safe, so the ranges do not collapse. An inner range starting at 0.1 sticks out of the outer
    /// one, and even 0.5 is then a drop.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.4f, 0, "safe")]
    [InlineData(0.3f, 0.4f, 0, "danger")]
    [InlineData(0.43f, 0.4f, 50, "danger")]
    [InlineData(0.3f, 0.4f, 50, "drop")]
    [InlineData(0.51f, 0.4f, 500, "safe")]
    [InlineData(0.5f, 0.1f, 0, "drop")]
    public void StressNarrowsBothRangesAndTheSafeOneMustLieInsideTheOther(
        float position, float safeFrom, int stress, string expected)
    {
        var client = new NetworkHandPlay();
        client.CacheSwapPoints([new Point(0.2f, 0.8f, safeFrom, 0.6f)]);

        client.TryCalculateTransferType(position, 0, 0, stress, out var type);

        Assert.Equal(expected, type);
    }

    /// <summary>
    /// Position 0.5 lies at the very end of the first point's outer range but in the middle of the
    /// second, so index 1 is chosen. Stress 100 decides the outcome, yet the message carries the
    /// ranges as they were cached.
    /// </summary>
    [Fact]
    public void TheLaterOfTwoPointsIsSentUnshrunkAndEachOnlyOnce()
    {
        using var rig = new NetworkRig();
        var plays = rig.Spawn("c", "{'play_data_id':'p'}", new NetworkHandPlay());
        plays.CacheSwapPoints([new Point(0.125f, 0.5f, 0.25f, 0.375f), new Point(0.25f, 0.75f, 0.375f, 0.625f)]);

        Assert.True(plays.TrySelectBallTransferPoint(0.5f, 0, 0, 100, out var first, out _));
        // The point was already sent, so a second try is refused and no message leaves.
        Assert.False(plays.TrySelectBallTransferPoint(0.5f, out _));
        // A position outside both points still counts as a selection and is sent as a drop.
        Assert.True(plays.TrySelectBallTransferPoint(0.9f, out var outside));

        Assert.Equal(("safe", "drop", 2), (first, outside, rig.Sent.Count));
        Assert.Contains(
            "{'selected_point':0.5,'visible_range_min':0.25,'visible_range_max':0.75,"
                + "'invisible_range_min':0.375,'invisible_range_max':0.625,"
                + "'swap_normalized_time':0.5,'play_data_id':'p','hand_id':'','point_index':1,'object_id':'c'}",
            rig.Sent[0]);
    }

    /// <summary>
    /// Yields 24 positions per window: for both ranges the two plain and the two narrowed edges,
    /// each with its nearest float below and above. A &lt; in place of a &lt;=, or a different
    /// rounding, shows up just there.
    /// </summary>
    private static IEnumerable<float> Edges(HandPlay play, int stress)
    {
        foreach (
            var (from, to) in play.Windows.SelectMany(
                window => new[] { (window.VisibleMin, window.VisibleMax), (window.InvisibleMin, window.InvisibleMax) }))
        {
            // Copies are needed because the shrinking writes through ref, and the plain edges are
            // still used below.
            var (min, max) = (from, to);
            FistelloTransferZoneUtility.ApplyStressShrink(stress, ref min, ref max);
            foreach (
                var edge in new[] { from, to, min, max }.SelectMany(
                    at => new[] { MathF.BitDecrement(at), at, MathF.BitIncrement(at) }))
                yield return edge;
        }
    }
}
