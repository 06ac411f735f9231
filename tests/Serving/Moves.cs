/*
 * Turns a bot's move into the opcode and body to send. An empty name means a property update, with
 * the args as the props of a one-entry list; any other name makes a command that carries name and
 * args.
 */
using Gamehub.Protocol.Matches;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Serving;

/// <summary>A bot's move as a client would send it.</summary>
public static class Moves
{
    extension(BotMove move)
    {
        public long Opcode => move.Name.Length == 0 ? MatchOpcodes.PropUpdate : MatchOpcodes.Command;

        public Props Message => move.Opcode == MatchOpcodes.Command
            ? new() { [MatchKeys.ObjectId] = move.ObjectId, [MatchKeys.Name] = move.Name, [MatchKeys.Args] = move.Args }
            : new()
            {
                [MatchKeys.Updates] = new[] { new Props { [MatchKeys.ObjectId] = move.ObjectId, [MatchKeys.Props] = move.Args } },
            };
    }
}
