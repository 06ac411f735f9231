using Gamehub.Protocol.Voice;

namespace Gamehub.Services.Voice;

/// <summary>Sends pictures, leaving out as many as it must to stay within the published frame rate and bitrate.</summary>
public sealed class LocalVideoTrack(string name) : LocalTrack(name, TrackKind.Video)
{
    private double _nextAt;

    /// <param name="now">In seconds, on any clock.</param>
    /// <param name="encode">Gives the picture as a JPEG; called only when it is to be sent.</param>
    public void Offer(double now, Func<byte[]> encode)
    {
        if (Sending is not { } options || now < _nextAt)
            return;

        var picture = encode();
        _nextAt = now + Math.Max(1.0 / options.MaxFrameRate, 8.0 * picture.Length / options.MaxBitrate);
        if (picture.Length <= MediaFrame.LargestVideo)
            Send(picture);
    }
}
