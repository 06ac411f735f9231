namespace Gamehub.Scripting.Everyday;

/// <summary>Sets the volume, from 0 to 1, of a channel or, without one, of the whole game.</summary>
[Title("Set Volume"), Menu("Audio/Set Volume")]
public sealed class InstructionSetVolume(Getter<double> volume, AudioChannel? channel = null) : InstantInstruction
{
    protected override void Execute(ListRun run)
    {
        if (channel is { } one)
            AudioMixer.SetVolume(one, volume.GetFloat(run));
        else
            AudioMixer.MasterVolume = volume.GetFloat(run);
    }
}
