/*
 * Hands a whole number to a stepper row, which fits it to its bounds and steps; without such a row
 * on the target nothing happens.
 */
using Gamehub.Client.Ui.Settings;

namespace Gamehub.Client.Ui.Menus;

[Title("Set Setting Number Stepper Value"), Menu("Custom/Hud/Settings/Set Number Stepper Value")]
[Description("Sets a SettingNumberStepperContent value")]
public sealed class InstructionSetSettingNumberStepperValue : InstantInstruction
{
    public Getter<GameObject?> m_Target { get; init; } = Objects.None;
    public Getter<double> m_Value { get; init; } = 0;
    /// <summary>
    /// Matters only when the value really changes.
    /// </summary>
    public Getter<bool> m_RunPreview { get; init; } = true;
    /// <summary>
    /// Commits even when the value stays the same.
    /// </summary>
    public Getter<bool> m_Commit { get; init; } = false;

    protected override void Execute(ListRun run) =>
        m_Target.Get<SettingNumberStepperContent>(run)?.SetValue(m_Value.GetInt(run), m_RunPreview.Get(run), m_Commit.Get(run));
}
