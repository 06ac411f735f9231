namespace Gamehub.Protocol.Social;

/// <summary>What a member tells the others. The server writes the sender's true id and name over the given ones.</summary>
public sealed record PartyDataUserInformation(string? UserId, string? DisplayName, int CharacterCount, string? CustomizationData);
