/*
 * Adds to the manager's step, by 1 unless set otherwise; a negative value goes back, and no bound
 * is kept. Without a manager nothing happens.
 */
namespace Gamehub.Client.Ui.Tutorial;

[Menu("Custom/Tutorial/Tutorial Increase Step")]
public sealed class InstructionTutorialIncreaseStep : InstantInstruction
{
    public Getter<GameObject?> m_TutorialManager { get; init; } = PropertyGetGameObjectTutorialManager.Create();
    public Getter<double> m_Step { get; init; } = 1;

    protected override void Execute(ListRun run) =>
        m_TutorialManager.Get<TutorialManager>(run)?.IncreaseStep(m_Step.GetInt(run));
}
