namespace Gamehub.Server.Hosting;

/// <summary>The signed-in player who makes a call.</summary>
/// <param name="SignInId">Names the sign-in that the tokens came from.</param>
public sealed record Caller(string UserId, string Username, string SignInId);
