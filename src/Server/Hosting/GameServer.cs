using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Gamehub.Server.Hosting;

/// <summary>A running server.</summary>
public sealed class GameServer : IAsyncDisposable
{
    /// <summary>The most bytes in one request or one socket message.</summary>
    public const int LargestMessage = 64 * 1024;

    private readonly WebApplication _app;
    private readonly Database _database;

    private GameServer(WebApplication app, Database database) => (_app, _database) = (app, database);

    /// <summary>Differs between any two builds of the server's code, and is the same for two builds of the same code.</summary>
    public static string Build { get; } = typeof(GameServer).Assembly.ManifestModule.ModuleVersionId.ToString("N");

    public int Port => new Uri(_app.Urls.First()).Port;

    public IServiceProvider Services => _app.Services;

    /// <exception cref="ServerStartException">The port or the data folder cannot be had.</exception>
    public static Task<GameServer> Start(ServerOptions options) => Task.Run(async () =>
    {
        var features = typeof(IFeature).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IFeature)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (IFeature)Activator.CreateInstance(type)!)
            .ToList();
        var database = OpenDatabase(Path.Combine(options.DataDirectory, "server"), features);
        var server = new GameServer(Make(options, features, database), database);
        try
        {
            var api = new Api(server._app);
            features.ForEach(feature => feature.Map(api));
            await server.Listen(options.Urls);
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    });

    public async ValueTask DisposeAsync()
    {
        await Task.Run(async () =>
        {
            await _app.StopAsync();
            await _app.DisposeAsync();
        }).ConfigureAwait(false);
        _database.Dispose();
    }

    private static Database OpenDatabase(string directory, List<IFeature> features)
    {
        try
        {
            return new Database(directory, features.Select(feature => feature.Schema));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw new ServerStartException($"the data in {directory} cannot be used: {error.Message}", error);
        }
    }

    // The empty builder reads no settings from files or the environment, so nothing can open the server up unasked.
    private static WebApplication Make(ServerOptions options, List<IFeature> features, Database database)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = LargestMessage;
            kestrel.Limits.MaxConcurrentConnections = kestrel.Limits.MaxConcurrentUpgradedConnections = 4096;
        });

        // Below warnings the framework logs addresses and headers; a failed start is reported by the exception alone. While
        // their logs are on, the host makes an activity for every request, a socket's included, and the socket's dispatcher
        // one for every call, which nothing here reads: neither has more to say, since the call filter answers and logs every
        // call's failure.
        builder.Logging.AddProvider(new LogRelay(options.Log))
            .AddFilter("Microsoft", LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting.Internal.Host", LogLevel.Critical)
            .AddFilter("Microsoft.AspNetCore.Hosting.Diagnostics", LogLevel.None)
            .AddFilter("Microsoft.AspNetCore.SignalR.Internal.DefaultHubDispatcher", LogLevel.None);

        builder.Services.AddRoutingCore()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2))
            .AddSingleton<IHostLifetime, CallerLifetime>()
            .AddSingleton(options)
            .AddSingleton(options.Time)
            .AddSingleton(database)
            .AddSingleton<RateLimits>()
            .AddSingleton<CallerAddresses>()
            .AddSingleton<RpcRegistry>();
        features.ForEach(feature => feature.AddServices(builder.Services));
        options.OverrideServices?.Invoke(builder.Services);
        return builder.Build();
    }

    private async Task Listen(string urls)
    {
        try
        {
            await _app.StartAsync();
        }
        catch (IOException error) when (error.InnerException is AddressInUseException)
        {
            throw new ServerStartException($"the port of {urls} is held by another program.", error) { IsPortTaken = true };
        }
        catch (Exception error) when (error is IOException or SocketException or FormatException or InvalidOperationException
            or ArgumentException)
        {
            throw new ServerStartException($"it cannot listen on {urls}: {error.Message}", error);
        }
    }

    /// <summary>Leaves Ctrl+C and the end of the process to whoever started the server.</summary>
    private sealed class CallerLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
