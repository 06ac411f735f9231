namespace Gamehub.Client.Voice.Nodes;

[Title("Request Microphone Permission"), Menu("Voice-Chat/Request Microphone Permission")]
[Description("Checks and requests OS microphone permission if not granted")]
public sealed class InstructionRequestMicrophonePermission : Instruction
{
    /// <summary>Without waiting, a permission that has still to be asked for counts as refused.</summary>
    public bool m_WaitForResult { get; init; } = true;

    public Setter<bool> m_SetGranted { get; init; } = Setter.None<bool>();

    public override async Task Run(ListRun run)
    {
        await run.WaitIf(m_WaitForResult, Permissions.Request(Permission.Microphone));
        m_SetGranted.Set(Permissions.IsGranted(Permission.Microphone), run);
    }
}
