/*
 * Synthesises the sounds of a match from bells, knocks, noise and notes. Each clip is described by
 * a lambda over the synth, and its samples are made when they are first read. FistelloScene runs
 * Prepare as the room starts, to read those of the longer clips ahead of time.
 */
using Gamehub.Content.Art;
using static Gamehub.Content.Art.Synth;

namespace Gamehub.Content.Fistello;

public static class FistelloSounds
{
    public static AudioClip CoinFlip { get; } = Clip("Coin Flip", 0.3f, s => s.Bell(0, 3400, 1.1f).Bell(0.02f, 4570, 0.7f, 0.5f));

    public static AudioClip CoinLand { get; } = Clip("Coin Land", 0.35f, s =>
        s.Knock(0, 420, 0.09f).Bell(0, 3100, 0.2f, 0.5f).Knock(0.11f, 480, 0.07f, 0.5f).Knock(0.18f, 520, 0.05f, 0.25f));

    public static AudioClip Swish { get; } = Clip("Swish", 0.14f, s => s.Noise(0, 0.25f, 900, 3200, attack: 0.08f));

    /// <summary>What a soundy ball gives away.</summary>
    public static AudioClip Click { get; } = Clip("Ball Click", 0.55f, s => s.Knock(0, 2300, 0.04f).Bell(0, 3900, 0.12f, 0.6f));

    public static AudioClip Glimpse { get; } = Clip("Glimpse", 0.3f, s => s.Bell(0, Note(30), 0.3f).Bell(0.07f, Note(36), 0.5f));

    /// <summary>
    /// Four knocks start 0.28 s apart (0.25, 0.53, 0.81, 1.09), each higher, shorter and softer
    /// than the one before, like a ball coming to rest.
    /// </summary>
    public static AudioClip Bounce { get; } = Clip("Bounce", 0.5f, s =>
        s.Knock(0.25f, 900, 0.08f).Knock(0.53f, 950, 0.07f, 0.6f).Knock(0.81f, 1000, 0.06f, 0.35f)
            .Knock(1.09f, 1050, 0.05f, 0.2f));

    public static AudioClip Slap { get; } = Clip("Slap", 0.3f, s => s.Knock(0, 190, 0.14f).Noise(0, 0.06f, 800, 3000, 0.5f));

    public static AudioClip Drum { get; } =
        Clip("Drum", 0.35f, s => s.Knock(0, 130, 0.25f).Knock(0.16f, 330, 0.08f, 0.6f).Knock(0.28f, 130, 0.3f));

    public static AudioClip TrickLost { get; } = Clip("Trick Lost", 0.3f, s => s.Melody(0, 0.16f, 5, 3, 0));

    /// <summary>Synthesises the longer clips of a match now, so that the frame in which one is first played does not have to.</summary>
    public static void Prepare()
    {
        // Reading Samples does the work, and the value is thrown away. A long clip added to the
        // match belongs in this list too, or its cost falls on the frame that first plays it.
        foreach (var clip in (AudioClip[])[CoinFlip, Bounce, Drum, TrickLost, Sounds.YourTurn, Sounds.Notice, Sounds.Success])
            _ = clip.Samples;
    }
}
