/*
 * Checks how values are stored, looked up and converted: typed variables, fields of JSON texts,
 * messages with variables, synced numbers and the server clock. Most tests call a getter or
 * converter directly and compare its result, including what comes back for missing, malformed or
 * oversized input. The usual answer there is an empty text, zero, false or null and not an
 * exception.
 */
using Gamehub.Client.Netcore;
using Gamehub.Client.Toolkit.Getters;
using Gamehub.Client.Toolkit.Messages;
using Gamehub.Client.Toolkit.Values;
using Gamehub.Services.Json;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Tests.Toolkit;

public class ValueTests
{
    [Fact]
    public void AnAssetVariableTakesOnlyAssetsAndAnObjectVariableAnything()
    {
        var asset = new GlobalNameVariables { Name = "mode" };
        var holder = new GameObject("holder").With(new LocalNameVariables(), out var variables);
        var args = new Args(holder);
        // The declared type decides what a variable accepts. Both start with the same asset, and
        // later both are given a text: the asset variable becomes null, the object variable keeps
        // the text.
        variables.Declare<DataAsset?>("asset", asset);
        variables.Declare<object?>("thing", asset);
        var assetExists = new ConditionDoesScriptableObjectExist { m_Object = GetScriptableObjectLocalName.Create("asset") };
        var thingExists = new ConditionDoesObjectClassExist { m_Object = GetValueObjectLocalName.Create("thing") };
        Assert.True(assetExists.Get(args));

        asset.Destroy();
        // A destroyed asset no longer exists as an asset, but the object variable still holds a
        // reference that is not null, and that is all its condition asks for.
        Assert.Equal((false, true), (assetExists.Get(args), thingExists.Get(args)));
        Assert.Equal("(none)", new ValueScriptableObject(asset).ToString());

        variables.Set("asset", "a text");
        variables.Set("thing", "a text");
        // The instruction is given a place to write to but no value, and must leave the text as it
        // is.
        new InstructionSetValueClass { m_Set = PropertySetValueObjectLocalName.Create("thing") }.Run(new ListRun(args));
        Assert.Equal((null, "a text"), (variables.Get("asset"), variables.Get("thing")));
    }

    [Fact]
    public void VariablesAreFoundByReferenceAndByFilterAndAMissingOneIsEmpty()
    {
        var (first, second) = (new GlobalNameVariables(), new GlobalNameVariables());
        second.Declare("Name", "Hokm");
        second.Declare("Cost", 100.0);
        var args = new Args();
        // The tag is matched with its exact case against the variables' "Name". The first set has
        // none and is passed over, and "hokm" matches neither set, which gives an empty text.
        Getter<string> Filtered(string tag) =>
            new PropertyGetStringFromGlobalWithFilter { m_Items = ListVariable.Of(first, second), m_Tag = tag, m_Key = "Cost" };

        Assert.Equal(100, new PropertyGetNumberGlobalNameVariableWithReference { m_Variable = second, m_Key = "Cost" }.Get(args));
        Assert.False(new PropertyGetBoolGlobalNameWithReference { m_Variable = first, m_Key = "Cost" }.Get(args));
        Assert.Equal(("100", ""), (Filtered("Hokm").Get(args), Filtered("hokm").Get(args)));
    }

    /// <summary>
    /// Numbers are written in their shortest form, so 5.0 gives "5" and 1e3 gives "1000". A number
    /// within quotes still counts as a number and true counts as 1. A missing field, a null and an
    /// empty document all give an empty text and 0.
    /// </summary>
    [Theory]
    [InlineData("""{"score":5}""", "score", "5", 5)]
    [InlineData("""{"score":5}""", "Score", "", 0)]
    [InlineData("""{"score":5.0}""", "score", "5", 5)]
    [InlineData("""{"n":1e3,"m":2}""", "n", "1000", 1000)]
    [InlineData("""{"n":-0.25}""", "n", "-0.25", -0.25)]
    [InlineData("""{"a":"12"}""", "a", "12", 12)]
    [InlineData("""{"a":true}""", "a", "True", 1)]
    [InlineData("""{"a":null}""", "a", "", 0)]
    [InlineData("", "a", "", 0)]
    public void AJsonFieldIsReadByItsExactName(string json, string key, string text, double number)
    {
        Assert.Equal(text, new GetStringGetFieldValueFromJson { m_Text = json, m_Key = key }.Get(new Args()));
        Assert.Equal(number, new GetIntegerGetFieldValueFromJson { m_Text = json, m_Key = key }.Get(new Args()));
    }

