/*
 * Turns each state handed to Play into one clip, read at that moment, and plays it on the
 * interface channel with one shared config. OnStart ties the arguments to this object; a state
 * reported earlier is read with default ones.
 */
namespace Gamehub.Client.Ui.Sounds;

/// <summary>Sounds the changes of state of a control.</summary>
public sealed class CustomUISelectableAudio : SelectableAnimator
{
    private Args m_Args = new();

    /// <summary>Never played: coming back to rest is silent.</summary>
    public Getter<AudioClip?> NormalAudioClip { get; init; } = Getter.None<AudioClip?>();

    public Getter<AudioClip?> HighlightedAudioClip { get; init; } = Getter.None<AudioClip?>();
    public Getter<AudioClip?> PressedAudioClip { get; init; } = Getter.None<AudioClip?>();
    public Getter<AudioClip?> SelectedAudioClip { get; init; } = Getter.None<AudioClip?>();
    public Getter<AudioClip?> DisabledAudioClip { get; init; } = Getter.None<AudioClip?>();

    /// <summary>Serves every state.</summary>
    public SoundConfig m_ConfigShow { get; init; } = new();

    /// <summary>
    /// Not awaited, so the caller goes on at once and a new state does not wait for the sound of
    /// the last.
    /// </summary>
    public override void Play(SelectionState state) => Sound(state).Forget(this);

    protected override void OnStart() => m_Args = new Args(GameObject, GameObject);

    private async Task Sound(SelectionState state)
    {
        // A state without an arm falls to null, and the call below is then made with no clip. A
        // new state needs its own arm to be heard.
        var clip = state switch
        {
            SelectionState.Highlighted => HighlightedAudioClip,
            SelectionState.Pressed => PressedAudioClip,
            SelectionState.Selected => SelectedAudioClip,
            SelectionState.Disabled => DisabledAudioClip,
            _ => null,
        };
        await m_ConfigShow.Play(clip?.Get(m_Args), AudioChannel.Interface, m_Args);
    }
}
