using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Tests.Matches;

/// <summary>The typed setters hold what the indexer would, without a box of their own for a small number or a flag.</summary>
public class PropsTests
{
    [Fact]
    public void ATypedValueIsHeldAsTheIndexerHoldsIt()
    {
        var nested = new Props(1).Set("x", 1);
        var typed = new Props()
            .Set("small", 7).Set("large", 123_456_789).Set("negative", -17).Set("no int", (int?)null)
            .Set("flag", true).Set("long", 4_294_967_296L).Set("small long", 3L)
            .Set("real", 2.0).Set("no real", (double?)null).Set("text", "t").Set("no text", (string?)null).Set("map", nested);
        var indexed = new Props
        {
            ["small"] = 7,
            ["large"] = 123_456_789,
            ["negative"] = -17,
            ["no int"] = null,
            ["flag"] = true,
            ["long"] = 4_294_967_296L,
            ["small long"] = 3L,
            ["real"] = 2.0,
            ["no real"] = null,
            ["text"] = "t",
            ["no text"] = null,
            ["map"] = nested,
        };

        // A long stays a long, which is not the same value as an int of the same digits.
        Assert.True(Props.AreSame(indexed, typed), $"{typed} is not {indexed}");
        Assert.Equal(indexed.ToString(), typed.ToString());
        Assert.IsType<long>(typed["small long"]);
        Assert.Same(typed["small"], new Props().Set("n", 7)["n"]);
        Assert.Same(typed["flag"], new Props().Set("b", true)["b"]);
    }

    [Fact]
    public void WritingTheValueHeldChangesNothing()
    {
        var props = new Props().Set("a", 1).Set("r", 0.5).Set("b", 2);
        var held = props["r"];
        props.Set("r", 0.5).Set("a", 1);
        Assert.Same(held, props["r"]);

        // A changed key keeps its place.
        props.Set("a", 3).Set("r", 0.25);
        Assert.Equal("""{"a":3,"r":0.25,"b":2}""", props.ToString());
    }
}
