/*
 * Plays a clip through SoundConfig, whose task ends with the sound, or at once for a null clip;
 * m_Wait decides whether the list waits for it.
 */
namespace Gamehub.Scripting.Everyday;

[Title("Play Sound"), Menu("Audio/Play Sound")]
public sealed class InstructionPlaySound(Getter<AudioClip?> clip) : Instruction
{
    public AudioChannel m_Channel { get; init; } = AudioChannel.Effects;
    public SoundConfig m_Config { get; init; } = new();
    public bool m_Wait { get; init; }

    public override Task Run(ListRun run) => run.WaitIf(m_Wait, m_Config.Play(clip.Get(run), m_Channel, run));
}
