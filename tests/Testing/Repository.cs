namespace Gamehub.Testing;

public static class Repository
{
    /// <summary>The folder of build outputs and saved screens, which the tests run from.</summary>
    public static string Artifacts { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", ".."));

    /// <summary>The folder of the game's projects, one folder each.</summary>
    public static string Sources { get; } = Path.GetFullPath(Path.Combine(Artifacts, "..", "src"));
}
