/*
 * Rebuilds the result rows from a list of user id and reward pairs. It resolves the client,
 * prefabs and parents, destroys the old rows, then creates one row per pair and fills its name
 * variables. Names and avatar come from the player object the client finds for the user id, the
 * numbers from the reward.
 */
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Client.Netcore.Players;

namespace Gamehub.Client.Netcore.Matches;

/// <summary>Replaces the rows of a result with one for each user, by rank.</summary>
[Menu("Custom/In-Game/Game-Over/Create Game-Over Result Contents")]
public sealed class InstructionCreateGameOverResultContent : InstantInstruction
{
    public Getter<GameObject?> m_NetworkClient { get; init; } = PropertyGetGameObjectNetworkClient.Create();
    public Getter<GameObject?> m_Prefab { get; init; } = Objects.None;
    public Getter<GameObject?> m_Parent { get; init; } = Objects.None;
    public Getter<GameObject?> m_PrefabTeam2 { get; init; } = Objects.None;
    public Getter<GameObject?> m_ParentTeam2 { get; init; } = Objects.None;

    /// <summary>As <see cref="EventOnGameOver"/> fills it.</summary>
    public Getter<ListVariable?> m_Results { get; init; } = Getter.None<ListVariable?>();

    protected override void Execute(ListRun run)
    {
        // If one of these three is missing, nothing happens and the old rows stay.
        if (m_NetworkClient.Get<ClientNetwork>(run) is not { } network
            || m_Prefab.Get(run) is not { } template
            || m_Parent.Get(run) is not { } parent)
            return;

        var template2 = m_PrefabTeam2.Get(run) ?? template;
        var parent2 = m_ParentTeam2.Get(run) ?? parent;
        // Union lists a child once even if both parents are the same object, and the array lets
        // children be destroyed while looping.
        foreach (var old in parent.Transform.Children.Union(parent2.Transform.Children).Reverse().ToArray())
            old.GameObject.DestroyNow();

        var results = m_Results.Items(run).Cast<KeyValuePair<string, NetworkGameOver.RewardDelta>>();
        // Users without a rank come last, and equal ranks keep the list's order: ranks 2, null, 1
        // become 1, 2, null.
        foreach (var (userId, reward) in results.OrderBy(result => result.Value.rank ?? int.MaxValue))
        {
            // A null team, like any number but 2, goes to the first parent.
            var row = reward.teamId == 2 ? template2.Instantiate(parent2.Transform) : template.Instantiate(parent.Transform);
            // The player may be missing; the row then has null names but still shows the reward.
            network.FindPlayerByOwnerId(userId, out var player);
            if (row.GetComponent<LocalNameVariables>() is { } variables)
                Fill(variables, userId, player?.GetComponent<NetworkPlayerInformation>(), reward);
        }
    }

    private static void Fill(
        LocalNameVariables row, string userId, NetworkPlayerInformation? player, NetworkGameOver.RewardDelta reward)
    {
        row.Set("user-id", userId);
        row.Set("username", player?.Username);
        row.Set("display-name", player?.DisplayName);
        row.Set("avatar_url", player?.AvatarUrl);
        row.Set("rank", reward.rank);
        row.Set("cup", reward.cup);
        row.Set("chips", reward.chips);
        row.Set("exp", reward.xp);
        row.Set("team-id", reward.teamId);
    }
}
