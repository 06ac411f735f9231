using Gamehub.Protocol.Modes;
using static Gamehub.Client.Backend.Modes.InstructionSyncModesFromServer;

namespace Gamehub.Content.Shell;

/// <summary>
/// A game that the menus offer, as <see cref="GameList"/> has it. Its numbers are the variables of <see cref="Asset"/>,
/// which start as the list gives them and which the catalog overwrites.
/// </summary>
public sealed class GameMode
{
    public GameMode(Mode mode)
    {
        Name = mode.DisplayName;
        Id = mode.ModeId;
        GameId = mode.GameId;
        HasTeams = mode.HasTeams;
        Asset = GlobalNameVariables.Shared(Name);
        Asset.Declare(VAR_ID, (double)Id);
        IsComingSoon = Asset.Declare(VAR_COMING_SOON, false);
        MinPlayers = Asset.Declare(VAR_MIN_PLAYER, (double)mode.MinPlayers);
        MaxPlayers = Asset.Declare(VAR_MAX_PLAYER, (double)mode.MaxPlayers);
        Experience = Asset.Declare(VAR_EXP, (double)mode.ExpReward);
        Cost = Asset.Declare(VAR_COST, (double)mode.EntryChips);
        QueueTimeout = Asset.Declare(VAR_QUEUE_TIMEOUT, (double)mode.QueueTimeoutSec);
    }

    public string Name { get; }
    public int Id { get; }
    public GlobalNameVariables Asset { get; }

    /// <summary>The game's name on the server.</summary>
    public string GameId { get; }

    public bool HasTeams { get; }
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
