using Gamehub.Client.Backend.Accounts;
using Gamehub.Client.Backend.Base;
using Gamehub.Client.Backend.Modes;
using Gamehub.Client.Backend.Rpc;
using Gamehub.Client.Toolkit.Languages;
using Gamehub.Content.Account;
using Gamehub.Content.Analytics;
using Gamehub.Content.Shell;
using Gamehub.Protocol;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Storage;

namespace Gamehub.Content.Loading;

/// <summary>The road from the loading scene to the home screen, and the step at which the player stands on it.</summary>
public sealed class Entrance
{
    public enum Steps
    {
        Connecting,
        Blocked,
        Naming,
        Returning,
    }

    public Variable<Steps> Step { get; } = Variable.Of(Steps.Connecting);

    /// <summary>What blocks the way; null until something has.</summary>
    public Variable<Obstacle?> Obstacle { get; } = Variable.Of<Obstacle?>(null);

    /// <summary>The server's own words about its maintenance.</summary>
    public Variable<string> Notice { get; } = Variable.Of("");

    /// <summary>Signs in, checks the version, fetches all that the home screen shows, and asks a new player for a name.</summary>
    public InstructionList Begin
    {
        get
        {
            var error = Variable.Of<Exception?>(null);
            var askOrEnter = new InstructionIf([Player.DisplayName.Is("")], [Step.Becomes(Steps.Naming)], Enter);
            return
            [
                Step.Becomes(Steps.Connecting),
                Obstacle.Becomes(Getter.None<Obstacle?>()),
                Notice.Becomes(""),
                new InstructionTry
                {
                    m_Try = [.. SignIn.Connect, .. CheckVersion(), .. Fetch, askOrEnter],
                    m_SetError = error,
                    m_OnFailed =
                    [
                        Obstacle.Becomes(Getter.Of<Obstacle?>(() => Obstacle.Value ?? Loading.Obstacle.Of(error.Value))),
                        Step.Becomes(Steps.Blocked),
                        Reports.Problem(Obstacle.Select(static obstacle => $"sign_in: {obstacle?.Message.Key}")),
                    ],
                },
            ];
        }
    }

    /// <summary>Completes the profile of a player who has just chosen a name, and goes in.</summary>
    public static InstructionList EnterAsNewcomer =>
    [
        new InstructionBackendUpdateAccount
        {
            m_Name = Player.DisplayName,
            m_AvatarUrl = Player.Avatar,
            m_LanguageTag = new GetStringGetCurrentLanguageCode(),
        },
        .. Enter,
    ];

    private static InstructionList Enter =>
    [
        SignIn.IsSignedIn.Becomes(true),
        .. Reports.SignedIn,
        Navigation.Open(Navigation.FrontPage),
        new InstructionLoadScene(Navigation.SceneName),
    ];

    // The nodes that read pass over a refusal, so only the values tell whether the server has given them.
    private InstructionList Fetch =>
    [
        Player.Username.Becomes(""),
        Player.PublishedAvatar.Becomes(Getter.Of(() => BackendManager.Singleton?.account?.User.AvatarUrl ?? "")),
        .. Player.RefreshAll,
        new InstructionSyncModesFromServer { m_Collection = StorageNames.ModeCatalog, m_Modes = GameModes.Assets },
        BlockIf(Player.Username.Is(""), Loading.Obstacle.ServerFault),
    ];

    private InstructionList CheckVersion()
    {
        var status = Variable.Of("");
        var protocol = Variable.Of(0.0);
        var isClosed = Variable.Of(false);
        return
        [
            status.Becomes(""),
            new InstructionCallRpcVersionCheck
            {
                m_RPC = RpcIds.VersionCheck,
                m_Version = App.Version,
                m_Platform = "desktop",
                m_SetStatus = status,
                m_SetProtocolVersion = protocol,
                m_SetMaintenanceMode = isClosed,
                m_SetMaintenanceMessage = Notice,
            },
            BlockIf(status.Is(""), Loading.Obstacle.ServerFault),
            BlockIf(isClosed, Loading.Obstacle.Maintenance),
            BlockIf(status.Is(VersionStatus.UpdateRequired), Loading.Obstacle.NewerServer),
            BlockIf(new ConditionLess(ServerDefaults.ProtocolVersion, protocol), Loading.Obstacle.NewerServer),
            BlockIf(new ConditionLess(protocol, ServerDefaults.ProtocolVersion), Loading.Obstacle.OlderServer),
        ];
    }

    private InstructionIf BlockIf(Getter<bool> condition, Obstacle obstacle) =>
        new([condition], [Obstacle.Becomes(obstacle), new InstructionRequire([false])]);
}
