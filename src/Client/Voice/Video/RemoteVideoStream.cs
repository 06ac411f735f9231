/*
 * Turns the JPEG frames of a remote track into pictures. Keep stores each arriving frame in
 * _waiting over the one before, and NextPicture takes it out and decodes it, so frames that come
 * faster than they are shown are dropped.
 */
using Gamehub.Services.Voice;
using SkiaSharp;

namespace Gamehub.Client.Voice.Video;

/// <summary>The newest picture of a remote video track. What is no JPEG of a sensible size is passed over.</summary>
public sealed class RemoteVideoStream : PictureFeed
{
    private const int LongestSide = 1280;

    private readonly RemoteTrack _track;
    private byte[]? _waiting;

    public RemoteVideoStream(RemoteTrack track)
    {
        _track = track;
        track.FrameReceived += Keep;
    }

    public override void Dispose()
    {
        _track.FrameReceived -= Keep;
        base.Dispose();
    }

    protected override SKImage? NextPicture()
    {
        // Taking and clearing in one step means no frame is decoded twice or lost between the two.
        if (Interlocked.Exchange(ref _waiting, null) is not { } bytes)
            return null;

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // Checked before the pixels are decoded: 1280 by 720 passes, 1281 by 720 does not.
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Jpeg, Info: { Width: <= LongestSide, Height: <= LongestSide } })
            return null;

        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }

    private void Keep(ReadOnlyMemory<byte> frame) => Volatile.Write(ref _waiting, frame.ToArray());
}
