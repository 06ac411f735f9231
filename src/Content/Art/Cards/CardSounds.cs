using static Gamehub.Content.Art.Synth;

namespace Gamehub.Content.Art.Cards;

/// <summary>Cards on cloth, and a drum and a santur for what they do.</summary>
public static class CardSounds
{
    public static AudioClip Flick { get; } = Clip("Card Flick", 0.14f, s => s.Noise(0, 0.09f, 1800, 7000, attack: 0.015f));
    public static AudioClip Land { get; } =
        Clip("Card Land", 0.36f, s => s.Noise(0, 0.06f, 500, 4500).Knock(0, 150, 0.07f, 0.7f));
    public static AudioClip Sweep { get; } = Clip("Card Sweep", 0.17f, s => s.Noise(0, 0.45f, 700, 3200, attack: 0.12f));
    public static AudioClip Penalty { get; } = Clip("Penalty", 0.42f, s => s.Knock(0, 110, 0.3f).Melody(0.02f, 0.13f, -4, -5));
    public static AudioClip Twist { get; } = Clip("Twist", 0.24f, s => s.Melody(0.2f, 0.07f, 12, 7, 13.5f));

    public static AudioClip Trump { get; } =
        Clip("Trump", 0.45f, s => s.Knock(0, 120, 0.3f, 1.5f).Melody(0.03f, 0.05f, 7, 12, 16, 19));

    public static AudioClip Shuffle { get; } = Clip("Shuffle", 0.2f, s =>
    {
        for (var i = 0; i < 26; i++)
            s.Noise(0.7f * MathF.Pow(i / 26f, 0.8f), 0.035f, 1400, 6500, 0.5f + i % 3 * 0.2f);
    });

    /// <summary>Synthesises the longer clips now, so that the frame in which one is first played does not have to.</summary>
    public static void Prepare()
    {
        foreach (var clip in (AudioClip[])[Sweep, Penalty, Twist, Trump, Shuffle, Sounds.YourTurn, Sounds.Notice, Sounds.Success])
            _ = clip.Samples;
    }

    /// <summary>Plays a clip a little higher or lower each time, as no two cards sound alike.</summary>
    public static Instruction Varied(AudioClip clip) =>
        new InstructionPlaySound(clip) { m_Config = new SoundConfig { Pitch = (0.88f, 1.14f) } };
}
