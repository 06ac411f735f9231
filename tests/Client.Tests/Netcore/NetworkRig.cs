using System.Text;
using Gamehub.Client.Backend.Base;
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Realtime;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Tests.Netcore;

/// <summary>
/// A client in a match without a server: the test plays the server, in JSON whose single quotes stand for double ones.
/// </summary>
public sealed class NetworkRig : TestGame
{
    public const string Me = "me";

    public NetworkRig()
    {
        Hub = Add(new BackendManager { session = new Session(new SessionGrant(Me, "my-name", "", "")) });
        Network = Add(new ClientNetwork { Outlet = (opCode, json) => Sent.Add($"{opCode} {json.Replace('"', '\'')}") });
        Step();
        Hub.SetMatch(new Match("match", "{}", 1, []));
    }

    public BackendManager Hub { get; }

    public ClientNetwork Network { get; }

    /// <summary>What the client has sent: the opcode, a blank and the JSON.</summary>
    public List<string> Sent { get; } = [];

    public static byte[] Utf8(string json) => Encoding.UTF8.GetBytes(json.Replace('\'', '"'));

    public void Receive(long opCode, string json) => Network.HandleMatchData(opCode, Utf8(json));

    /// <summary>Spawns an object that carries these components behind its network object.</summary>
    public GameObject Spawn(string id, string data, string? owner, params Component[] components)
    {
        var (path, copies) = ($"Test/{Resources.Paths.Count}", 0);
        Resources.RegisterTemplate(
            ClientNetwork.TemplateFolder + path,
            () => copies++ == 0 ? new GameObject(path) : new GameObject(path, [new NetworkObject(), .. components]));
        var ownerJson = owner is null ? "null" : $"'{owner}'";
        Receive(ClientNetwork.SPAWN_OP, $"{{'spawns':[{{'id':'{id}','path':'{path}','data':{data},'owner':{ownerJson}}}]}}");
        return Network.Find(id)!.GameObject;
    }

    /// <summary>Spawns one behaviour on an object of the local player's.</summary>
    public T Spawn<T>(string id, string data, T behavior) where T : Component => Spawn(id, data, Me, behavior).GetComponent<T>()!;

    public void Update(string id, string props) =>
        Receive(ClientNetwork.STATE_UPDATE_OP, $"{{'updates':[{{'object_id':'{id}','props':{props}}}]}}");

    public void Call(string id, string name, string args) =>
        Receive(ClientNetwork.CLIENT_RPC_OP, $"{{'object_id':'{id}','name':'{name}','args':{args}}}");

    public void Destroy(string id) => Receive(ClientNetwork.DESTROY_OP, $"{{'destroys':['{id}']}}");
}
