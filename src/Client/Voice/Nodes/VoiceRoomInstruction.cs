namespace Gamehub.Client.Voice.Nodes;

/// <summary>A command to the voice client. Without a client it does nothing; either way the list goes on.</summary>
public abstract class VoiceRoomInstruction : Instruction
{
    public Getter<GameObject?> m_Client { get; init; } = PropertyGetGameObjectVoiceRoomClient.Create();

    public override Task Run(ListRun run) =>
        m_Client.Get<VoiceRoomClient>(run) is { } client ? Command(client, run) : Task.CompletedTask;

    protected abstract Task Command(VoiceRoomClient client, Args args);
}
