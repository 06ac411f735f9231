namespace Gamehub.Engine.Audio;

/// <summary>A group of sounds with a volume of its own.</summary>
public enum AudioChannel
{
    Interface,
    Effects,
    Voice,
}
