/*
 * Starts a hand play on a character after resolving the blank play that provides its points.
 */
using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Plays;

[Menu("Custom/In-Game/Fistello/Characters/Hand Play Start")]
public sealed class InstructionFistelloCharacterHandPlayStart : CharacterInstruction<NetworkHandPlay>
{
    private const float DelaySeconds = 1;

    public Getter<string> m_HandPlayDataId { get; init; } = "";
    public Getter<string> m_HandId { get; init; } = "";
    public Getter<double> m_Duration { get; init; } = 0;

    /// <summary>Without a blank play here, one is looked up by the id, provided that it contains "BlankPlay".</summary>
    public Getter<DataAsset?> m_PlayData { get; init; } = Getter.None<DataAsset?>();

    protected override void Execute(NetworkHandPlay behavior, ListRun run)
    {
        // Both ids must be non-empty, or nothing starts.
        if ((m_HandPlayDataId.Get(run), m_HandId.Get(run)) is not ({ Length: > 0 } playId, { Length: > 0 } handId))
            return;

        var duration = m_Duration.GetFloat(run);
        // An asset of another type counts as missing. The text test is case-sensitive and spares
        // other ids a search of the resources; a failed search leaves null, and the play starts
        // anyway.
        var play = m_PlayData.Get(run) as BlankPlayData ?? (playId.Contains("BlankPlay") ? BlankPlays.Find(playId, run) : null);
        behavior.StartPlay(playId, handId, duration, DelaySeconds, NetworkHandPlay.BlankPlayPoint.AllOf(play));
    }
}
