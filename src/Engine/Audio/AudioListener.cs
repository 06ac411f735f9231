namespace Gamehub.Engine.Audio;

/// <summary>Where sounds that have a place are heard from. Without one, that is the main camera.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> s_enabled = [];

    /// <summary>The one enabled last.</summary>
    public static AudioListener? Current => s_enabled.Count > 0 ? s_enabled[^1] : null;

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);
}
