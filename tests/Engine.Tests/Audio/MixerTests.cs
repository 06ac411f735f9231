/*
 * Checks the mixer's volumes, pitch, pan, looping and endings by mixing into a buffer and reading
 * single samples, with no audio device. Clips hold a constant level, so a sample shows which
 * sounds were in it and how loud. Time comes either from the frames mixed or from the game's
 * clock, and the tests use both.
 */
namespace Gamehub.Engine.Tests.Audio;

public class MixerTests
{
    /// <summary>
    /// 4800 samples last a tenth of a second at pitch 1.
    /// </summary>
    private static readonly AudioClip s_level = new(() => [.. Enumerable.Repeat(0.4f, 4800)]) { Name = "Level" };

    [Fact]
    public void SoundsAddUpUnderTheirVolumesAndEnd()
    {
        using var game = new TestGame();
        game.Run([new InstructionSetVolume(0.5), new InstructionSetVolume(0.5, AudioChannel.Interface)]);
        AudioMixer.Play(s_level, AudioChannel.Interface);
        AudioMixer.Play(new Playback(s_level, AudioChannel.Effects) { Pitch = 2, Pan = 1 });

        var mixed = Mix(5000);

        // Even places are left, odd ones right. Left at frame 100 has only the interface sound,
        // 0.4 × 0.5 × 0.5 = 0.1; right adds the effect, 0.4 × 0.5 = 0.2. At double pitch the
        // effect ends after 2400 frames, so frame 3000 is back at 0.1, and by frame 4999 both are
        // over.
        Assert.Equal([0.1f, 0.3f, 0.1f, 0], [mixed[200], MathF.Round(mixed[201], 5), mixed[6001], mixed[^1]]);
    }

    [Fact]
    public void ALoopingSourceFallsSilentWithItsObject()
    {
        using var game = new TestGame();
        var source = game.Add(new AudioSource { Clip = s_level, Loops = true, PlaysOnEnable = true });
        // 20000 frames are more than four rounds of the clip, so sound at the end proves the loop.
        Assert.Equal(0.4f, Mix(20000)[^1]);

        source.GameObject.DestroyNow();
        Assert.Equal(0, Mix(1000)[^1]);
    }

    [Fact]
    public void AListWaitsForASoundWithoutAnyDevice()
    {
        using var game = new TestGame();
        game.Run([new InstructionPlaySound(s_level) { m_Wait = true, m_Config = new SoundConfig { Pitch = (0.5f, 0.5f) } }]);
        // Half pitch stretches the tenth of a second to 0.2, though nothing was mixed.
        Assert.Equal(0.2, Clock.UnscaledTime, tolerance: 0.02);
    }

    [Fact]
    public void AClipLetsGoOfItsSamplesWithItsScenesWhileItsSoundingPlaysOn()
    {
        using var game = new TestGame();
        var made = 0;
        // Each making raises the level by one, so a sample tells which making it came from.
        var clip = new AudioClip(() => [.. Enumerable.Repeat(0.4f + made++, 48000)]);
        SceneManager.Register("Next", () => []);
        AudioMixer.SetVolume(AudioChannel.Effects, 1);
        AudioMixer.Play(clip);

        SceneManager.Load("Next");
        game.Step();
        var mixed = Mix(100);

        // The sounding keeps the first samples, while asking the clip makes the second ones. The
        // tuple is evaluated from left to right, so the count is read after that.
        Assert.Equal((0.4f, 1.4f, 2), (MathF.Round(mixed[^1], 5), clip.Samples[0], made));
    }

    [Fact]
    public void WithoutADeviceASceneChangeLetsGoOfTheSoundsThatHaveHadTheirTime()
    {
        using var game = new TestGame();
        SceneManager.Register("Next", () => []);
        AudioMixer.SetVolume(AudioChannel.Effects, 1);
        AudioMixer.Play(s_level);
        // Nothing is mixed meanwhile, so only the clock can tell that the first sound is over.
        game.Advance(0.5);
        AudioMixer.Play(new AudioClip(() => [.. Enumerable.Repeat(0.2f, 48000)]));

        SceneManager.Load("Next");
        game.Step();

        // The tenth of a second of the first has passed; the second sounds on.
        Assert.Equal(0.2f, Mix(1)[0]);
    }

    private static float[] Mix(int frames)
    {
        var stereo = new float[2 * frames];
        AudioMixer.Mix(stereo);
        return stereo;
    }
}
