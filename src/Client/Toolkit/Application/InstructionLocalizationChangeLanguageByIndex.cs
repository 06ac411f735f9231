/*
 * Switches the language to the one at a given position among those enabled.
 */
namespace Gamehub.Client.Toolkit.Application;

/// <summary>An index outside the enabled languages is an error.</summary>
[Title("Localization Change Language By Index"), Menu("Localization/Localization Change Language By Index")]
public sealed class InstructionLocalizationChangeLanguageByIndex : InstantInstruction
{
    public Getter<double> m_LanguageIndex { get; init; } = 0;

    /// <summary>
    /// Positions count from 0: with three languages enabled, 0 to 2 are valid.
    /// </summary>
    protected override void Execute(ListRun run) =>
        Localization.SetLanguage(Localization.EnabledLanguages[m_LanguageIndex.GetInt(run)]);
}
