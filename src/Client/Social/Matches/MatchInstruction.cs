using Gamehub.Client.Backend.Base;

namespace Gamehub.Client.Social.Matches;

/// <summary>A node of the road into a match, which cannot work without the hub.</summary>
public abstract class MatchInstruction : BackendInstruction
{
    public sealed override Task Run(ListRun run)
    {
        if (Hub(run) is { } hub)
            return Run(hub, run);

        Fail(run, "BackendManager is null. Assign an object that carries the BackendManager component.");
        return Task.CompletedTask;
    }

    /// <summary>Logs an error and stops the list.</summary>
    protected static void Fail(ListRun run, string message)
    {
        Log.Error(message);
        run.Stop();
    }

    /// <summary>Whether a text is there; if it is not, the list fails with the message.</summary>
    protected static bool Require(ListRun run, string text, string message)
    {
        if (text.Length == 0)
            Fail(run, message);
        return text.Length > 0;
    }

    protected abstract Task Run(BackendManager hub, ListRun run);
}
