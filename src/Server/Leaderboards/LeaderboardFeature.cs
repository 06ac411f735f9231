/*
 * Plugs the leaderboard into the server: its table, one shared instance, and a route that hands
 * each query to List, whoever calls.
 */
using Gamehub.Protocol.Leaderboards;

namespace Gamehub.Server.Leaderboards;

internal sealed class LeaderboardFeature : IFeature
{
    public string Schema => Leaderboard.Schema;

    public void AddServices(IServiceCollection services) => services.AddSingleton<Leaderboard>();

    public void Map(Api api) =>
        api.Post<LeaderboardQuery, LeaderboardPage>(Routes.Leaderboard, (_, query) => api.Get<Leaderboard>().List(query));
}
