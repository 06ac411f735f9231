using SkiaSharp;

namespace Gamehub.Client.Voice.Video;

/// <summary>A series of pictures, shown as textures. Each texture lasts until the next one comes.</summary>
public abstract class PictureFeed : IDisposable
{
    private Texture? _latest;

    public event Action<Texture>? TextureReceived;

    public bool IsRunning { get; private set; }

    /// <summary>Starts the feed, which then takes at most one picture a frame for as long as its owner is active.</summary>
    public void Start(Component owner)
    {
        IsRunning = true;
        owner.StartRoutine(Update());
    }

    public virtual void Dispose()
    {
        IsRunning = false;
        Replace(null);
        GC.SuppressFinalize(this);
    }

    /// <summary>Null when there is no new picture.</summary>
    protected abstract SKImage? NextPicture();

    private IEnumerable<Pause> Update()
    {
        while (IsRunning)
        {
            if (NextPicture() is { } picture)
            {
                Replace(new Texture(() => picture));
                TextureReceived?.Invoke(_latest!);
            }

            yield return Pause.Frame;
        }
    }

    private void Replace(Texture? texture)
    {
        _latest?.Destroy();
        _latest?.Pixels.Dispose();
        _latest = texture;
    }
}
