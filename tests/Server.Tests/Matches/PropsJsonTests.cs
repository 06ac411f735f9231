/*
 * Feeds JSON text to PropsJson.Read and compares the result, written out again or key by key, with
 * what is expected.
 */
using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Tests.Matches;

/// <summary>What a client sends is read into an object, or refused as a whole.</summary>
public class PropsJsonTests
{
    /// <summary>
    /// Of two equal keys the last wins. 2147483648 is one past the largest int and still prints as
    /// a whole number; 9223372036854775808 is one past the largest long and becomes a double. Text
    /// after the object, a trailing comma, a lone surrogate or too deep nesting gives null.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,"a":2,"b":[1,[2,{}],{"c":true,"d":null}]}""", """{"a":2,"b":[1,[2,{}],{"c":true,"d":null}]}""")]
    [InlineData("""{"i":-17,"l":2147483648,"d":1e3,"m":9223372036854775808}""", """{"i":-17,"l":2147483648,"d":1000.0,"m":9.223372036854776E+18}""")]
    [InlineData("""{"\u0061b":"x\ny","\u00e9":""}""", """{"ab":"x\ny","\u00E9":""}""")]
    [InlineData(" {} ", "{}")]
    [InlineData("", null)]
    [InlineData("[]", null)]
    [InlineData("{} x", null)]
    [InlineData("""{"a":1,}""", null)]
    [InlineData("""{"a":[1,""", null)]
    [InlineData("""{"a":"\ud800"}""", null)]
    [InlineData("""{"a":[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]}""", null)]
    public void AMessageIsReadWholeOrNotAtAll(string json, string? read) =>
        Assert.Equal(read, PropsJson.Read(json)?.ToString());

    /// <summary>
    /// The spelling decides the type: 7 is an int, 7.0 a double.
    /// </summary>
    [Fact]
    public void NamesAndValuesKeepTheirTypes()
    {
        var read = PropsJson.Read("""{"i":7,"l":4294967296,"d":7.0,"t":true,"s":"7"}""")!;
        Assert.Equal<object?[]>([7, 4294967296L, 7.0, true, "7"], [read["i"], read["l"], read["d"], read["t"], read["s"]]);
    }
}
