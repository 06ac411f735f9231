using Gamehub.Client.Netcore;
using Gamehub.Client.Netcore.Matches;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Client.Netcore.Players;
using Gamehub.Protocol.Matches;

namespace Gamehub.Content.Matches;

/// <summary>The templates that the server may spawn, and the getters of the objects that every match has.</summary>
public static class NetworkTemplates
{
    public static Getter<GameObject?> Config { get; } = ById(MatchNames.ConfigId);

    public static Getter<GameObject?> Phase { get; } = ById(MatchNames.PhaseId);

    public static Getter<GameObject?> GameOver { get; } = ById(MatchNames.GameOverId);

    public static Getter<GameObject?> Me { get; } = PropertyGetGameObjectGetMyPlayerNetworkObject.Create();

    public static void Register()
    {
        Add(MatchNames.ConfigPath, () => Networked(new NetworkMatchConfig(), new NetworkScoreManager()));
        Add(MatchNames.PhasePath, () => Networked(new NetworkPhaseManager()));
        Add(MatchNames.GameOverPath, () => Networked(new NetworkGameOver()));
        if (App.IsDeveloperMode)
            SandboxScene.RegisterTemplates();
    }

    /// <summary>Registers a template under the path by which the server spawns it.</summary>
    public static void Add(string path, Func<GameObject> build) =>
        Resources.RegisterTemplate(ClientNetwork.TemplateFolder + path, build);

    public static GameObject Networked(params Component[] behaviors) =>
        new("Network Object", [new NetworkObject(), .. behaviors]);

    /// <summary>
    /// A player object: the behaviours of every game's players and the variable "relative-seat", then a game's own.
    /// </summary>
    public static GameObject NetworkedPlayer(params Component[] behaviors)
    {
        var variables = new LocalNameVariables();
        variables.Declare(PropertyGetGameObjectFindPlayerByRelativeSeatNumber.Variable, -1.0);
        return Networked(
        [
            new NetworkPlayerInformation(), new NetworkPlayerEquipments(), new NetworkPlayerAfk(), new NetworkPlayerRefusals(),
            variables, .. behaviors,
        ]);
    }

    /// <summary>The network object with an id that the server always uses.</summary>
    public static Getter<GameObject?> ById(string objectId) =>
        Getter.Of(() => ClientNetwork.Instance?.Find(objectId)?.GameObject);
}
