/*
 * Sets the manager's step to a given whole number, which raises StepChanged even for the step
 * already in force; without a manager nothing happens.
 */
namespace Gamehub.Client.Ui.Tutorial;

[Menu("Custom/Tutorial/Change Step")]
public sealed class InstructionTutorialChangeStep : InstantInstruction
{
    public Getter<GameObject?> m_TutorialManager { get; init; } = PropertyGetGameObjectTutorialManager.Create();
    public Getter<double> m_Step { get; init; } = 0;

    protected override void Execute(ListRun run) => m_TutorialManager.Get<TutorialManager>(run)?.ChangeStep(m_Step.GetInt(run));
}
