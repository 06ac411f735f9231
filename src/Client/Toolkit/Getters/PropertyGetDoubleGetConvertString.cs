using System.Globalization;

namespace Gamehub.Client.Toolkit.Getters;

/// <summary>The empty text is 0; any other that is not a number is an error.</summary>
[Title("Get String Convert To Double"), Menu("Custom/Number/Get String Convert To Double")]
public sealed class PropertyGetDoubleGetConvertString : Getter<double>
{
    public Getter<string> m_Number { get; init; } = "";

    protected override double Read(Args args) =>
        m_Number.Get(args) is { Length: > 0 } text ? double.Parse(text, NumberStyles.Number, CultureInfo.InvariantCulture) : 0;
}
