/*
 * Brings a list of views in line with a step by comparing each panel's own variable with the
 * wanted number. The step comes from this node's getter and not from the manager, so the node must
 * run again after each change of step.
 */
using Gamehub.Client.Netcore;

namespace Gamehub.Client.Ui.Tutorial;

/// <summary>Shows the views whose variable "Step" is the step, and hides the others. One in motion is left alone.</summary>
[Menu("Custom/Hud/Tutorial/Setup Tutorial Step Views")]
public sealed class InstructionSetupTutorialStepViews : InstantInstruction
{
    public const string StepVariable = "Step";

    public Getter<ListVariable?> m_Views { get; init; } = Getter.None<ListVariable?>();
    public Getter<double> m_Step { get; init; } = 0;

    protected override void Execute(ListRun run)
    {
        var step = m_Step.GetInt(run);
        foreach (var panel in m_Views.Items<GameObject>(run))
        {
            // A panel that lacks either component is passed over, and the rest are still handled.
            if (panel.GetComponent<LocalNameVariables>() is not { } variables || panel.GetComponent<UIView>() is not { } view)
                continue;

            // With step 2, a hidden view marked 2 is shown and a visible one marked 1 is hidden;
            // several views may share a number.
            var isCurrent = NetworkBehaviorUtility.ToInt(variables.Get(StepVariable)) == step;
            if (isCurrent && view.IsHidden)
                view.Show();
            else if (!isCurrent && view.IsVisible)
                view.Hide();
        }
    }
}
