using Gamehub.Protocol.Social;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Parties;

/// <summary>Writes what a member has told of itself into the local variables of that member's objects.</summary>
[Title("Party-Data Received Handler-UserData"), Menu("Backend/Social/Party/Party-Data Received Handler-UserData")]
[Description("Party-Data Received Handler-UserData")]
public sealed class InstructionPartyDataReceivedHandlerUserInformation : InstantInstruction
{
    public const string CustomizationVariable = "Customization-Data";
    public const string IdVariable = "Id";
    public const string DisplayNameVariable = "DisplayName";

    /// <summary>Of <see cref="NameVariable"/>: a user id, and that user's object.</summary>
    public required Getter<ListVariable?> m_CharacterList { get; init; }

    /// <summary>Of objects that name their user in a variable.</summary>
    public required Getter<ListVariable?> m_PlatformList { get; init; }

    public required Getter<string> m_PartyData { get; init; }

    protected override void Execute(ListRun run)
    {
        if (JsonFormat.Records.ReadOrNull<PartyDataUserInformation>(m_PartyData.Get(run)) is not { } member)
            return;

        foreach (var character in m_CharacterList.Items<NameVariable>(run).Where(character => character.Name == member.UserId))
            VariablesOf(character.Value)?.Set(CustomizationVariable, member.CustomizationData);

        foreach (var platform in m_PlatformList.Items(run).Select(VariablesOf))
        {
            if (platform?.Get(IdVariable) is string id && id == member.UserId)
                platform.Set(DisplayNameVariable, member.DisplayName);
        }
    }

    private static LocalNameVariables? VariablesOf(object? item) => (item as GameObject)?.GetComponent<LocalNameVariables>();
}
