using System.Security.Cryptography;
using System.Text;

namespace Gamehub.Server.Accounts;

/// <summary>For secrets that are long and random, which a fast hash protects well enough. Passwords are not.</summary>
internal static class Secrets
{
    public static string New() => RandomNumberGenerator.GetHexString(64);

    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
