/*
 * Pins down how the JSON formats differ and what survives a round trip through them. Untyped
 * dictionaries show the number types, nulls and nesting that each format produces, and typed
 * records show how names are matched. The last test writes service records and reads them back as
 * the scene's own record types, so both sides must agree on names, order and nulls.
 */
using System.Text.Json;
using Gamehub.Client.Backend.Records;
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Realtime;
using Gamehub.Services.Json;

namespace Gamehub.Client.Tests.Backend;

public class JsonTests
{
    [Fact]
    public void TheFormatsDifferInWholeNumbersNullsAndLetterCase()
    {
        // Wire reads 7 as an int and widens to long only for 5000000000, which exceeds the int
        // range; Records reads both as long. Boxed values of different types are unequal, so the
        // asserts tell the two apart.
        const string Values = """{"small":7,"large":5000000000,"whole":4.0,"none":null,"list":[true,"سلام",{"n":-1}]}""";
        var wire = JsonFormat.Wire.Read<Dictionary<string, object?>>(Values)!;
        var record = JsonFormat.Records.Read<Dictionary<string, object?>>(Values)!;

        Assert.Equal<object?>([7, 5_000_000_000L, 4.0, null], wire.Values.Take(4));
        Assert.Equal<object?>([7L, 5_000_000_000L, 4.0, null], record.Values.Take(4));
        Assert.Equal(Values, JsonFormat.Records.Write(record));
        Assert.Equal(Values.Replace("\"none\":null,", ""), JsonFormat.Wire.Write(wire));

        // Records ignores letter case and turns the number 7 into text, but an underscore still
        // makes "display_name" another name. Exact, below, finds no match for "displayname" at
        // all.
        Assert.Equal("7", JsonFormat.Records.Read<MyApiUser>("""{"displayname":7,"display_name":"x"}""")!.DisplayName);
        Assert.Null(JsonFormat.Exact.Read<MyApiUser>("""{"displayname":"x"}""")!.DisplayName);
        Assert.Null(JsonFormat.Records.Read<MyApiUser>(" "));
        Assert.ThrowsAny<JsonException>(() => JsonFormat.Records.Read<MyApiUser>("""{"EdgeCount":1.5}"""));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(40)]
    public void MapsAndListsOfAnySizeKeepEveryMemberInItsOrder(int size)
    {
        var numbers = Enumerable.Range(0, size).ToArray();
        var members = string.Concat(numbers.Select(n => $"\"k{n}\":{n},"));
        // The key "k0" is repeated at the end. With size 0 the map is just {"k0":"again"}; with
        // larger sizes the later value wins, yet the key keeps its first place.
        var text = $$"""{"map":{{{members}}"k0":"again"},"list":[{{string.Join(",", numbers)}}]}""";

        var read = JsonFormat.Wire.Read<Dictionary<string, object?>>(text)!;

        var map = Assert.IsType<Dictionary<string, object?>>(read["map"]);
        Assert.Equal(size == 0 ? ["k0"] : numbers.Select(n => $"k{n}"), map.Keys);
        Assert.Equal<object?>(["again", .. numbers.Skip(1).Cast<object?>()], map.Values);
        Assert.Equal<object?>(numbers.Cast<object?>(), Assert.IsType<List<object?>>(read["list"]));
    }

    [Fact]
    public void ATextWrittenFromTheServicesRecordIsTheScenesRecord()
    {
        var text = JsonFormat.Records.Write(new User { Id = "u1", Online = true });
        var friend = new MyApiFriend { State = -1, _user = JsonFormat.Records.Read<MyApiUser>(text) };
        var presence = new UserPresence(false, "s1", null, "ali", "u1");
        var read = JsonFormat.Records.Read<MyUserPresence>(JsonFormat.Records.Write(presence))!;

        Assert.StartsWith("""{"AppleId":null,"AvatarUrl":null,"CreateTime":null,"DisplayName":null,"EdgeCount":0,""", text);
        Assert.Equal($$"""{"State":-1,"UpdateTime":null,"_user":{{text}}}""", JsonFormat.Records.Write(friend));
        Assert.Equal(JsonFormat.Records.Write(presence), JsonFormat.Records.Write(read));
        // The typed overload compares across the two presence types, while the object overload
        // refuses a value of another type.
        Assert.True(read.Equals(presence) && !read.Equals((object)presence));
        // Equality and hash code must leave out the user name, or the set would hold two entries
        // for the same session and user.
        Assert.Single(new HashSet<MyUserPresence> { read, new() { SessionId = "s1", UserId = "u1", Username = "renamed" } });
    }
}
