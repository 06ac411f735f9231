/*
 * Starts a hand play on a tutorial character without a server. It caches the swap points of the
 * play data, builds one entry that starts at the present local time, and passes the play id, the
 * hand id and the entry to NetworkHandPlay as property updates.
 */
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Nodes.Tutorial;

[Menu("Custom/In-Game/Fistello/Tutorial/Start Hand Play")]
public sealed class InstructionFistelloTutorialStartHandPlay : TutorialInstruction<NetworkHandPlay>
{
    public Getter<string> m_HandPlayDataId { get; init; } = "";
    public Getter<string> m_HandId { get; init; } = "";
    public Getter<double> m_Duration { get; init; } = 2;
    public Getter<double> m_Delay { get; init; } = 0;

    /// <summary>Its swap points are cached, for the node that judges a transfer without a server.</summary>
    public Getter<DataAsset?> m_PlayData { get; init; } = Getter.None<DataAsset?>();

    public Getter<bool> m_SwapBallActive { get; init; } = false;
    public Getter<double> m_SelectPoint { get; init; } = -1;
    public Getter<double> m_SwapSec { get; init; } = 0;
    public Getter<double> m_SwapNormalizedTime { get; init; } = 0;
    public Getter<string> m_Outcome { get; init; } = TransferTypes.None;

    protected override void Simulate(NetworkHandPlay behavior, ListRun run)
    {
        // Both ids must have text; otherwise nothing is cached and no property is touched.
        if ((m_HandPlayDataId.Get(run), m_HandId.Get(run)) is not ({ Length: > 0 } playId, { Length: > 0 } handId))
            return;

        // A negative duration or delay counts as 0, so -1 gives a play of length 0.
        var length = MathF.Max(0, m_Duration.GetFloat(run));
        var delay = MathF.Max(0, m_Delay.GetFloat(run));
        // An asset of another type becomes null here, just like no asset.
        behavior.CacheSwapPoints(NetworkHandPlay.BlankPlayPoint.AllOf(m_PlayData.Get(run) as BlankPlayData));
        var swap = new NetworkHandPlay.BallSwapInfo(m_SelectPoint.GetFloat(run), m_SwapBallActive.Get(run), m_Outcome.Get(run))
        {
            SwapAtSec = m_SwapSec.Get(run),
            SwapNormalizedTime = m_SwapNormalizedTime.GetFloat(run),
        };
        // The delay travels beside the start time and is not added to it.
        var entry = new NetworkHandPlay.HandPlayEntry(
            playId, handId, swap, NetworkTime.GetLocalNowSec(), length, Force: false, delay, HandPlayTypes.Tutorial);
        // The ids go in ahead of the entry that repeats them.
        behavior.OnPropertyUpdated(FistelloKeys.PlayDataId, playId);
        behavior.OnPropertyUpdated(FistelloKeys.HandId, handId);
        behavior.OnPropertyUpdated(FistelloKeys.HandPlays, entry.ToKeyValue());
    }
}
