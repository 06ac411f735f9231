/*
 * Supplies the ID token held by the shared sign-in bridge, as text for other nodes. Without a
 * client id the bridge is not touched, and without tokens the text is empty.
 */
namespace Gamehub.Client.Backend.Google;

/// <summary>The ID token of whoever is signed in to Google.</summary>
[Title("Get Google Token"), Menu("Custom/Backend/Accounts/Get Google Token")]
public sealed class GetStringGetGoogleToken : Getter<string>
{
    public Getter<string> m_AndroidClientId { get; init; } = GoogleAuthManager.ConfiguredClientId;

    protected override string Read(Args args)
    {
        if (m_AndroidClientId.Get(args) is not { Length: > 0 } clientId)
            return "";

        GoogleAuthManager.Bridge.Initialize(clientId);
        return GoogleAuthManager.Bridge.Tokens?.IdToken ?? "";
    }
}
