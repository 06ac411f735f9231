namespace Gamehub.Server.Economy;

/// <param name="Xp">Experience gained within the level.</param>
/// <param name="MaxXp">The experience that completes the level.</param>
public sealed record Progress(int Level, int Xp, int MaxXp)
{
    private const int GrowthPerLevel = 250;

    public static Progress Start { get; } = new(1, 0, 1000);

    public Progress Gain(int xp)
    {
        var progress = this with { Xp = Xp + xp };
        while (progress.Xp >= progress.MaxXp)
            progress = new Progress(progress.Level + 1, progress.Xp - progress.MaxXp, progress.MaxXp + GrowthPerLevel);
        return progress;
    }
}
