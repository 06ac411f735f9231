/*
 * Describes one game for the menus, keeping its fixed identity in plain properties and its
 * adjustable numbers as variables declared on a shared asset, so that code holding a mode sees new
 * values without being told.
 */
namespace Gamehub.Content.Home;

/// <summary>A game that the menus offer. Its numbers are the variables of <see cref="Asset"/>, which the catalog overwrites.</summary>
public sealed class GameMode
{
    public GameMode(string name, int id, int minPlayers, int maxPlayers)
    {
        (Name, Id, Asset) = (name, id, GlobalNameVariables.Shared(name));
        // Numbers go in as doubles, the type in which these variables are kept. The returned
        // variable is not held, since the id is read from Id.
        Asset.Declare("ID", (double)id);
        IsComingSoon = Asset.Declare("Coming-Soon", false);
        MinPlayers = Asset.Declare("Min-Player", (double)minPlayers);
        MaxPlayers = Asset.Declare("Max-Player", (double)maxPlayers);
        // This and the values below are starting values, in force until the asset's variables are
        // overwritten.
        Experience = Asset.Declare("EXP", 0.0);
        Cost = Asset.Declare("Cost", 0.0);
        QueueTimeout = Asset.Declare("Queue-Timeout", 10.0);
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
    public Variable<bool> IsComingSoon { get; }
    public Variable<double> MinPlayers { get; }
    public Variable<double> MaxPlayers { get; }
    public Variable<double> Experience { get; }
    public Variable<double> Cost { get; }
    public Variable<double> QueueTimeout { get; }
}
