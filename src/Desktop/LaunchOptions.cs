using Gamehub.Content;

namespace Gamehub.Desktop;

/// <param name="RootDirectory">The data folder that all profiles of this machine share.</param>
/// <param name="WindowSize">In the window system's units; null for the default.</param>
/// <param name="Server">The server to play on; null for the one on this machine.</param>
public sealed record LaunchOptions(
    string RootDirectory, string? Profile, (int Width, int Height)? WindowSize, (string Host, int Port)? Server, GameOptions Game)
{
    /// <summary>Where this player's preferences and log are kept.</summary>
    public string ProfileDirectory => Profile is null ? RootDirectory : Path.Combine(RootDirectory, "profiles", Profile);
}
