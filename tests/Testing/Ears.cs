namespace Gamehub.Testing;

/// <summary>Notes the sounds that the running game starts from now on.</summary>
public sealed class Ears
{
    public Ears() => AudioMixer.Played += Heard.Add;

    public List<Playback> Heard { get; } = [];

    /// <summary>The names of the clips heard since the last call, in order.</summary>
    public string[] Take()
    {
        string[] names = [.. Heard.Select(playback => playback.Clip.Name)];
        Heard.Clear();
        return names;
    }
}
