using System.Net;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Realtime;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Gamehub.Server.Hosting;

/// <summary>
/// Ends a server that a game started once nobody needs it: after a while with no client and no match, at once when the last game
/// quits in order with no match running, and, for a game of another build, as soon as no match runs.
/// </summary>
internal sealed class IdleStop : IFeature
{
    private static readonly TimeSpan s_look = TimeSpan.FromSeconds(1);

    // A game says that it leaves before its socket has closed.
    private static readonly TimeSpan s_farewell = TimeSpan.FromSeconds(15);

    private long _lastRequest;
    private long? _leftAt;
    private bool _retiring;

    public void Map(Api api)
    {
        var options = api.Get<ServerOptions>();
        if (!options.ForGame)
            return;

        var time = options.Time;
        _lastRequest = time.GetTimestamp();
        api.App.Use((context, next) =>
        {
            Interlocked.Exchange(ref _lastRequest, time.GetTimestamp());

            // A game that looks for the server after the last one said goodbye, started again straight away, plays on it.
            if (context.Request.Path == Routes.Hello)
                _leftAt = null;
            return next(context);
        });
        api.App.MapPost(Routes.Leaving, context => Heed(context, () => _leftAt = time.GetTimestamp()));
        api.App.MapPost(Routes.Retire, context => Heed(context, () => _retiring = true));
        _ = Watch(api.Get<Connections>(), api.Get<MatchRegistry>(), api.Get<IHostApplicationLifetime>(), api.App.Logger, time);
    }

    /// <summary>Only a program on this machine may ask.</summary>
    private static Task Heed(HttpContext context, Action heed)
    {
        if (context.Connection.RemoteIpAddress is not { } address || !IPAddress.IsLoopback(address))
        {
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return Task.CompletedTask;
        }

        heed();
        context.Response.StatusCode = StatusCodes.Status204NoContent;
        return Task.CompletedTask;
    }

    private async Task Watch(
        Connections connections, MatchRegistry registry, IHostApplicationLifetime lifetime, ILogger log, TimeProvider time)
    {
        using var timer = new PeriodicTimer(s_look, time);
        var idleSince = time.GetTimestamp();
        while (await Tick(timer, lifetime.ApplicationStopping))
        {
            var playing = registry.All.Any(room => room is GameRoom && !room.IsClosed);
            if (_retiring && !playing)
            {
                log.LogInformation("A game of another build takes over; the server stops.");
                break;
            }

            if (playing || !connections.IsEmpty || time.GetElapsedTime(Interlocked.Read(ref _lastRequest)) < s_look)
            {
                idleSince = time.GetTimestamp();
                continue;
            }

            if (_leftAt is { } leftAt && time.GetElapsedTime(leftAt) < s_farewell)
            {
                log.LogInformation("The last game has quit; the server stops.");
                break;
            }

            if (time.GetElapsedTime(idleSince) >= ServerProcess.IdlePatience)
            {
                log.LogInformation("Nobody has played for {Minutes} minutes; the server stops.", ServerProcess.IdlePatience.TotalMinutes);
                break;
            }
        }

        if (!lifetime.ApplicationStopping.IsCancellationRequested)
            lifetime.StopApplication();
    }

    private static async Task<bool> Tick(PeriodicTimer timer, CancellationToken stopping)
    {
        try
        {
            return await timer.WaitForNextTickAsync(stopping).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }
}
