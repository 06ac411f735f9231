/*
 * Passes a key and a value to the LocalizationParameters component of a target, with a flag that
 * marks the value as a term.
 */
namespace Gamehub.Client.Toolkit.Languages;

[Title("Localize Set Local Parameter"), Menu("Localization/Localize Set Local Parameter")]
public sealed class InstructionLocalizationSetLocalParameter : InstantInstruction
{
    public Getter<GameObject?> m_Target { get; init; } = Objects.None;
    public Getter<string> m_Key { get; init; } = "";
    public Getter<string> m_Value { get; init; } = "";

    /// <summary>Whether the value is itself a term to translate.</summary>
    public Getter<bool> m_Localize { get; init; } = false;

    public override string ToString() => $"Set Local Param Value: {m_Key}";

    /// <summary>
    /// Without the component the call is skipped whole, so the key, value and flag are not read
    /// either.
    /// </summary>
    protected override void Execute(ListRun run) =>
        m_Target.Get<LocalizationParameters>(run)?.Set(m_Key.Get(run), m_Value.Get(run), isTerm: m_Localize.Get(run));
}
