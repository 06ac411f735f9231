/*
 * Plugs accounts into the server: it joins their table schemas, registers their services as
 * singletons and binds routes and RPC ids to them. Map resolves those services once, and the
 * handlers that it registers keep using the same instances. Signing in passes from Credentials,
 * which finds or creates the user, to Sessions, which issues the tokens.
 */
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Rpc;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.Extensions.Hosting;

namespace Gamehub.Server.Accounts;

internal sealed class AccountsFeature : IFeature
{
    private const int MostUsersAsked = 100;

    /// <summary>
    /// Users comes first, because the other two tables reference it.
    /// </summary>
    public string Schema => Users.Schema + Credentials.Schema + Sessions.Schema;

    public void AddServices(IServiceCollection services)
    {
        services.AddSingleton<Users>().AddSingleton<Credentials>().AddSingleton<GoogleTokens>()
            .AddSingleton<Sessions>().AddSingleton<Profiles>();
        services.AddAuthentication().AddBearerToken();
        // The keys live only in memory, so access tokens end with the process. The removal below
        // must follow these registrations, and Single stops the start-up unless exactly one
        // service matches.
        services.AddDataProtection().UseEphemeralDataProtectionProvider();

        // This service would make a key ring in the user's home folder, which nothing here reads.
        services.Remove(services.Single(service => service.ServiceType == typeof(IHostedService)
            && service.ImplementationType?.Assembly == typeof(DataProtectionOptions).Assembly));
    }

    public void Map(Api api)
    {
        var sessions = api.Get<Sessions>();
        var credentials = api.Get<Credentials>();
        var profiles = api.Get<Profiles>();
        api.PostWithKey<SignInRequest, SessionGrant>(
            Routes.SignIn, async request => sessions.Open(await credentials.SignIn(request)));
        api.PostWithKey<RefreshRequest, SessionGrant>(
            Routes.Refresh, request => Task.FromResult(sessions.Refresh(request.RefreshToken)));
        api.Post<Nothing>(Routes.SignOut, (caller, _) => sessions.Close(caller));

        MapLinking(api, Routes.Link, credentials.Link);
        MapLinking(api, Routes.Unlink, credentials.Unlink);

        api.Post<Nothing, Account>(Routes.Account, (caller, _) => profiles.AccountOf(caller.UserId));
        api.Post<AccountChange>(Routes.UpdateAccount, profiles.Update);
        api.Rpc<Renaming>(RpcIds.UpdateDisplayName, (caller, request) => profiles.Rename(caller.UserId, request.DisplayName));
        api.Post<UserQuery, List<User>>(Routes.Users, (_, query) =>
        {
            // Ids and user names share the limit: 60 and 40 pass, 60 and 41 are refused. Unknown
            // ones are simply missing from the answer.
            RefusedException.ThrowUnless(
                query.Ids.Count + query.Usernames.Count <= MostUsersAsked, "Too many users were asked for.");
            return api.Get<Users>().Where("id IN @Ids OR username IN @Usernames", query);
        });
    }

    private static void MapLinking(Api api, string route, Func<string, Credential, Task> change) =>
        api.PostAsync<Credential, Nothing>(route, async (caller, credential) =>
        {
            // Counted before the change, so attempts that are then refused count too.
            api.Get<RateLimits>().CountLink(caller.UserId);
            await change(caller.UserId, credential);
            return Nothing.Value;
        });

    private sealed record Renaming(string DisplayName);
}
