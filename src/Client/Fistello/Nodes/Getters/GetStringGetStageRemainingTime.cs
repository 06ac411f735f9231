/*
 * Turns the trick manager's stage deadline into a text of minutes and seconds, counted afresh at
 * each read.
 */
using Gamehub.Client.Fistello.Rules.Table;
using Gamehub.Client.Netcore;

namespace Gamehub.Client.Fistello.Nodes.Getters;

[Title("Get Stage Remaining Time"), Menu("Custom/In-Game/Fistello/Tricks/Get Stage Remaining Time")]
public sealed class GetStringGetStageRemainingTime : Getter<string>
{
    public Getter<GameObject?> m_TrickManager { get; init; } = Objects.None;

    public static Getter<string> Create => new GetStringGetStageRemainingTime();

    public override string ToString() => $"{base.ToString()}: {m_TrickManager}";

    /// <summary>
    /// An object that is missing, or has no NetworkTrickManager, counts as a deadline of 0, so the
    /// formatting still runs.
    /// </summary>
    protected override string Read(Args args) =>
        TimeText.MinutesAndSeconds(
            Deadlines.WholeSecondsUntil(m_TrickManager.Get<NetworkTrickManager>(args)?.StageEndsAtSec ?? 0));
}
