using static Gamehub.Client.Backend.Modes.InstructionSyncModesFromServer;

namespace Gamehub.Content.Shell;

/// <summary>
/// A game that the menus offer. Its numbers are the variables of <see cref="Asset"/>, which the catalog overwrites.
/// </summary>
public sealed class GameMode
{
    public GameMode(string name, int id, int minPlayers, int maxPlayers)
    {
        (Name, Id, Asset) = (name, id, GlobalNameVariables.Shared(name));
        Asset.Declare(VAR_ID, (double)id);
        IsComingSoon = Asset.Declare(VAR_COMING_SOON, false);
        MinPlayers = Asset.Declare(VAR_MIN_PLAYER, (double)minPlayers);
        MaxPlayers = Asset.Declare(VAR_MAX_PLAYER, (double)maxPlayers);
        Experience = Asset.Declare(VAR_EXP, 0.0);
        Cost = Asset.Declare(VAR_COST, 0.0);
        QueueTimeout = Asset.Declare(VAR_QUEUE_TIMEOUT, 10.0);
    }

    public string Name { get; }
    public int Id { get; }
    public GlobalNameVariables Asset { get; }

    /// <summary>The game's name on the server.</summary>
    public required string GameId { get; init; }

    public bool HasTeams { get; init; }
    public required Term Title { get; init; }
    public required Term HowToPlay { get; init; }
    public required Sprite Art { get; init; }

    /// <summary>Wraps a list that leads to a match in whatever a newcomer is shown first.</summary>
    /// <remarks>The game sets it in its own registration.</remarks>
    public Func<InstructionList, InstructionList> Introduce { get; set; } = static play => play;
    public Variable<bool> IsComingSoon { get; }
    public Variable<double> MinPlayers { get; }
    public Variable<double> MaxPlayers { get; }
    public Variable<double> Experience { get; }
    public Variable<double> Cost { get; }
    public Variable<double> QueueTimeout { get; }
}
