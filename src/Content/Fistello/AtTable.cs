/*
 * Gives the Fistello content its readings of a match from the local player's side: the own
 * character and team, the rivals, and the objects that run the trick. The properties are getters
 * built once and evaluated on each read, so they can be wired up before the objects exist. The
 * functions turn a getter for a character, team or hand into a getter for something about it, and
 * Read is the general form for a value from a component. Some properties take earlier ones as
 * input, and static initialisers run from top to bottom, so those have to stay in order.
 */
using Gamehub.Client.Fistello.Nodes.Checks;
using Gamehub.Client.Fistello.Nodes.Getters;
using Gamehub.Client.Fistello.Nodes.Lookups;
using Gamehub.Client.Fistello.Rules.Table;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Client.Netcore.Players;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Fistello;

/// <summary>The objects of a match as the local player stands to them. Reading one allocates nothing.</summary>
public static class AtTable
{
    public const int LargestTeam = 3;

    public static Getter<GameObject?> Me { get; } = PropertyGetGameObjectGetOwnedCharacter.Create();

    /// <summary>
    /// Built from Me, and in turn the input for MyTeam and Rivals.
    /// </summary>
    public static Getter<string> MyId { get; } = IdOf(Me);

    public static Getter<GameObject?> MyTeam { get; } =
        new PropertyGetGameObjectGetTeamByMembership { m_CharacterObjectId = MyId };

    /// <summary>
    /// The same lookup by the local player's membership as MyTeam, turned to the opposing team by
    /// the flag.
    /// </summary>
    public static Getter<GameObject?> Rivals { get; } =
        new PropertyGetGameObjectGetTeamByMembership { m_CharacterObjectId = MyId, m_GetOpponentTeam = true };

    public static Getter<GameObject?> Picker { get; } = NetworkTemplates.ById(FistelloIds.Picker);

    public static Getter<GameObject?> Tricks { get; } = NetworkTemplates.ById(FistelloIds.Tricks);

    public static Getter<GameObject?> Ball { get; } = NetworkTemplates.ById(FistelloIds.Ball);

    public static Getter<GameObject?> Coin { get; } = NetworkTemplates.ById(FistelloIds.Coin);

    /// <summary>
    /// Reads through Tricks, so it follows whichever object has that id at the moment.
    /// </summary>
    public static Getter<string> TrickStage { get; } = new GetStringGetCurrentTrickStage { m_TrickManager = Tricks };

    public static Getter<double> MyTeamId { get; } = TeamIdOf(Me);

    /// <summary>
    /// False while there is no trick manager, since Read then gives the default of a bool.
    /// </summary>
    public static Getter<bool> IsGolden { get; } =
        Tricks.Read((NetworkTrickManager trick) => trick.TrickMode == TrickModes.Golden);

    /// <summary>
    /// The winner is cast to double because team ids are read as doubles here. Without a trick
    /// manager it reads as 0.
    /// </summary>
    public static Getter<bool> WeWonTheTrick { get; } =
        Tricks.Read((NetworkTrickManager trick) => (double)trick.LastWinnerTeam).Is(MyTeamId);

    public static Getter<string> IdOf(Getter<GameObject?> subject) =>
        new GetStringGetNetworkObjectIdFromNetworkObject { m_NetworkObject = subject };

    /// <summary>
    /// Read from the object's keys and not from a component, so it works for any network object
    /// that carries the team key.
    /// </summary>
    public static Getter<double> TeamIdOf(Getter<GameObject?> subject) =>
        new GetIntegerGetIntValueFromNetworkObject { m_NetworkObject = subject, m_Key = FistelloKeys.TeamId };

    public static Getter<GameObject?> CharacterOf(Getter<string> id) =>
        new PropertyGetGameObjectFindCharacterByNetworkId { m_NetworkId = id };

    /// <summary>
    /// The team may change while the match runs, but the slot is fixed when the getter is built.
    /// </summary>
    public static Getter<GameObject?> MemberOf(Getter<double> teamId, int teamSlot) =>
        new PropertyGetGameObjectFindCharacterByTeamAndSlot { m_TeamId = teamId, m_TeamSlot = teamSlot };

    /// <summary>
    /// Empty while the character, its information or its display name is missing; the username is
    /// not used instead.
    /// </summary>
    public static Getter<string> NameOf(Getter<GameObject?> character) =>
        character.Read((NetworkPlayerInformation player) => player.DisplayName ?? "");

    /// <summary>
    /// The side is settled when the getter is built, by choosing one of two nodes, so nothing has
    /// to be decided on a read.
    /// </summary>
    public static Getter<string> HandOf(Getter<GameObject?> character, bool isRight) => isRight
        ? new GetStringGetRightHandIdFromCharacter { m_Character = character }
        : new GetStringGetLeftHandIdFromCharacter { m_Character = character };

    /// <summary>For a side that is known only while the match runs.</summary>
    public static Getter<string> HandOf(Getter<GameObject?> character, Getter<bool> isRight) =>
        new GetStringGetHandIdFromCharacterBySide { m_Character = character, m_IsRight = isRight };

    /// <summary>
    /// Leads from a hand's id to the object at that hand, which is where the ball is put.
    /// </summary>
    public static Getter<GameObject?> MountOf(Getter<GameObject?> character, Getter<string> handId) =>
        new PropertyGetGameObjectGetCharacterHandReferenceById { m_Character = character, m_HandId = handId };

    public static Getter<bool> HasRole(Getter<GameObject?> character, string role) =>
        new ConditionCharacterHasRole { m_Character = character, m_Role = role };

    public static Getter<bool> HasRequest(Getter<GameObject?> character, string request) =>
        new ConditionCharacterHasRequest { m_Character = character, m_RequestId = request };

    /// <summary>Something of a component on the object; the empty value while either is missing.</summary>
    public static Getter<T> Read<TComponent, T>(
        this Getter<GameObject?> subject, Func<TComponent, T> read) where TComponent : Component =>
        Getter.Of(args => subject.Get<TComponent>(args) is { } found ? read(found) : default!);
}
