using Gamehub.Client.Backend.Base;
using Gamehub.Client.Social.Parties;
using Gamehub.Content.Account;
using Gamehub.Protocol.Realtime;

namespace Gamehub.Content.Social.Parties;

/// <summary>The party that the player is in, as the hub knows it.</summary>
public static class CurrentParty
{
    /// <summary>The opcode of the empty party data that asks every member to introduce itself.</summary>
    public const int WhoIsThere = 1;

    /// <summary>The opcode of a member's name and picture.</summary>
    public const int Introduction = 2;

    /// <summary>Empty outside a party.</summary>
    public static Getter<string> Id { get; } = Getter.Of(static () => Party?.Id ?? "");

    public static Getter<string> LeaderId { get; } = Getter.Of(static () => Party?.Leader.UserId ?? "");
    public static Getter<bool> IsJoined { get; } = Getter.Of(static () => Party is not null);

    public static IReadOnlyList<UserPresence> Members => BackendManager.Singleton?.partyPresence ?? [];

    public static Instruction Introduce => new InstructionSendPartyDataUserInformation
    {
        m_PartyId = Id,
        m_OpCode = Introduction,
        m_UserId = Player.UserId,
        m_DisplayName = Player.DisplayName,
        m_CharacterCount = 1,
        m_CustomizationData = Player.Avatar,
    };

    // The hub keeps a party that has closed, but not its members.
    private static Party? Party => BackendManager.Singleton is { partyPresence.Count: > 0 } hub ? hub.party : null;

    /// <summary>For a lost connection, with which the server ends the membership without being able to say so.</summary>
    public static void Forget()
    {
        if (Party is { } party)
            BackendManager.Singleton!.ReceivedPartyCloseCallback(new PartyClose(party.Id));
    }
}
