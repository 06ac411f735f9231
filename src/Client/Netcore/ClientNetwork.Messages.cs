/*
 * Defines the opcodes and the message shapes that ClientNetwork exchanges with the server.
 * HandleMatchData picks a record by opcode and parses the JSON into it, while outgoing requests
 * are built from these records and written as JSON. Renaming a member therefore changes the
 * protocol.
 */
using Gamehub.Protocol.Matches;

namespace Gamehub.Client.Netcore;

// The members of these records are named as on the wire.
public sealed partial class ClientNetwork
{
    public const long STATE_UPDATE_OP = MatchOpcodes.StateUpdate;
    public const long REQUEST_INSTANTIATE_OP = MatchOpcodes.RequestInstantiate;
    public const long SPAWN_OP = MatchOpcodes.Spawn;
    public const long DESTROY_OP = MatchOpcodes.Destroy;
    public const long REQUEST_DESTROY_OP = MatchOpcodes.RequestDestroy;
    /// <summary>
    /// Used both ways: the client sends its own property changes under it, and an incoming one is
    /// handled just like a state update.
    /// </summary>
    public const long PROP_UPDATE_OP = MatchOpcodes.PropUpdate;
    public const long REQUEST_COMMAND_OP = MatchOpcodes.Command;
    public const long CLIENT_RPC_OP = MatchOpcodes.ClientRpc;

    public sealed record SpawnMessage(SpawnEntry[]? spawns);

    /// <summary>
    /// The type of id does not rule out null at run time, so HandleSpawn checks it.
    /// </summary>
    public sealed record SpawnEntry(string id, string? path, Dictionary<string, object?>? data, string? owner);

    // These two come with every move, and a record that is filled member by member is read faster.
    public sealed record StateUpdateMessage(StateEntry[]? updates)
    {
        public StateUpdateMessage() : this(updates: null) { }
    }

    public sealed record StateEntry(string object_id, Dictionary<string, object?>? props)
    {
        /// <summary>
        /// Leaves props null, so an entry that lacks them is refused instead of passing for an
        /// empty delta.
        /// </summary>
        public StateEntry() : this("", null) { }
    }

    public sealed record DestroyMessage(string[]? destroys);

    public sealed record SpawnRequest(string path, Dictionary<string, object?>? data, string? ownerId);

    public sealed record DestroyRequest(string id);

    public sealed record CommandMessage(string object_id, string name, Dictionary<string, object?>? args);

    public sealed record RpcMessage(string object_id, string name, Dictionary<string, object?>? args);
}
