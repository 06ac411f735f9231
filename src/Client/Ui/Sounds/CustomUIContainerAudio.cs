/*
 * Plays one clip on the interface channel when the container is shown and another when it is
 * hidden. Both paths go through Play, which reads the clip at that moment with the arguments that
 * OnStart builds from the component's own object.
 */
namespace Gamehub.Client.Ui.Sounds;

/// <summary>Sounds the showing and hiding of a container. An instant change is silent.</summary>
public sealed class CustomUIContainerAudio : ContainerAnimator
{
    /// <summary>
    /// Replaced in OnStart; a clip asked for earlier is read with default arguments.
    /// </summary>
    private Args m_Args = new();

    public Getter<AudioClip?> m_AudioClipShow { get; init; } = Getter.None<AudioClip?>();
    public SoundConfig m_ConfigShow { get; init; } = new();
    public Getter<AudioClip?> m_AudioClipHide { get; init; } = Getter.None<AudioClip?>();
    public SoundConfig m_ConfigHide { get; init; } = new();

    public override void Show() => Play(m_AudioClipShow, m_ConfigShow).Forget(this);

    public override void Hide() => Play(m_AudioClipHide, m_ConfigHide).Forget(this);

    protected override void OnStart() => m_Args = new Args(GameObject, GameObject);

    private async Task Play(Getter<AudioClip?> clip, SoundConfig config) =>
        await config.Play(clip.Get(m_Args), AudioChannel.Interface, m_Args);
}
