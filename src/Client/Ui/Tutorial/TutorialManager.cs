using Gamehub.Client.Toolkit;

namespace Gamehub.Client.Ui.Tutorial;

/// <summary>Holds the tutorial's step for as long as the game runs. The step is not saved.</summary>
public sealed class TutorialManager : PersistentSingleton<TutorialManager>
{
    /// <summary>Raised with the new step, even when it is the old one.</summary>
    public event Action<int>? StepChanged;

    public static TutorialManager? Singleton => Instance;

    public int step { get; private set; }

    public void ChangeStep(int stepValue)
    {
        step = stepValue;
        StepChanged?.Invoke(stepValue);
    }

    public void IncreaseStep(int increaseValue) => ChangeStep(step + increaseValue);
}
