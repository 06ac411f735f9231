using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Requests;

/// <summary>A node that sends a command through the local player's character. The sender drops one that lacks an id.</summary>
public abstract class RequestInstruction : InstantInstruction
{
    public Getter<GameObject?> m_Requester { get; init; } = Objects.None;

    protected abstract void Send(NetworkCharacterRequest sender, Args args);

    protected sealed override void Execute(ListRun run)
    {
        if (m_Requester.Get<NetworkCharacterRequest>(run) is { } sender)
            Send(sender, run);
    }
}
