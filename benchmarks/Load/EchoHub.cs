using Microsoft.AspNetCore.SignalR;

namespace Gamehub.Benchmarks.Load;

/// <summary>The least that a server of tables can do: pass what one member sends to the whole table, itself included.</summary>
public sealed class EchoHub : Hub
{
    public const string Route = "/echo";
    public const string Echoed = "Echoed";

    public Task Join(string table) => Groups.AddToGroupAsync(Context.ConnectionId, table);

    public Task Echo(string table, string sender, long number, byte[] state) =>
        Clients.Group(table).SendAsync(Echoed, sender, number, state);
}
