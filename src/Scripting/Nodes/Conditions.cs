namespace Gamehub.Scripting.Nodes;

/// <summary>Branches on a scene object, for others to run.</summary>
public sealed class Conditions : Component
{
    public IReadOnlyList<Branch> Branches { get; set; } = [];

    public Task Run(Args? args = null) =>
        Branches.Evaluate(new Args(GameObject) { Self = args?.Self ?? GameObject, Target = args?.Target });
}
