/*
 * Signs in with a Google ID token taken from a getter; LinkedSignInInstruction links the new
 * custom id and reports refusals.
 */
using Gamehub.Protocol.Accounts;

namespace Gamehub.Client.Backend.SignIn;

[Title("Authenticate with Google (ID Token)"), Menu("Backend/Authentication/Authenticate with Google (ID Token)")]
public sealed class InstructionAuthenticateWithGoogle() : LinkedSignInInstruction("Error Auth Google: ")
{
    public Getter<string> m_GoogleTokenId { get; init; } = "";

    protected override Credential CredentialOf(Args args) => Credential.Google(m_GoogleTokenId.Get(args));
}
