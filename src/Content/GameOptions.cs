namespace Gamehub.Content;

/// <summary>What the host was told on its command line.</summary>
public sealed record GameOptions
{
    /// <summary>The code of a language for this run, in place of the saved one.</summary>
    public string? Language { get; init; }

    public string ServerHost { get; init; } = "127.0.0.1";
    public int ServerPort { get; init; } = 7350;
    public bool IsDeveloperMode { get; init; }
}
