/*
 * Keeps a client's view of a match by applying server messages one by one. Apply logs the message,
 * then handles spawns, updates and destroys in that order, so an update can reach an object
 * spawned in the same message. Calls are recorded last, before Received is raised.
 */
using Gamehub.Protocol.Matches;
using Gamehub.Server.Matches.Replication;

namespace Gamehub.Serving;

/// <summary>All that a client can know of a match, rebuilt from the bytes that it was sent.</summary>
public sealed class Replica
{
    /// <summary>Raised after each message has been applied.</summary>
    public event Action<MatchMessage>? Received;

    public List<MatchMessage> Messages { get; } = [];

    public OrderedDictionary<string, NetObject> Objects { get; } = [];

    public List<ServerCall> Calls { get; } = [];

    public Props this[string objectId] => Objects[objectId].Data;

    public void Apply(MatchMessage message)
    {
        Messages.Add(message);
        var content = PropsJson.Read(message.Json)!;
        foreach (var spawn in content.List<Props>(MatchKeys.Spawns))
        {
            var id = spawn.Text(MatchKeys.Id)!;
            // Add throws on an id that is already present, so a repeated spawn fails loudly, as
            // does an update to an unknown id.
            Objects.Add(id, new NetObject(id, spawn.Text(MatchKeys.Path)!, spawn.Text(MatchKeys.Owner), spawn.Map(MatchKeys.Data)!));
        }

        foreach (var update in content.List<Props>(MatchKeys.Updates))
        {
            var (target, delta) = (Objects[update.Text(MatchKeys.ObjectId)!], update.Map(MatchKeys.Props)!);
            // An absent owner key keeps the old owner, while a present one replaces it, even with
            // null.
            var owner = delta.Has(MatchKeys.OwnerId) ? delta.Text(MatchKeys.OwnerId) : target.Owner;
            Objects[target.Id] = target with { Owner = owner };
            target.Data.With(delta);
        }

        foreach (var id in content.List<string>(MatchKeys.Destroys))
            Objects.Remove(id);
        if (message.Opcode == MatchOpcodes.ClientRpc)
            Calls.Add(
                new ServerCall(content.Text(MatchKeys.ObjectId)!, content.Text(MatchKeys.Name)!, content.Map(MatchKeys.Args)!));
        Received?.Invoke(message);
    }
}
