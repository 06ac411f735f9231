/*
 * Drives the developer's voice scenes against fake devices, with a second player as the guest at
 * the other end. `Open` reaches a scene through the developer menu, and `JoinWithGuest` fetches a
 * token there and brings the guest into the same room. The tests then connect, follow sound,
 * pictures and data between the two, and check that the devices are let go afterwards.
 */
using Gamehub.Client.Voice.Native;
using Gamehub.Client.Voice.TestBed;
using Gamehub.Client.Voice.Video;
using Gamehub.Content;
using Gamehub.Content.Voice;
using Gamehub.Protocol.Voice;
using Gamehub.Services.Voice;
using SkiaSharp;

namespace Gamehub.Journeys.Tests.Voice;

public class TestBedJourney
{
    [Fact]
    public void TheSampleCallCarriesAudioVideoAndDataAndHangingUpReleasesEverything()
    {
        using var game = Open(TestBedScenes.CallName);
        var media = new FakeMedia { HasCamera = true };
        game.Click("Hang Up");
        var guest = JoinWithGuest(game);
        // Filled by the callbacks below, which have to be attached before the call is made so that
        // nothing arrives unnoticed.
        var (data, pictures) = ("", 0);
        guest.Room.DataReceived += (bytes, _, _) => data = System.Text.Encoding.UTF8.GetString(bytes);
        guest.Room.TrackSubscribed += track => track.FrameReceived += _ => pictures += track.Kind == TrackKind.Video ? 1 : 0;

        game.Click("Call");
        game.Click("Camera Permission/Allow");
        game.Until("the call stands", () => game.Read("Status/Text") == "Connected");
        game.Click("Video");
        game.Click("Data");
        game.Click("Audio");
        game.Click("Microphone Permission/Allow");
        // The fake microphone gives a tone of 440 Hz, so its strength at the guest shows that this
        // sound came through, not just any.
        game.Until(
            "all three arrive",
            () => data == VoiceroomSamples.Greeting && pictures > 0 && Signal.AmplitudeAt(440, guest.Heard) > 0.01);

        var (camera, track) = (new CameraTexture(320, 240, 30), new LocalVideoTrack("video"));
        // Creating the fake is enough to put it in use. It comes before the camera plays, so that
        // the guest's pictures are teal.
        _ = new FakeMedia { HasCamera = true, CameraColor = SKColors.Teal };
        camera.Play();
        new CameraVideoSource(camera, track).Start(game.Add(new LocalNameVariables()));
        game.Await(guest.Room.LocalParticipant!.PublishTrack(track, new PublishOptions(TrackSource.Camera, 512000)));
        game.Await(guest.Publish());
        guest.Room.LocalParticipant.PublishData("hi"u8.ToArray());
        var tile = game.See($"Tiles/{track.Id}").GetComponent<RawImage>()!;
        game.Until("a picture shows", () => tile.Texture is not null && game.Read("Status/Text").EndsWith("data hi"));
        // Teal has a hue of 180, and the margin allows for what video coding does to colours.
        Assert.InRange(SKBitmap.FromImage(tile.Texture!.Pixels).GetPixel(9, 9).Hue, 175, 185);
        game.Shot("voice-sample-call");

        game.Click("Hang Up");
        game.SeeGone("Tiles/camera");
        Assert.True(!media.IsMicrophoneOpen && NativeAudioSession.SampleRate == 0);
    }

    /// <summary>
    /// No token is fetched and no fake camera is set up, so the call meets both failures: the
    /// missing camera and the refused connection.
    /// </summary>
    [Fact]
    public void WithoutACameraTheSampleCallSaysSo()
    {
        using var game = Open(TestBedScenes.CallName, "fa");
        game.Click("Call");
        game.See("No Camera");
        game.Until("the missing token is told", () => game.Read("Status/Text") == "Connect failed");
        game.Shot("voice-sample-call");
    }

    [Fact]
    public void ThePanelDrivesTheClientAndTheLoopbackPlaysTheMicrophone()
    {
        using var game = Open(TestBedScenes.PanelName);
        var media = new FakeMedia();
        var guest = JoinWithGuest(game);
        game.Click("Connect");
        game.Until("it connects", () => game.Read("Status/Text") == "Connected!");
        game.Click("Publish");
        game.Click("Allow");
        game.Until("the guest hears", () => guest.Heard.Any());
        game.Click("Mute");
        Assert.False(VoiceChat.Current!.IsTransmitting);
        game.Shot("voice-panel");

        game.Click("Back");
        game.Click("Developer");
        Assert.False(media.IsMicrophoneOpen);
        game.Click(TestBedScenes.LoopbackName);
        // Silences the sounds of the interface, which would otherwise be mixed with the tone that
        // is measured.
        AudioMixer.SetVolume(AudioChannel.Interface, 0);
        var stereo = new float[2 * 480];
        // The test pulls the sound itself, one new block at each check. Left and right samples
        // alternate, so the even ones are the left channel.
        game.Until("the microphone is played", () =>
        {
            AudioMixer.Mix(stereo);
            return Signal.AmplitudeAt(440, stereo.Where((_, index) => index % 2 == 0)) > 0.15;
        });
        game.Shot("voice-loopback", settleSeconds: 0);
    }

    private static Journey Open(string scene, string language = "en")
    {
        var game = Journey.AtHome(options: new GameOptions { IsDeveloperMode = true, Language = language });
        game.Click("Developer");
        game.Click(scene);
        return game;
    }

    /// <summary>
    /// The token's placeholder disappears when the token has arrived, and only then is the room
    /// read. The guest joins the match over its socket before it joins the voice room of that
    /// match.
    /// </summary>
    private static Talker JoinWithGuest(Journey game)
    {
        game.Click("Get Token");
        game.SeeGone("Token/Placeholder");
        var (room, guest) = (game.See("Room").GetComponent<InputField>()!.Text, game.NewPlayer("Ali"));
        game.Await(guest.Socket.JoinMatch(room));
        return game.Await(Talker.Join(guest, room));
    }
}
