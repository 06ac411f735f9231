namespace Gamehub.Client.Toolkit.Languages;

/// <summary>A term's translation with its parameters left as they are. Like any text, it is shaped when it is drawn.</summary>
[Title("Get String By Term"), Menu("Localization/Get String By Term")]
public sealed class GetStringLocalizeGetByTerm : Getter<string>
{
    public Getter<string> m_Term { get; init; } = "";

    public override string ToString() => $"Get Term: {m_Term}";

    protected override string Read(Args args) => Localization.Translate(m_Term.Get(args));
}
