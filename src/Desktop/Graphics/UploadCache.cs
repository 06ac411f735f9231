namespace Gamehub.Desktop.Graphics;

/// <summary>
/// The driver's copies of assets: made on first use, and let go when they have not been drawn for a long while.
/// </summary>
internal sealed class UploadCache<TAsset, TCopy>(Func<TAsset, TCopy> upload, Action<TCopy> release) : IDisposable
    where TAsset : Asset
{
    private const int FramesKeptUnused = 3600;

    private readonly Dictionary<TAsset, (TCopy Copy, long LastUsed)> _copies = [];
    private long _frame;

    public TCopy this[TAsset asset]
    {
        get
        {
            var copy = _copies.TryGetValue(asset, out var entry) ? entry.Copy : upload(asset);
            _copies[asset] = (copy, _frame);
            return copy;
        }
    }

    public void EndFrame()
    {
        if (++_frame % FramesKeptUnused == 0)
            ReleaseUnusedSince(_frame - FramesKeptUnused);
    }

    /// <summary>Lets go of every copy that the frame now being drawn has not used.</summary>
    public void ReleaseUnused() => ReleaseUnusedSince(_frame);

    public void Dispose() => ReleaseUnusedSince(long.MaxValue);

    private void ReleaseUnusedSince(long frame)
    {
        foreach (var (asset, (copy, lastUsed)) in _copies)
        {
            if (lastUsed < frame && _copies.Remove(asset))
                release(copy);
        }
    }
}