    [Fact]
    public void VariableMessagesAreReadFromTheKeyValue()
    {
        var named = JsonFormat.Records.Read<VariableNameMessage>("""{"Value":[["a",1],["b"],["a",2]]}""")!;
        static List<string> Texts(string value) =>
            JsonFormat.Records.Read<VariableListMessage>($$"""{"Value":{{value}}}""")!.ExtractTextList();

        // The entry ["b"] has no value and is dropped, and of the two entries for "a" the later
        // one wins, which leaves a single pair.
        Assert.Equal(new("a", 2L), Assert.Single(named.ParseRawValue()!));
        Assert.DoesNotContain("Variables", JsonFormat.Records.Write(named));
        // Elements that are not texts are turned into text: 3 and 3.0 both become "3", and an
        // object is written without spaces. A lone object counts as a list of one, and null as an
        // empty list.
        Assert.Equal(["x", "3", "3", "1000", """{"a":1}"""], Texts("""["x", 3, 3.0, 1e3, { "a": 1 }]"""));
        Assert.Equal(["""{"a":1}"""], Texts("""{ "a": 1 }"""));
        Assert.Empty(Texts("null"));
    }

    /// <summary>
    /// ToInt and ToLong round halves to the even neighbour (2.5 to 2, -3.5 to -4), while
    /// ToNullableInt cuts the fraction off (-3). A long too wide for an int keeps its low 32 bits,
    /// so 4294967297 becomes 1. "12.0" is no whole number, only a fraction, and true is a flag but
    /// not the number 1.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0L, null, null, false)]
    [InlineData(-5, -5, -5L, -5, -5.0, true)]
    [InlineData(4294967297L, 1, 4294967297L, 1, 4294967297.0, true)]
    [InlineData(2.5, 2, 2L, 2, 2.5, true)]
    [InlineData(-3.5f, -4, -4L, -3, -3.5, true)]
    [InlineData(0.0, 0, 0L, 0, 0.0, false)]
    [InlineData(" 7 ", 7, 7L, 7, 7.0, true)]
    [InlineData("12.0", 0, 0L, null, 12.0, false)]
    [InlineData("TRUE", 0, 0L, null, null, true)]
    [InlineData("yes", 0, 0L, null, null, false)]
    [InlineData(true, 0, 0L, null, null, true)]
    public void SyncedValuesConvertLeniently(object? value, int whole, long wide, int? cut, double? fraction, bool flag) =>
        Assert.Equal(
            (whole, wide, cut, fraction, flag),
            (ToInt(value), ToLong(value), ToNullableInt(value), ToNullableDouble(value), ToBool(value)));

    /// <summary>
    /// Unlike a wide long, a double outside the range does not wrap round but gives 0: 3e10 is
    /// beyond an int and 1e19 beyond a long. NaN counts as false.
    /// </summary>
    [Fact]
    public void ANumberThatDoesNotFitIsZero() =>
        Assert.Equal((0, 0, 0L, false), (ToInt(3e10), ToInt(double.NaN), ToLong(1e19), ToBool(double.NaN)));

    [Fact]
    public void TheServerClockFollowsTheLatestSoundObservation()
    {
        using var game = new TestGame();
        NetworkTime.ObserveNearNowServerTimestamp(500);
        // An end of 1030 less a duration of 30 puts the server's time at 1000, which replaces the
        // 500. The observations after it are not positive, not finite or without a duration, and
        // are ignored. With 2.5 seconds gone the clock stands at 1002.5, read as 1002.
        NetworkTime.ObserveFromEndAndDuration(1030, 30);
        Array.ForEach([0, -1, double.NaN, double.PositiveInfinity], NetworkTime.ObserveNearNowServerTimestamp);
        NetworkTime.ObserveFromEndAndDuration(2000, 0);

        game.Advance(2.5);

        Assert.Equal(1002, NetworkTime.GetServerNowUnixSeconds());
    }
}
