using Gamehub.Client.Backend.Base;

namespace Gamehub.Client.Social.Parties;

/// <summary>The hub gets the party from the socket, not from this node.</summary>
[Title("Join Party"), Menu("Backend/Social/Party/Join Party"), Description("Join a party")]
public sealed class InstructionJoinParty : PartyInstruction
{
    public required Getter<string> m_PartyId { get; init; }

    protected override async Task Request(BackendManager hub, Args args)
    {
        await hub.Socket.JoinParty(m_PartyId.Get(args));
        Log.Message("Join Party acc");
    }

    protected override string FailurePrefix(Args args) => $"{m_PartyId.Get(args)} ";
}
