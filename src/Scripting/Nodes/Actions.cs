namespace Gamehub.Scripting.Nodes;

/// <summary>An instruction list on a scene object, for others to run.</summary>
public class Actions : Component
{
    private readonly List<ListRun> _runs = [];

    public InstructionList Instructions { get; set; } = [];

    public bool IsRunning => _runs.Count > 0;

    /// <summary>
    /// Runs the list with the caller's self and target. The run lasts as long as this object, not as the caller.
    /// </summary>
    public async Task Run(Args? args = null)
    {
        var run = new ListRun(new Args(GameObject) { Self = args?.Self ?? GameObject, Target = args?.Target });
        _runs.Add(run);
        try
        {
            await Instructions.RunAs(run);
        }
        finally
        {
            _runs.Remove(run);
        }
    }

    /// <summary>Cancels every run that is under way.</summary>
    public void Cancel()
    {
        _runs.ForEach(run => run.Cancel());
        _runs.Clear();
    }
}
