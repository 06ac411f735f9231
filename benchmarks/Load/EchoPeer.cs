/*
 * Runs the baseline server until its standard input ends: it builds the app, starts listening,
 * greets with its port, then answers the load's commands before stopping.
 */
using Gamehub.Protocol;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Gamehub.Benchmarks.Load;

/// <summary>
/// A bare ASP.NET Core SignalR server with the game server's transport, protocol and keep-alive, and no game: the baseline.
/// </summary>
public static class EchoPeer
{
    public static async Task Serve()
    {
        using var probe = new GcProbe();
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system pick a free port, so the address can be read only after
        // StartAsync.
        builder.WebHost.UseKestrelCore().UseUrls($"http://{ServerDefaults.Host}:0")
            .ConfigureKestrel(kestrel => kestrel.Limits.MaxConcurrentConnections = 8192);
        builder.Logging.AddFilter(_ => false);
        // EchoSeat sets the same intervals and JSON options on its side; change both together.
        builder.Services.AddRoutingCore().AddSignalR(hub =>
        {
            (hub.KeepAliveInterval, hub.ClientTimeoutInterval) = (ServerDefaults.KeepAlive, ServerDefaults.Silence);
        }).AddJsonProtocol(json => json.PayloadSerializerOptions = CallJson.Format);
        await using var app = builder.Build();
        app.UseWebSockets();
        app.UseRouting();
        // EchoSeat skips negotiation, which SignalR allows only over WebSockets.
        app.MapHub<EchoHub>(EchoHub.Route, options => options.Transports = HttpTransportType.WebSockets);
        await app.StartAsync();

        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        // Blocks until input closes; the handler knows no further words, so "open 1" is answered
        // "unknown: open 1".
        LoadProcess.Serve(new Uri(address).Port.ToString(System.Globalization.CultureInfo.InvariantCulture), probe, _ => null);
        await app.StopAsync();
    }
}
