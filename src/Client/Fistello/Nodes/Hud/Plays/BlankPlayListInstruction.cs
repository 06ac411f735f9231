using Gamehub.Client.Fistello.Nodes.Plays;
using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Hud.Plays;

/// <summary>A node that makes HUD entries of the blank plays that a player has: their own first, and then the starters.</summary>
public abstract class BlankPlayListInstruction : InstantInstruction
{
    public const string DataVariable = "Data";
    public const string IdVariable = "id";
    public const string HandIdVariable = "handId";
    public const string NumberVariable = "number";
    public const string DurationVariable = "duration";
    public const string IconVariable = "icon";
    public const string DifficultyVariable = "difficulty";

    /// <summary>Resource paths.</summary>
    public Getter<ListVariable?> m_StarterBlankPlays { get; init; } = Getter.None<ListVariable?>();

    protected static void Describe(LocalNameVariables entry, BlankPlayData play, int position, Args args)
    {
        entry.Set(DataVariable, play);
        entry.Set(IdVariable, play.id.Get(args));
        entry.Set(HandIdVariable, Words.Left);
        entry.Set(NumberVariable, $"{position}");
        entry.Set(DurationVariable, (double)play.Length(args));
        entry.Set(IconVariable, play.icon.Get(args));
        entry.Set(DifficultyVariable, play.m_Difficulty.Get(args));
    }

    /// <summary>The resource paths of the plays that the player owns.</summary>
    protected abstract IEnumerable<string?> OwnedPaths(Args args);

    /// <summary>Each play once, whatever the letter case of its id. A path that leads to none is skipped.</summary>
    protected IEnumerable<BlankPlayData> Collect(Args args) => OwnedPaths(args)
        .Concat(m_StarterBlankPlays.Items(args).Select(Coerce.ToText))
        .Select(Resources.Load<BlankPlayData>)
        .OfType<BlankPlayData>()
        .DistinctBy(play => play.id.Get(args), StringComparer.OrdinalIgnoreCase);
}
