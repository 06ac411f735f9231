/*
 * Starts a filling, in which one character's hand plays the filler part and another's the receiver
 * part. The asset supplies both play ids, the getters supply characters, hands and duration, and
 * the NetworkHandPlay receives the swap points first and then the start.
 */
using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Plays;

[Menu("Custom/In-Game/Fistello/Characters/Hand Play Start Filling")]
public sealed class InstructionFistelloCharacterHandPlayFillingStart : CharacterInstruction<NetworkHandPlay>
{
    public Getter<string> m_FillerNetworkObjectId { get; init; } = "";
    public Getter<string> m_FillerHandId { get; init; } = "";
    public Getter<string> m_ReceiverNetworkObjectId { get; init; } = "";
    public Getter<string> m_ReceiverHandId { get; init; } = "";
    public Getter<DataAsset?> m_HandPlayData { get; init; } = Getter.None<DataAsset?>();
    public Getter<double> m_Duration { get; init; } = 0;

    protected override void Execute(NetworkHandPlay behavior, ListRun run)
    {
        var data = m_HandPlayData.Get(run);
        // A missing asset and one of the wrong type both end the node, but are logged differently.
        if (data is not FillingPlayData filling)
        {
            Log.Message(
                $"Instruction [Hand Play Start Filling]: handPlayData {(data is null ? "== null" : "is not FillingPlayData")}");
            return;
        }

        var filler = m_FillerNetworkObjectId.Get(run);
        var fillerPlay = filling.fillerHandPlayData.Get(run);
        var fillerHand = m_FillerHandId.Get(run);
        var receiver = m_ReceiverNetworkObjectId.Get(run);
        var receiverPlay = filling.receiverHandPlayData.Get(run);
        var receiverHand = m_ReceiverHandId.Get(run);
        // Characters and plays are required, while the hand ids are passed on even when empty.
        if (filler.Length == 0 || receiver.Length == 0 || fillerPlay.Length == 0 || receiverPlay.Length == 0)
            return;

        // The swap points come from the filler's play alone.
        behavior.CacheSwapPoints(NetworkHandPlay.BlankPlayPoint.AllOf(BlankPlays.Find(fillerPlay, run)));
        behavior.StartFilling(filler, fillerPlay, fillerHand, receiver, receiverPlay, receiverHand, m_Duration.GetFloat(run));
    }
}
