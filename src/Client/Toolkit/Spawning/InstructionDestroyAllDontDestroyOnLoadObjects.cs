namespace Gamehub.Client.Toolkit.Spawning;

/// <summary>Destroys everything that outlives scene loads, the backend hub included, at the end of the frame.</summary>
[Menu("Custom/GameObject/Destroy All Dont Destroy On Load Objects")]
public sealed class InstructionDestroyAllDontDestroyOnLoadObjects : InstantInstruction
{
    protected override void Execute(ListRun run)
    {
        foreach (var root in SceneManager.Persistent.Roots)
            root.Destroy();
    }
}
