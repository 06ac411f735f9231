using Gamehub.Client.Backend.Base;
using Gamehub.Client.Backend.Google;
using Gamehub.Client.Backend.SignIn;
using Gamehub.Client.Toolkit.Prefs;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Content.Loading;

namespace Gamehub.Content.Account;

/// <summary>
/// The ways into an account and out of it. The machine keeps a random custom id for each server address, so that no server learns
/// the id that opens an account on another. A server that does not know the id makes a new guest of it, and takes nothing from
/// the server that does.
/// </summary>
public static class SignIn
{
    /// <summary>Sent when the player has signed out: what a feature keeps of that player is to be dropped.</summary>
    public const string SignedOutSignal = "Signed Out";

    private static readonly GlobalNameVariables s_variables = GlobalNameVariables.Shared("Sign-In");
    private static readonly Variable<string> s_customId = s_variables.Declare("Custom-Id", "");
    private static readonly Variable<string> s_userId = s_variables.Declare("User-Id", "");
    private static readonly Getter<string> s_host = Getter.Of(static () => Game.Options.ServerHost);
    private static readonly Getter<string> s_port = Getter.Of(static () => $"{Game.Options.ServerPort}");
    private static readonly Getter<string> s_key = Getter.Of(static () => Game.Options.ServerKey);

    /// <summary>The key of the preference that holds the custom id.</summary>
    public static string PreferenceKey =>
        $"sign_in.{Game.Options.ServerHost.ToLowerInvariant().Replace("localhost", "127.0.0.1")}:{Game.Options.ServerPort}";

    /// <summary>
    /// True from the end of the loading scene until the player signs out: while a lost connection is worth restoring.
    /// </summary>
    public static Variable<bool> IsSignedIn { get; } = s_variables.Declare("Signed-In", false);

    /// <summary>
    /// Signs in as this machine's player and connects, the first time and after a drop. A failure stops the list or is an error.
    /// </summary>
    public static InstructionList Connect =>
    [
        new InstructionEnsureLocalServer(),
        new InstructionLoadStringPref { m_Key = Getter.Of(() => PreferenceKey), m_SetValue = s_customId },

        // Saved before the account is made, so that no account can exist whose id is lost.
        new InstructionIf([s_customId.Is("")], [s_customId.Becomes(Getter.Of(() => Guid.NewGuid().ToString())), .. Remember]),
        new InstructionConnectToBackend
        {
            m_Ip = s_host,
            m_Port = s_port,
            m_Key = s_key,
            m_Create = true,
            m_AppearOnline = true,
            m_CustomAuthenticationId = s_customId,
            m_SetUserId = s_userId,
        },

        // After a drop another server may have taken over the address, and there the same id is another account.
        new InstructionIf([IsSignedIn, Getter.Not(s_userId.Is(Player.UserId))], StartAfresh),
        Player.UserId.Becomes(s_userId),
    ];

    /// <summary>Forgets this machine's way into the account, even if the server cannot be told, and starts afresh.</summary>
    public static InstructionList SignOut =>
    [
        SceneChanger.Cover,
        IsSignedIn.Becomes(false),
        new InstructionLogoutGoogleAuth(),
        s_customId.Becomes(""),
        .. Remember,
        new InstructionTry { m_Try = [new InstructionDisconnectFromBackend()] },
        .. StartAfresh,
    ];

    private static InstructionList StartAfresh =>
    [
        IsSignedIn.Becomes(false),
        Player.DisplayName.Becomes(""),
        new InstructionViewkitSendSignal { m_Signal = PropertyGetGameObjectBackendManager.Create() },
        SceneChanger.GoTo(LoadingScene.Name),
    ];

    private static InstructionList Remember =>
    [
        new InstructionSaveStringPref { m_Key = Getter.Of(() => PreferenceKey), m_Value = s_customId },
        new InstructionCall(Preferences.Save),
    ];

    /// <summary>The object with the backend hub. The first one lives for the whole run.</summary>
    public static GameObject Hub()
    {
        var hub = new GameObject(
            "Backend Manager", new BackendManager(), new GamehubManager(), new SignalSender(SignedOutSignal));
        return Game.Options.Google is { } google ? hub.With(google.NewManager()) : hub;
    }

    /// <param name="status">Receives the HTTP status of a refusal, before <paramref name="onRefused"/> runs.</param>
    public static InstructionList WithEmail(
        Getter<string> address, Getter<string> password, Setter<double> status, InstructionList onRefused) =>
    [
        new InstructionAuthenticateWithEmail
        {
            m_Ip = s_host,
            m_Port = s_port,
            m_Key = s_key,
            m_Email = address,
            m_Password = password,
            m_SetAuthenticatedId = s_customId,
            m_SetErrorCode = status,
            m_OnFailed = onRefused,
        },
        .. Remember,
    ];

    public static InstructionList WithGoogle(Getter<string> token, InstructionList onRefused) =>
    [
        new InstructionAuthenticateWithGoogle
        {
            m_Ip = s_host,
            m_Port = s_port,
            m_Key = s_key,
            m_Create = true,
            m_GoogleTokenId = token,
            m_SetAuthenticatedId = s_customId,
            m_OnFailed = onRefused,
        },
        .. Remember,
    ];
}
