using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Matches.Rules;

/// <summary>Rules that let clients ask for objects to be made and destroyed. No real game does.</summary>
public interface IOpenRules
{
    /// <summary>Whether the request was honoured.</summary>
    bool Request(Seat sender, long opcode, Props request);
}
