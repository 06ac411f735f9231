using Gamehub.Client.Ui.Sounds;

namespace Gamehub.Content.Kit;

/// <summary>Chainable steps that give an interface element its sounds.</summary>
public static class Sounding
{
    extension(GameObject self)
    {
        /// <summary>Sounds the element's view as it opens and closes.</summary>
        public GameObject WithViewSounds() =>
            self.With(new CustomUIContainerAudio { m_AudioClipShow = Sounds.Open, m_AudioClipHide = Sounds.Close });

        internal GameObject WithControlSounds() => self.With(new CustomUISelectableAudio
        {
            HighlightedAudioClip = Sounds.Hover,
            PressedAudioClip = Sounds.Press,
            SelectedAudioClip = Sounds.Hover,
            m_ConfigShow = new SoundConfig { Pitch = (0.95f, 1.05f) },
        });
    }
}
