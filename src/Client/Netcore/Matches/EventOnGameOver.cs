namespace Gamehub.Client.Netcore.Matches;

[Title("Game Over"), Menu("Custom/In-Game/Common/Game Over")]
public sealed class EventOnGameOver : TriggerEvent
{
    /// <summary>A list of plain objects. It receives a pair of user id and reward for each user.</summary>
    public Getter<ListVariable?> m_Results { get; init; } = Getter.None<ListVariable?>();

    protected override void OnEnable() => Listen<IReadOnlyDictionary<string, NetworkGameOver.RewardDelta>>(
        h => InGameEventsHelper.OnGameOver += h,
        h => InGameEventsHelper.OnGameOver -= h,
        rewards =>
        {
            m_Results.Get(Args)?.Fill(rewards);
            Fire();
        });
}
