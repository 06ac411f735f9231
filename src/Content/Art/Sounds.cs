/*
 * Composes the shared clips from chained Synth calls, each adding a part that starts at its first
 * argument, in seconds, so parts may overlap. The number after a clip's name is its peak: Hover at
 * 0.04 stays far below Victory at 0.5.
 */
using static Gamehub.Content.Art.Synth;

namespace Gamehub.Content.Art;

/// <summary>The sounds that many screens share: wood, tea glasses and a santur.</summary>
public static class Sounds
{
    public static AudioClip Hover { get; } = Clip("Hover", 0.04f, s => s.Tone(0, 1500, 0.03f));
    public static AudioClip Press { get; } = Clip("Press", 0.28f, s => s.Knock(0, 620, 0.07f));
    public static AudioClip Open { get; } = Clip("Open", 0.16f, s => s.Pluck(0, Note(7), 0.3f).Pluck(0.06f, Note(12), 0.4f));
    /// <summary>
    /// Falls from Note(7) to Note(0), where Open rises from the same note to Note(12).
    /// </summary>
    public static AudioClip Close { get; } = Clip("Close", 0.12f, s => s.Pluck(0, Note(7), 0.2f).Pluck(0.06f, Note(0), 0.3f));
    public static AudioClip Refusal { get; } = Clip("Refusal", 0.35f, s => s.Knock(0, 210, 0.16f).Knock(0.11f, 160, 0.22f));
    public static AudioClip Notice { get; } = Clip("Notice", 0.22f, s => s.Bell(0, Note(24), 0.4f).Bell(0.1f, Note(29), 0.7f));
    public static AudioClip Success { get; } = Clip("Success", 0.32f, s => s.Melody(0, 0.08f, 5, 9, 12, 17));
    public static AudioClip Tick { get; } = Clip("Tick", 0.2f, s => s.Knock(0, 1300, 0.035f));
    public static AudioClip YourTurn { get; } = Clip("Your Turn", 0.3f, s => s.Melody(0, 0.11f, 7, 12));
    /// <summary>
    /// Nine notes 0.12 seconds apart: the last starts at 0.96 and, as Melody gives it a length of
    /// 1.2, the clip runs about 2.2 seconds.
    /// </summary>
    public static AudioClip Victory { get; } = Clip("Victory", 0.5f, s => s.Melody(0, 0.12f, 0, 4, 7, 12, 7, 12, 16, 19, 24));

    /// <summary>Falls through the quarter-tone second of the mode Shur.</summary>
    public static AudioClip Defeat { get; } = Clip("Defeat", 0.38f, s => s.Melody(0, 0.22f, 7, 5, 3, 1.5f, 0));

    public static AudioClip Coins { get; } = Clip("Coins", 0.28f, s =>
        s.Bell(0, 2350, 0.2f).Bell(0.06f, 2790, 0.2f, 0.7f).Bell(0.11f, 2480, 0.2f, 0.8f).Bell(0.19f, 3130, 0.45f));
}
