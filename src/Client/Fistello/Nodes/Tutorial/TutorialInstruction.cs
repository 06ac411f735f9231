namespace Gamehub.Client.Fistello.Nodes.Tutorial;

/// <summary>
/// A node that stands in for the server: it hands a behaviour the values that a match would send. It acts only on a character
/// that is tagged for the tutorial.
/// </summary>
public abstract class TutorialInstruction<TBehavior> : CharacterInstruction<TBehavior> where TBehavior : Component
{
    protected abstract void Simulate(TBehavior behavior, ListRun run);

    protected sealed override void Execute(TBehavior behavior, ListRun run)
    {
        if (behavior.GameObject.Tag == Simulation.TutorialTag)
            Simulate(behavior, run);
    }
}
