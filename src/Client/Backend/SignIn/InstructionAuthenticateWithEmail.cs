using Gamehub.Protocol.Accounts;

namespace Gamehub.Client.Backend.SignIn;

/// <summary>The way back into an account to which an address was linked. It never makes an account.</summary>
[Title("Authenticate with Email"), Menu("Backend/Authentication/Authenticate with Email")]
public sealed class InstructionAuthenticateWithEmail() : LinkedSignInInstruction("Error Auth Email: ")
{
    public Getter<string> m_Email { get; init; } = "";

    public Getter<string> m_Password { get; init; } = "";

    protected override Credential CredentialOf(Args args) => Credential.Email(m_Email.Get(args), m_Password.Get(args));
}
