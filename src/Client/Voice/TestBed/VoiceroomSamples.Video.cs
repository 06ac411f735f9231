/*
 * Adds the camera and the video tiles to the call screen. OpenCamera sets webCamTexture, which
 * PublishVideo needs before it can send anything. Local and remote tracks both get a tile through
 * AddTile, kept in _videoObjects under the track's id until RemoveTile takes it out. Hanging up
 * removes the tiles but leaves the camera open for the next call.
 */
using Gamehub.Client.Voice.Video;
using Gamehub.Protocol.Voice;
using Gamehub.Services.Voice;

namespace Gamehub.Client.Voice.TestBed;

public sealed partial class VoiceroomSamples
{
    public const string NoCamera = "No camera device available, please check";

    // A camera that has just been allowed may take a moment to be listed.
    private const double CameraPatienceSeconds = 1;

    private readonly Dictionary<Guid, (GameObject Tile, PictureFeed Feed)> _videoObjects = [];
    private CameraTexture? webCamTexture;
    private bool _wasPaused;

    public int frameRate { get; init; } = 30;

    /// <summary>Whether the screen has looked for a camera and found none.</summary>
    public bool LacksCamera { get; private set; }

    public void OnClickPublishVideo() => PublishVideo().Forget(this);

    protected override void OnUpdate()
    {
        if (App.IsPaused == _wasPaused)
            return;

        // Acts only when the state changes. Stopping gives up the device, while the CameraTexture
        // stays the same object, so a running feed just gets no pictures until Play opens the
        // device again.
        _wasPaused = App.IsPaused;
        if (App.IsPaused)
            webCamTexture?.Stop();
        else
            webCamTexture?.Play();
    }

    private async Task OpenCamera()
    {
        if (App.Media is { HasCamera: true } && !await Permissions.Request(Permission.Camera))
        {
            Log.Error("Camera permission not obtained");
            return;
        }

        var deadline = Clock.UnscaledTime + CameraPatienceSeconds;
        await Wait.Until(() => App.Media is { HasCamera: true } || Clock.UnscaledTime >= deadline, this);
        LacksCamera = App.Media is not { HasCamera: true };
        if (LacksCamera)
            Log.Message(NoCamera);

        // The screen may have been destroyed during the waits above. A camera opened then would
        // never be stopped, as OnDestroy has already run.
        if (LacksCamera || !IsAlive || !Permissions.IsGranted(Permission.Camera))
            return;

        // The longer side is asked for as the width, however the screen is held: 1080 by 2400
        // becomes 2400 by 1080.
        var (width, height) = ((int)App.ScreenSize.X, (int)App.ScreenSize.Y);
        // Two clicks before the first camera is ready both get here; the later one must release
        // the device the earlier one took.
        webCamTexture?.Stop();
        webCamTexture = new CameraTexture(Math.Max(width, height), Math.Min(width, height), frameRate);
        webCamTexture.Play();
    }

    private async Task PublishVideo()
    {
        if (webCamTexture is null)
            statusText.Value = NoCamera;

        // The tile is added before the publish is awaited, so a second click finds the camera's
        // feed here and stops.
        var isPublished = _videoObjects.Values.Any(video => video.Feed is CameraVideoSource);
        if (isPublished || webCamTexture is null || room?.LocalParticipant is not { } me)
            return;

        var track = new LocalVideoTrack("my-video-track");
        AddTile("camera", track.Id, new CameraVideoSource(webCamTexture, track));
        await me.PublishTrack(
            track, new PublishOptions(TrackSource.Camera, 512000) { Codec = VideoCodec.H265, MaxFrameRate = frameRate });
    }

    private void AddRemoteTile(RemoteTrack track) => AddTile($"{track.Id}", track.Id, new RemoteVideoStream(track));

    private void AddTile(string name, Guid track, PictureFeed feed)
    {
        var image = new RawImage();
        var tile = new GameObject(name, new RectTransform { SizeDelta = new Vector2(180, 120) }, image);
        tile.Transform.SetParent(layoutGroup.Transform);
        _videoObjects[track] = (tile, feed);
        // Attached before Start, so that the first picture is not missed.
        feed.TextureReceived += texture => image.Texture = texture;
        feed.Start(this);
    }

    private void RemoveTile(Guid track)
    {
        // Unsubscribed tracks come here whatever their kind, so an id without a tile is normal.
        if (!_videoObjects.Remove(track, out var video))
            return;

        video.Feed.Dispose();
        video.Tile.Destroy();
    }
}
