using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Modes;
using Gamehub.Serving;

namespace Gamehub.Benchmarks.Load;

/// <summary>The real game server on the real clock, which opens the tables that the clients ask for.</summary>
public static class GameServerSide
{
    public const string Open = "open";

    public static void Serve()
    {
        using var probe = new GcProbe();
        using var server = new TestServer(options => options with
        {
            Time = TimeProvider.System,

            // All of its players come from one address.
            RoomsPerAddress = MatchRegistry.MostRooms,
        });
        var host = server.Get<GameHost>();

        // "open MODE SEED USER…" answers the match's id.
        LoadProcess.Serve($"{server.Port} {server.Options.Key}", probe, words =>
        {
            if (words is not [Open, var mode, var seed, .. var seats])
                return null;

            var setup = host.Prepare(ModeCatalog.Find(int.Parse(mode))!, seats) with { Seed = int.Parse(seed) };
            return host.Open(setup).Id;
        });
    }
}
