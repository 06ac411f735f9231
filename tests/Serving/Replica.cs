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
        foreach (var spawn in content.List<Props>("spawns"))
            Objects.Add(
                spawn.Text("id")!,
                new NetObject(spawn.Text("id")!, spawn.Text("path")!, spawn.Text("owner"), spawn.Map("data")!));

        foreach (var update in content.List<Props>("updates"))
        {
            var (target, delta) = (Objects[update.Text("object_id")!], update.Map("props")!);
            Objects[target.Id] = target with { Owner = delta.Has("ownerId") ? delta.Text("ownerId") : target.Owner };
            target.Data.With(delta);
        }

        foreach (var id in content.List<string>("destroys"))
            Objects.Remove(id);
        if (message.Opcode == MatchOpcodes.ClientRpc)
            Calls.Add(new ServerCall(content.Text("object_id")!, content.Text("name")!, content.Map("args")!));
        Received?.Invoke(message);
    }
}
