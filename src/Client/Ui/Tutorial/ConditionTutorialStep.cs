/*
 * Holds when the manager's step equals the wanted one; without a manager the left side is null and
 * matches no step, not even 0.
 */
namespace Gamehub.Client.Ui.Tutorial;

[Menu("Custom/Tutorial/Tutorial Step")]
public sealed class ConditionTutorialStep : Condition
{
    public Getter<GameObject?> m_TutorialManager { get; init; } = PropertyGetGameObjectTutorialManager.Create();
    public Getter<double> m_Step { get; init; } = 0;

    protected override bool Check(Args args) => m_TutorialManager.Get<TutorialManager>(args)?.step == m_Step.GetInt(args);
}
