namespace Gamehub.Protocol.Accounts;

public enum CredentialKind
{
    Custom,
    Device,
    Email,
    Google,
}

/// <summary>A way into an account.</summary>
/// <param name="Value">The id, the address or the ID token.</param>
public sealed record Credential(CredentialKind Kind, string Value, string? Password = null)
{
    public const int ShortestPassword = 8;

    public static Credential Custom(string id) => new(CredentialKind.Custom, id);

    public static Credential Device(string id) => new(CredentialKind.Device, id);

    public static Credential Email(string address, string password) => new(CredentialKind.Email, address, password);

    public static Credential Google(string idToken) => new(CredentialKind.Google, idToken);

    /// <summary>Leaves the secrets out, so that they cannot reach a log.</summary>
    public override string ToString() => $"{Kind} credential";
}
