/*
 * Holds the shared search for the lookup nodes: Find walks the network's objects with a caller's
 * test, and the other methods supply common tests or read the team number.
 */
using Gamehub.Client.Fistello.Rules.Teams;
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;
using Gamehub.Scripting.Characters;

namespace Gamehub.Client.Fistello.Nodes.Lookups;

/// <summary>Searches among the spawned teams and characters, in the order of spawning and without allocating.</summary>
internal static class Roster
{
    /// <summary>
    /// The wanted value is passed to the test, so callers can use static lambdas that capture
    /// nothing.
    /// </summary>
    public static NetworkObject? Find<T>(T wanted, Func<NetworkObject, T, bool> test)
    {
        if (ClientNetwork.Instance is not { } network)
            return null;

        foreach (var candidate in network.NetworkObjects)
        {
            if (test(candidate, wanted))
                return candidate;
        }

        return null;
    }

    /// <summary>
    /// Characters carry a team id too, so the members component is what tells a team apart.
    /// </summary>
    public static NetworkObject? Team(int number) =>
        Find(
            number,
            static (candidate, wanted) =>
                candidate.GetComponent<NetworkTeamMembers>() is not null && TeamIdOf(candidate) == wanted);

    public static int? TeamIdOf(NetworkObject subject) =>
        NetworkBehaviorUtility.ToNullableInt(subject.Data.GetValueOrDefault(FistelloKeys.TeamId));

    public static bool IsOwnedCharacter(NetworkObject candidate) =>
        candidate.IsOwned && candidate.GetComponent<Character>() is not null;
}
