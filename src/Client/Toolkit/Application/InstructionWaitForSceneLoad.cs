/*
 * Reads the scene name once, then returns at once, fails, or polls until the scene is loaded. An
 * empty name stops the run without the failure list, while an unregistered name and a timeout both
 * go through Fail, which runs that list first.
 */
namespace Gamehub.Client.Toolkit.Application;

/// <summary>Waits for a scene that something else loads, and stops the list when it does not come.</summary>
[Menu("Custom/Scene/Wait For Scene Load")]
public sealed class InstructionWaitForSceneLoad : Instruction
{
    private const float TimeoutSeconds = 5;
    private const float PollSeconds = 0.1f;

    public Getter<string> m_SceneName { get; init; } = "Lobby";
    public InstructionList m_OnFailure { get; init; } = [];

    public override async Task Run(ListRun run)
    {
        var name = m_SceneName.Get(run);
        if (name.Length == 0)
        {
            Log.Warning("Target scene name is empty or null.");
            run.Stop();
        }
        else if (SceneManager.IsLoaded(name))
        {
            Log.Message($"Scene {name} is already loaded additively.");
        }
        else if (!SceneManager.IsRegistered(name))
        {
            await Fail(run, $"Scene {name} is not found in build settings.");
        }
        else
        {
            await Poll(run, name);
        }
    }

    public override string ToString() => $"Wait For Scene Load: {m_SceneName}";

    private async Task Poll(ListRun run, string name)
    {
        // Elapsed adds up the nominal waits, not measured time: 5 seconds in steps of 0.1 make
        // about 50 checks.
        for (var elapsed = 0f; elapsed < TimeoutSeconds; elapsed += PollSeconds)
        {
            if (SceneManager.IsLoaded(name))
            {
                Log.Message($"Scene {name} successfully loaded additively.");
                return;
            }

            // Unscaled, so that slowed or paused game time does not stretch the timeout.
            await run.Seconds(PollSeconds, unscaled: true);
            // A canceled run ends here without a warning and without the failure list.
            if (run.IsCanceled)
                return;
        }

        await Fail(run, $"Timeout: Scene {name} did not load additively within {TimeoutSeconds} seconds.");
    }

    private async Task Fail(ListRun run, string warning)
    {
        Log.Warning(warning);
        // Awaited before the stop, so that the failure list has finished when the run is told to
        // end.
        await m_OnFailure.Run(run);
        run.Stop();
    }
}
