/*
 * Gives the tutorial's step as a number, looked up from the manager at each read.
 */
namespace Gamehub.Client.Ui.Tutorial;

[Title("Get Tutorial Step"), Menu("Custom/Tutorial/Get Tutorial Step"), Description("Returns the Get Tutorial Step")]
public sealed class GetIntegerGetTutorialStep : Getter<double>
{
    public Getter<GameObject?> m_TutorialManager { get; init; } = PropertyGetGameObjectTutorialManager.Create();

    public static Getter<double> Create() => new GetIntegerGetTutorialStep();

    public override string ToString() => "Get Tutorial Step ";

    /// <summary>
    /// Without a manager this is 0, which cannot be told from a tutorial that stands at step 0.
    /// </summary>
    protected override double Read(Args args) => m_TutorialManager.Get<TutorialManager>(args)?.step ?? 0;
}
