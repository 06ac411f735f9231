/*
 * Writes the match duration of the NetworkGameOver on the chosen object as minutes and seconds;
 * without that component it formats 0 seconds.
 */
namespace Gamehub.Client.Netcore.Matches;

[Title("Get Match Duration From GameOver"), Menu("Custom/In-Game/Common/GameOver/Get Match Duration")]
public sealed class GetStringGetMatchDurationFromGameOver : Getter<string>
{
    public Getter<GameObject?> m_GameOverObject { get; init; } = Objects.None;

    public override string ToString() => $"{base.ToString()}: {m_GameOverObject}";

    protected override string Read(Args args) =>
        TimeText.MinutesAndSeconds(m_GameOverObject.Get<NetworkGameOver>(args)?.MatchDurationSec ?? 0);
}
