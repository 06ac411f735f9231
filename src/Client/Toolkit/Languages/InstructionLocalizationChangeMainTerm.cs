/*
 * Gives the Localize component of a target another main term. Without that component, or with an
 * empty term, the old term stays in place.
 */
namespace Gamehub.Client.Toolkit.Languages;

[Title("Localization Change Main Term"), Menu("Localization/Localization Change Main Term")]
public sealed class InstructionLocalizationChangeMainTerm : InstantInstruction
{
    public Getter<GameObject?> m_Target { get; init; } = Objects.None;
    public Getter<string> m_Term { get; init; } = "";

    protected override void Execute(ListRun run)
    {
        if (m_Target.Get<Localize>(run) is { } localize && m_Term.Get(run) is { Length: > 0 } term)
            localize.Term = term;
    }
}
