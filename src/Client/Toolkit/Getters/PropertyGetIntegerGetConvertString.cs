using System.Globalization;

namespace Gamehub.Client.Toolkit.Getters;

/// <summary>The empty text is 0; any other that is not a 32-bit integer is an error.</summary>
[Title("Get String Convert To Integer"), Menu("Custom/Number/Get String Convert To Integer")]
public sealed class PropertyGetIntegerGetConvertString : Getter<double>
{
    public Getter<string> m_Number { get; init; } = "";

    protected override double Read(Args args) =>
        m_Number.Get(args) is { Length: > 0 } text ? int.Parse(text, CultureInfo.InvariantCulture) : 0;
}
