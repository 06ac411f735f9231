/*
 * Replays full snapshots against a keyed list and compares the removals, insertions and moves that
 * it reports, as text, with the expected ones. A second test sets bulk updates, which replace
 * items, against diffs, which keep them.
 */
using Gamehub.Client.Netcore;

namespace Gamehub.Client.Tests.Netcore;

public class NetworkListTests
{
    /// <summary>
    /// An index is the position at the moment of its event: from ABC to CA, B leaves 1, so C then
    /// moves from 1 to 0. A key repeated in a snapshot counts once. Suppression hides insertions
    /// but not removals and lasts until a snapshot inserts, so in the sixth row CD is silent.
    /// </summary>
    [Theory]
    [InlineData("ABC", false, "CA", "-B1 C1>0", "CA")]
    [InlineData("A", false, "XA", "+X0", "XA")]
    [InlineData("BA", false, "AAB", "A1>0 B1>1", "AB")]
    [InlineData("A", false, "AAC", "+C2", "AC")]
    [InlineData("", true, "AB ABC", "+C2", "ABC")]
    [InlineData("AB", true, "B  CD D", "-A0 -B0 -C0", "D")]
    [InlineData("ABA", false, "AB C", "A2>0 B2>1 -A2 -B1 -A0 +C0", "C")]
    public void SnapshotsAreReportedAsRemovalsInsertionsAndMoves(
        string seed, bool suppress, string snapshots, string events, string end)
    {
        List<string> heard = [];
        var list = new NetworkList<char>(item => $"{item}");
        list.OnAdded += (item, at) => heard.Add($"+{item}{at}");
        list.OnRemoved += (item, at) => heard.Add($"-{item}{at}");
        list.OnMoved += (item, from, to) => heard.Add($"{item}{from}>{to}");

        list.Seed(seed, suppress);
        foreach (var snapshot in snapshots.Split(' '))
            list.DiffAndApply([.. snapshot]);

        Assert.Equal((events, end), (string.Join(' ', heard), string.Concat(list.Items)));
        Assert.All(end, (item, position) => Assert.Equal(position, list.IndexOfKey($"{item}")));
    }

    [Fact]
    public void ABulkUpdateReplacesSilentlyWhereADiffKeepsTheItemThatItHas()
    {
        var list = new NetworkList<(string Key, int Version)>(item => item.Key);
        list.OnAdded += (_, _) => Assert.Fail("Nothing is added.");

        // With suppression off, the silence of the first insertion can come from the bulk mode
        // alone.
        list.BeginBulkUpdate(suppressEventsOnce: false);
        list.DiffAndApply([("a", 1)]);
        list.DiffAndApply([("a", 2)]);
        list.EndBulkUpdate();
        list.DiffAndApply([("a", 3)]);

        Assert.Equal([("a", 2)], list.Items);
    }
}
