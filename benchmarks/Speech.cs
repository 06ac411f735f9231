using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gamehub.Benchmarks;

/// <summary>Real speech, spoken by the system's speech synthesiser, at the game's rate, with pauses of all lengths.</summary>
internal static class Speech
{
    // The microphone's gain control brings speech to peaks of a third of full scale; at that level it leaves the voice as it is.
    private const double Peak = 1 / 3.0;
    private const double PeakShare = 0.99;

    private static readonly string[] s_sentences =
    [
        "The tea is ready, and the cards are dealt. Who leads the first trick?",
        "Hearts are trumps this time, so keep your king until the end.",
        "I have no clubs left, so I will cut this one with a small heart.",
        "Well played! That makes four tricks for us and two for them.",
        "Wait a moment, my little brother wants to say hello to everybody.",
        "Shall we play one more hand before dinner, or is it getting late?",
        "Seven is the evil card tonight. Nobody wants to be left holding it.",
        "Close your hands now, and guess which one hides the ring.",
        "I think the ring is in the left hand of the tall one, but I am not sure.",
        "Your turn. Take your time, there is no hurry at all.",
        "Can you hear me well? The sound was breaking up a minute ago.",
        "Thank you for the game, friends. See you all tomorrow evening.",
    ];

    /// <summary>Mono samples at <paramref name="rate"/>; the first second is silent, so that it begins on a pause.</summary>
    public static short[] Spoken(double seconds, int rate, string folder)
    {
        var spoken = s_sentences.Select((sentence, index) => Synthesise(sentence, rate, Path.Combine(folder, $"{index}.wav")))
            .ToList();
        var (samples, pauses) = (new List<short>(new short[rate]), new Random(15));
        for (var next = 0; samples.Count < seconds * rate; next++)
        {
            samples.AddRange(spoken[next % spoken.Count]);
            samples.AddRange(new short[(int)(rate * (0.2 + 1.1 * pauses.NextDouble()))]);
        }

        var peaks = samples.Select(sample => Math.Abs((int)sample)).Order().ToList();
        var gain = Peak * short.MaxValue / peaks[(int)(PeakShare * (peaks.Count - 1))];
        return [.. samples.Select(sample => (short)Math.Clamp(sample * gain, short.MinValue, short.MaxValue))];
    }

    private static short[] Synthesise(string sentence, int rate, string path)
    {
        using (var speaker = Process.Start("espeak-ng", ["-v", "en", "-s", "160", "-w", path, sentence]))
            speaker.WaitForExit();

        var (wave, at) = (File.ReadAllBytes(path), 12);
        var sourceRate = 0;
        var data = ReadOnlySpan<byte>.Empty;
        while (at + 8 <= wave.Length)
        {
            var (name, size) = (System.Text.Encoding.ASCII.GetString(wave, at, 4), BitConverter.ToInt32(wave, at + 4));
            if (name == "fmt ")
                sourceRate = BitConverter.ToInt32(wave, at + 12);

            // The synthesiser leaves the data's size unwritten when it writes to a file that it cannot seek in.
            if (name == "data")
            {
                var rest = wave.Length - at - 8;
                data = wave.AsSpan(at + 8, size is > 0 && size <= rest ? size : rest);
                break;
            }

            at += 8 + Math.Max(0, size);
        }

        var source = MemoryMarshal.Cast<byte, short>(data);
        var ratio = (double)sourceRate / rate;
        var result = new short[(int)(source.Length / ratio)];
        for (var i = 0; i < result.Length; i++)
        {
            var (position, whole) = (i * ratio, (int)(i * ratio));
            var next = source[Math.Min(whole + 1, source.Length - 1)];
            result[i] = (short)double.Lerp(source[whole], next, position - whole);
        }

        return result;
    }
}
