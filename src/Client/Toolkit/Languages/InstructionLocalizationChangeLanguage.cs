/*
 * Switches the active language to the one a text names. When Localization.Find yields nothing for
 * that text, the current language stays.
 */
namespace Gamehub.Client.Toolkit.Languages;

[Title("Localization Change Language"), Menu("Localization/Localization Change Language")]
public sealed class InstructionLocalizationChangeLanguage : InstantInstruction
{
    public Getter<string> m_Language { get; init; } = "";

    protected override void Execute(ListRun run)
    {
        if (Localization.Find(m_Language.Get(run)) is { } language)
            Localization.SetLanguage(language);
    }
}
