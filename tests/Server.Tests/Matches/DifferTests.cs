/*
 * Feeds a Differ successive projections of one small object and checks the exact messages that
 * come out. The first Advance in a test only fills what the viewer holds; later calls are compared
 * with that, so their order is the substance of each test. Expected JSON is written with single
 * quotes and completed by Update.
 */
using System.Text;
using Gamehub.Protocol.Matches;
using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Tests.Matches;

/// <summary>
/// The differ keeps what a viewer holds as codes of its own, not as the projection's objects: a key is sent again exactly when
/// its new value is not the same as the one held, by type, content, order and stamp.
/// </summary>
public class DifferTests
{
    /// <summary>
    /// Columns are a description, the held value, the next value and the props expected in the
    /// update, where null means no message at all. Equal values are often separate instances, so
    /// that a comparison by reference would fail the row.
    /// </summary>
    public static TheoryData<string, object?, object?, string?> Changes => new()
    {
        { "a whole number is the same whole number", 1, 1, null },
        { "a long is no int, though both read 1", 1, 1L, "{'k':1}" },
        { "the two zeros are one", 0.0, -0.0, null },
        { "a new text of the same letters", "seat", new string("seat".ToCharArray()), null },
        { "a letter with its accent apart", "\u00e9", "e\u0301", "{'k':'e\\u0301'}" },
        { "a letter beyond ASCII, unchanged", "\u00e9", "\u00e9", null },
        { "a map of the same keys in another order", Map(("a", 1), ("b", 2)), Map(("b", 2), ("a", 1)), "{'k':{'b':2,'a':1}}" },
        { "a list of the same values", new object?[] { 1, "x", null }, new object?[] { 1, "x", null }, null },
        { "a list that grew", new object?[] { 1 }, new object?[] { 1, 1 }, "{'k':[1,1]}" },
        { "a value under a new stamp", new Stamped(2, 1), new Stamped(2, 2), "{'k':2}" },
        { "a value under the same stamp", new Stamped(2, 1), new Stamped(2, 1), null },
        { "a flag that turned", true, false, "{'k':false}" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AKeyIsSentAgainOnlyWhenItsValueIsNotTheSame(string what, object? held, object? next, string? sent)
    {
        var differ = new Differ();
        // This spawns the object, and its message is dropped. Both calls use the id "o", so the
        // second is seen as a change to the same object.
        differ.Advance([Object(new Props { ["k"] = held })], []);

        var messages = differ.Advance([Object(new Props { ["k"] = next })], []);

        Assert.True(sent is null ? messages.Count == 0 : messages.Count == 1, what);
        if (sent is not null)
            Assert.Equal(Update(sent), Encoding.UTF8.GetString(messages[0].Json));
    }

    [Fact]
    public void AKeyThatGoesIsSentAsNullOnceAndAnObjectThatGoesIsDestroyed()
    {
        var differ = new Differ();
        // "b" is held as null and then disappears, which looks the same to the viewer, so only "a"
        // is expected in the update. "c" stays and is not mentioned.
        differ.Advance([Object(new Props { ["a"] = 1, ["b"] = null, ["c"] = 3 }), new NetObject("other", "p", null, [])], []);

        var messages = differ.Advance([Object(new Props { ["c"] = 3 })], []);

        Assert.Equal([MatchOpcodes.StateUpdate, MatchOpcodes.Destroy], messages.Select(message => message.Opcode));
        Assert.Equal(Update("{'a':null}"), Encoding.UTF8.GetString(messages[0].Json));
        Assert.Equal("{\"destroys\":[\"other\"]}", Encoding.UTF8.GetString(messages[1].Json));
        Assert.Empty(differ.Advance([Object(new Props { ["c"] = 3 })], []));
    }

    [Fact]
    public void AValueThatTheClientWroteIsNotEchoedAndIsPutRightWhenTheMatchKeptItsOwn()
    {
        var differ = new Differ();
        var keys = new Props { ["a"] = 1, ["b"] = new[] { 1, 2 } };
        differ.Advance([Object(keys)], []);

        // Tells the differ that the viewer already holds [3]. The projection then shows the same
        // content as an array instead of a list, and nothing is sent.
        differ.NoteWritten("o", "b", new List<int> { 3 });
        Assert.Empty(differ.Advance([Object(new Props { ["a"] = 1, ["b"] = new[] { 3 } })], []));

        // The viewer now holds 5 while the match still shows 1. The projection itself has not
        // changed, yet 1 must be sent to correct the viewer's copy.
        differ.NoteWritten("o", "a", 5);
        var put = differ.Advance([Object(new Props { ["a"] = 1, ["b"] = new[] { 3 } })], []);
        Assert.Equal(Update("{'a':1}"), Encoding.UTF8.GetString(Assert.Single(put).Json));
    }

    /// <summary>
    /// An object that lives long is passed over while the projection hands it on unchanged; a key set on it in place is still
    /// sent, and only once.
    /// </summary>
    [Fact]
    public void AKeySetInPlaceOnAnObjectThatLivesLongIsSent()
    {
        var differ = new Differ();
        var keys = new Props { ["a"] = 1, ["b"] = 2 };
        // An object that survives a collection moves up a generation, so two collections bring the
        // keys to the oldest one. The assertion makes sure of this, since the test would otherwise
        // miss the case it is about.
        GC.Collect();
        GC.Collect();
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(keys));
        differ.Advance([Object(keys)], []);
        Assert.Empty(differ.Advance([Object(keys)], []));

        // The same Props instance is changed, so a differ that went by identity alone would miss
        // it.
        keys.Set("b", 3);
        var sent = differ.Advance([Object(keys)], []);

        Assert.Equal(Update("{'b':3}"), Encoding.UTF8.GetString(Assert.Single(sent).Json));
        Assert.Empty(differ.Advance([Object(keys)], []));
    }

    /// <summary>
    /// Adds the members in argument order, which the row about reordered keys depends on.
    /// </summary>
    private static Props Map(params (string Key, object? Value)[] members)
    {
        var map = new Props();
        foreach (var (key, value) in members)
            map[key] = value;
        return map;
    }

    private static NetObject Object(Props data) => new("o", "p", null, data);

    /// <summary>
    /// Swaps every apostrophe for a double quote, so expected props cannot contain an apostrophe of
    /// their own. "{'k':2}" becomes the props of a whole update for object "o".
    /// </summary>
    private static string Update(string props) =>
        $"{{'updates':[{{'object_id':'o','props':{props}}}]}}".Replace('\'', '"');
}
