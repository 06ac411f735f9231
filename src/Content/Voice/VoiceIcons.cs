/*
 * Makes each sprite once, when the class is initialised, from path text.
 */
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Voice;

internal static class VoiceIcons
{
    /// <summary>
    /// Both microphones append this; its leading M starts a new stroke, so it can follow a finished
    /// outline.
    /// </summary>
    private const string Stand = "M5.5 11.5C5.5 20 18.5 20 18.5 11.5M12 18V21.5";

    public static Sprite Microphone { get; } = Icons.Line(RoundRect(9, 2.5f, 6, 12, 3) + Stand);
    public static Sprite MicrophoneOff { get; } = Icons.Line(RoundRect(9, 2.5f, 6, 12, 3) + Stand + "M3.5 3L20.5 21");
    public static Sprite SoundOff { get; } = Icons.Line("M3.5 9.5H7L12 5V19L7 14.5H3.5ZM16 9.5L21 14.5M21 9.5L16 14.5");
    public static Sprite Camera { get; } = Icons.Line(RoundRect(2.5f, 6.5f, 13, 11, 2) + "M15.5 11L21.5 7.5V16.5L15.5 13");
}
