namespace Gamehub.Client.Ui.Tutorial;

/// <summary>Hears only a manager that exists when the trigger is enabled.</summary>
[Menu("Custom/Tutorial/Tutorial Step Changed")]
public sealed class EventTriggerTutorialStepChanged : TriggerEvent
{
    public Getter<GameObject?> m_TutorialManager { get; init; } = PropertyGetGameObjectTutorialManager.Create();

    protected override void OnEnable()
    {
        if (m_TutorialManager.Get<TutorialManager>(Args) is { } manager)
            Listen<int>(h => manager.StepChanged += h, h => manager.StepChanged -= h, _ => Fire());
    }
}
