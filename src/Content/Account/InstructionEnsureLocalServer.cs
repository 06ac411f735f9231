namespace Gamehub.Content.Account;

/// <summary>The server that belongs on this machine is not running.</summary>
public sealed class LocalServerException(LocalServerState state) : Exception($"The built-in server did not start: {state}.")
{
    public LocalServerState State => state;
}

/// <summary>Waits until the host has a server running on this machine, if the game is to play on one.</summary>
internal sealed class InstructionEnsureLocalServer : Instruction
{
    public override async Task Run(ListRun run)
    {
        if (Game.Options.EnsureLocalServer is { } ensure && await ensure() is not LocalServerState.Running and var state)
            throw new LocalServerException(state);
    }
}
