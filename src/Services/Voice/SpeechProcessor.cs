using System.Runtime.InteropServices;

namespace Gamehub.Services.Voice;

/// <summary>
/// Takes echo and noise out of a microphone's frames and evens their level, with the system's speexdsp library.
/// </summary>
public sealed class SpeechProcessor : IDisposable
{
    private const string Library = "speexdsp";
    private const int EchoTailMs = 200;
    private const int MostGainDecibels = 15;

    // At the library's default of 8000 speech peaks at a tenth of full scale, and hardly counts as speech; this gives a third.
    private const float TargetLevel = 30000;

    private const int SetDenoise = 0;
    private const int SetGainControl = 2;
    private const int SetTargetLevel = 6;
    private const int SetEchoState = 24;
    private const int SetMostGain = 30;
    private const int SetEchoSampleRate = 24;

    private static readonly nint s_library = new[] { "libspeexdsp.so.1", "libspeexdsp.1.dylib", "libspeexdsp.dll" }
        .Select(name => NativeLibrary.TryLoad(name, out var handle) ? handle : 0)
        .FirstOrDefault(handle => handle != 0);

    private readonly nint _echo;
    private readonly nint _preprocess;

    static SpeechProcessor() =>
        NativeLibrary.SetDllImportResolver(typeof(SpeechProcessor).Assembly, (name, _, _) => name == Library ? s_library : 0);

    /// <summary>Only where the library <see cref="IsAvailable"/>.</summary>
    public SpeechProcessor(int sampleRate, int frameSamples, bool cancelsEcho, bool suppressesNoise, bool controlsGain)
    {
        _preprocess = speex_preprocess_state_init(frameSamples, sampleRate);
        Set(SetDenoise, suppressesNoise ? 1 : 0);
        Set(SetGainControl, controlsGain ? 1 : 0);
        Set(SetTargetLevel, BitConverter.SingleToInt32Bits(TargetLevel));
        Set(SetMostGain, MostGainDecibels);
        if (!cancelsEcho)
            return;

        _echo = speex_echo_state_init(frameSamples, sampleRate * EchoTailMs / 1000);
        speex_echo_ctl(_echo, SetEchoSampleRate, ref sampleRate);
        speex_preprocess_ctl(_preprocess, SetEchoState, _echo);
    }

    public static bool IsAvailable => s_library != 0;

    /// <summary>
    /// Cleans one frame, given what the speakers played meanwhile. Both are of the length that the processor was made for.
    /// </summary>
    public short[] Process(short[] captured, short[] played)
    {
        short[] clean = [.. captured];
        if (_echo != 0)
            speex_echo_cancellation(_echo, captured, played, clean);

        speex_preprocess_run(_preprocess, clean);
        return clean;
    }

    public void Dispose()
    {
        speex_preprocess_state_destroy(_preprocess);
        if (_echo != 0)
            speex_echo_state_destroy(_echo);
    }

    private void Set(int request, int value) => speex_preprocess_ctl(_preprocess, request, ref value);

    [DllImport(Library)]
    private static extern nint speex_preprocess_state_init(int frameSize, int sampleRate);

    [DllImport(Library)]
    private static extern int speex_preprocess_ctl(nint state, int request, ref int value);

    [DllImport(Library)]
    private static extern int speex_preprocess_ctl(nint state, int request, nint value);

    [DllImport(Library)]
    private static extern int speex_preprocess_run(nint state, [In, Out] short[] frame);

    [DllImport(Library)]
    private static extern void speex_preprocess_state_destroy(nint state);

    [DllImport(Library)]
    private static extern nint speex_echo_state_init(int frameSize, int tailLength);

    [DllImport(Library)]
    private static extern int speex_echo_ctl(nint state, int request, ref int value);

    [DllImport(Library)]
    private static extern void speex_echo_cancellation(nint state, short[] captured, short[] played, [Out] short[] clean);

    [DllImport(Library)]
    private static extern void speex_echo_state_destroy(nint state);
}
