using Gamehub.Services.Voice;

namespace Gamehub.Client.Voice.Native;

/// <summary>Plays one remote audio track through the session, until it is disposed.</summary>
public sealed class NativeRemoteAudioPlayer : IDisposable
{
    // Frames come on the connection's thread, and one that came after the disposal would bring its queue back.
    private readonly Lock _gate = new();
    private readonly int _targetRate;
    private RemoteAudioStream? _handle;

    public NativeRemoteAudioPlayer(RemoteTrack track)
    {
        if (!NativeAudioSession.Acquire())
        {
            Log.Error("[VoiceRoom] Native playback could not start");
            return;
        }

        _targetRate = Math.Max(1, NativeAudioSession.SampleRate);
        _handle = new RemoteAudioStream(track);
        NativeAudioSession.RegisterPlayback(_handle.Key);
        _handle.FrameDecoded += Push;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_handle is null)
                return;

            _handle.Dispose();
            NativeAudioSession.UnregisterPlayback(_handle.Key);
            _handle = null;
        }

        NativeAudioSession.Release();
    }

    private void Push(short[] frame)
    {
        if (_targetRate != RemoteAudioStream.SampleRate)
        {
            var length = (int)((long)frame.Length * _targetRate / RemoteAudioStream.SampleRate);
            frame = Array.ConvertAll(Resampler.Stretch(frame, length), sample => (short)sample);
        }

        lock (_gate)
        {
            if (_handle is not null)
                NativeAudioSession.PushPlayback(_handle.Key, frame);
        }
    }
}
