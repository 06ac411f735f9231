using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Matches.Rules;

public interface IBot
{
    /// <summary>
    /// The next move, or null for none. It is asked anew after every step: a move of the same name on the same object keeps
    /// the earlier one's time, any other answer replaces it.
    /// </summary>
    BotMove? Decide(View view);
}

/// <param name="Pause">Seconds until the move is made.</param>
public sealed record BotMove(double Pause, string ObjectId, string Name, Props? Args = null)
{
    internal const string WriteName = "";

    /// <summary>A move that writes client-written keys.</summary>
    public static BotMove Write(double pause, string objectId, Props keys) => new(pause, objectId, WriteName, keys);
}
