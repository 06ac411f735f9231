namespace Gamehub.Client.Toolkit.Languages;

/// <summary>Only the first character of the old and of the new setting counts. Without either, the result is empty.</summary>
[Title("Get Replaced Character"), Menu("Custom/String/Get Replaced Character")]
public sealed class GetStringGetReplacedCharacter : Getter<string>
{
    public Getter<string> m_Text { get; init; } = "";
    public Getter<string> m_OldCharacter { get; init; } = "";
    public Getter<string> m_NewCharacter { get; init; } = "";

    public override string ToString() => $"Get Field Value From Json: {m_Text}";

    protected override string Read(Args args) =>
        (m_Text.Get(args), m_OldCharacter.Get(args), m_NewCharacter.Get(args)) is (var text, [var old, ..], [var replacement, ..])
            ? text.Replace(old, replacement)
            : "";
}
