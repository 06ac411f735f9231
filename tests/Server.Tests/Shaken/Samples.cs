/*
 * Builds sound requests for the server's HTTP routes, RPC functions, socket calls and voice
 * signals, filled with ids of the stranger, of the two victims and of the room that the stranger
 * is in. Functions stand on their own and are also folded into Http as calls of the RPC route,
 * while RoomCommands are folded into Socket as match state sent to that room. The lists are
 * computed on each read, so they take what the players hold at that moment, such as the refresh
 * token of the session. Nothing is sent from here; the caller gets pairs of a name and its body or
 * arguments.
 */
using System.Text.Json;
using Gamehub.Protocol;
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Ads;
using Gamehub.Protocol.Items;
using Gamehub.Protocol.Leaderboards;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Social;
using Gamehub.Protocol.Storage;
using Gamehub.Protocol.Voice;
using Gamehub.Server.Tests.Economy;

namespace Gamehub.Server.Tests.Shaken;

/// <summary>
/// A sound request for all that a stranger can ask of the server, aimed at the victims wherever one can be named.
/// </summary>
/// <param name="room">The lobby or the match that the stranger is in.</param>
internal sealed class Samples(TestPlayer stranger, Victims victims, string room, string itemInstance, string notification)
{
    /// <summary>
    /// Both ids are taken once at construction, while the lists below read the remaining values of
    /// the players on each access.
    /// </summary>
    private readonly string _me = stranger.UserId;
    private readonly string _victim = victims.Host.UserId;

    /// <summary>
    /// The body is an object because each route takes a type of its own. A route may stand more
    /// than once with different aims: SignIn comes with the stranger's custom id and no wish to
    /// create, then with an email that asks to create an account under the host's username. The
    /// last entry adds one RPC call for each of Functions, whose payload is first made into a
    /// string, so that it travels as JSON inside JSON.
    /// </summary>
    public (string Route, object Body)[] Http =>
    [
        (Routes.SignIn, new SignInRequest(Credential.Custom(stranger.CustomId), Create: false, "ali")),
        (Routes.SignIn, new SignInRequest(Credential.Email("a@b.ir", "p"), Create: true, victims.Host.Username)),
        (Routes.Refresh, new RefreshRequest(stranger.Session.Grant.RefreshToken)),
        (Routes.Account, Nothing.Value),
        (Routes.UpdateAccount, new AccountChange(stranger.Username, "Ali", Text(new { avatar = "a" }), "fa", "Yazd", "UTC")),
        (Routes.Link, Credential.Device($"device of {_me}")),
        (Routes.Link, Credential.Google("e30.e30.e30")),
        (Routes.Unlink, Credential.Email("a@b.ir", "p")),
        (Routes.Users, new UserQuery([_victim, _me], [victims.Friend.Username])),
        (Routes.ReadStorage, new StoredObjectId[] { new(StorageNames.Player, StorageNames.Inventory, _me) }),
        (Routes.ListStorage, new StorageQuery(StorageNames.ShopBundles, 2, "01")),
        (Routes.Leaderboard, new LeaderboardQuery(LeaderboardNames.Cups, [_victim], 5, "0")),
        (Routes.Matches, new MatchQuery(0, 6, 3, Authoritative: true, null, "+label.game_mode:hokm")),
        (Routes.Friends, new FriendQuery(FriendState.RequestSent, 10, "0")),
        (Routes.AddFriends, new[] { _victim }),
        (Routes.BlockFriends, new[] { victims.Friend.UserId }),
        (Routes.DeleteFriends, new[] { _victim, victims.Friend.UserId }),
        (Routes.ChannelHistory, new ChannelHistoryQuery(victims.Chat, 10)),
        (Routes.Notifications, new NotificationQuery(10, "0")),
        (Routes.DeleteNotifications, new[] { notification }),
        .. Functions.Select(call => (Routes.Rpc, (object)new RpcMessage(call.Id, Text(call.Payload)))),
    ];

    /// <summary>
    /// Member names of the anonymous objects become the JSON keys just as they are spelled, so
    /// user_id, roomName and maxPlayers must keep their mixed styles. An id is repeated where the
    /// target or the case matters: RemoveActiveMatch names the friend first and the stranger after,
    /// and PurchaseItem orders two different items.
    /// </summary>
    public (string Id, object Payload)[] Functions =>
    [
        (RpcIds.VersionCheck, new { version = "1.0.0", platform = "linux" }),
        (RpcIds.Wallet, new { user_id = _victim }),
        (RpcIds.PurchaseItem, Books.OrderOf(ItemCatalog.RubyCardBack)),
        (RpcIds.PurchaseItem, Books.OrderOf(ItemCatalog.Starfall)),
        (RpcIds.EquipItem, new { instance_id = itemInstance, slot = ItemCategories.Avatar }),
        (RpcIds.UpdateDisplayName, new { display_name = "مینا" }),
        (RpcIds.VoiceRoomToken, new { roomName = victims.Match, identity = _me }),
        (RpcIds.AdsRequest, new { zone_id = RewardedVideo.ShopZone }),
        (RpcIds.AdsReward, new { response_id = "made up", zone_id = RewardedVideo.ShopZone }),
        (RpcIds.QuickMatch, new { mode = GameIds.Fistello, maxPlayers = 5, seatNumber = 2 }),
        (RpcIds.RemoveActiveMatch, new { user_ids = new[] { victims.Friend.UserId } }),
        (RpcIds.RemoveActiveMatch, new { user_ids = new[] { _me } }),
        (RpcIds.CreateLobby, new { match_name = "Tea", mode_id = 2, max_player_count = 3, price = 10, match_unique_id = 123456 }),
        (RpcIds.SearchUsers, new UserSearch(5, "Ho")),
        (RpcIds.NotifyDirectMessage, new NotificationRequest<object>(_victim, "", new { }, NotificationCodes.FriendChat, true)),
        (RpcIds.NotifyLobbyInvite,
            new NotificationRequest<LobbyInviteContent>(
                _victim, "", new(room, "a", "b", 1, 0), NotificationCodes.LobbyInvite, true)),
    ];

    /// <summary>
    /// Arguments stand in the order in which the call takes them. A call whose one argument is a
    /// list needs the inner array: FollowUsers gets one array of two ids, where two bare ids would
    /// be two arguments. SendMatchState is aimed once at the victims' match, where the stranger
    /// does not sit by right, and then once at the stranger's own room for each of RoomCommands.
    /// </summary>
    public (string Call, object?[] Arguments)[] Socket =>
    [
        (SocketCalls.WhoAmI, []),
        (SocketCalls.CreateMatch, ["name"]),
        (SocketCalls.JoinMatch, [victims.Match, new { key = "value" }]),
        (SocketCalls.LeaveMatch, [victims.Lobby]),
        (SocketCalls.AddMatchmaker,
            [new MatchmakerRequest("+properties.game:hokm", 2, 4, new Dictionary<string, string> { ["game"] = GameIds.Hokm })]),
        (SocketCalls.RemoveMatchmaker, ["ticket"]),
        (SocketCalls.FollowUsers, [new[] { _victim, _me }]),
        (SocketCalls.UnfollowUsers, [new[] { _victim }]),
        (SocketCalls.UpdateStatus, ["here"]),
        (SocketCalls.JoinChat, [new ChannelJoin(victims.Party, ChannelType.Group)]),
        (SocketCalls.JoinChat, [new ChannelJoin("tea", ChannelType.Room)]),
        (SocketCalls.LeaveChat, [victims.Chat]),
        (SocketCalls.WriteChatMessage, [victims.Chat, Text(new ChatMessageClass("Host", "", "hello"))]),
        (SocketCalls.WriteChatMessage, ["Room:tea", Text(new ChatMessageClass("Host", "", "hello"))]),
        (SocketCalls.CreateParty, [true, 3]),
        (SocketCalls.JoinParty, [victims.Party]),
        (SocketCalls.LeaveParty, [victims.Party]),
        (SocketCalls.RemovePartyMember, [victims.Party, victims.Host.Socket.Self]),
        (SocketCalls.SendPartyData, [victims.Party, 2, Bytes(new PartyDataUserInformation(_victim, "Host", 1, "{}"))]),
        (SocketCalls.SendMatchState,
            [victims.Match, MatchOpcodes.Command, Bytes(new { object_id = "player_1", name = "PlayCard" })]),
        .. RoomCommands.Select(command =>
            (SocketCalls.SendMatchState, new object?[] { room, command.Opcode, Bytes(command.Body) })),
    ];

    /// <summary>
    /// Needs only the track id, so it is static. The order matters to a caller that sends the list
    /// as it stands: the track is published and withdrawn at once, so the Mute and the Subscribe
    /// after that name a track that is already gone.
    /// </summary>
    public static VoiceSignal[] Voice(Guid track) =>
    [
        new VoiceSignal.Publish(new TrackInfo(track, "voice", TrackKind.Audio, TrackSource.Microphone)),
        new VoiceSignal.Unpublish(track),
        new VoiceSignal.Mute(track, IsMuted: true),
        new VoiceSignal.Subscribe(track, IsWanted: true),
        new VoiceSignal.Data([1, 2, 3], "topic"),
        new VoiceSignal.Speakers(["me"]),
    ];

    /// <summary>
    /// Lobby and match opcodes stand together because the room may be either, and all of them go to
    /// it whichever it is. ChangeSlot comes twice since its fields depend on the action: "assign"
    /// takes one user and a slot number, "swap" takes two users.
    /// </summary>
    private (long Opcode, object Body)[] RoomCommands =>
    [
        (LobbyOpcodes.ChangeCustomData, new { key = MemberKeys.Ready, value = true }),
        (LobbyOpcodes.Kick, new { user_id = _victim }),
        (LobbyOpcodes.ChangeData, new { key = LobbyKeys.Price, value = 50 }),
        (LobbyOpcodes.ChangeDataBulk, new { updates = new[] { new { key = LobbyKeys.Rounds, value = 2 } } }),
        (LobbyOpcodes.ChangeSlot, new { action = "assign", user_id = _me, slotnumber = 3 }),
        (LobbyOpcodes.ChangeSlot, new { action = "swap", user_id1 = _me, user_id2 = _victim }),
        (LobbyOpcodes.Chat, new { chat_type = "lobby", message = "hello" }),
        (LobbyOpcodes.StartGame, new { game_mode = GameIds.Hokm }),
        (MatchOpcodes.RequestInstantiate, new { path = SandboxNames.EntityPath, data = new { name = "a" }, ownerId = _me }),
        (MatchOpcodes.RequestDestroy, new { id = "entity_1" }),
        (MatchOpcodes.PropUpdate, new { updates = new[] { new { object_id = "entity_1", props = new { NetName = "b" } } } }),
        (MatchOpcodes.Command, new { object_id = "entity_1", name = SandboxNames.IncreaseHealth, args = new { amount = 90 } }),
    ];

    /// <summary>
    /// Declared as object, the payload is still written by its runtime type, and with the default
    /// options names keep their spelling: new { user_id = "7" } gives {"user_id":"7"}.
    /// </summary>
    private static string Text(object payload) => JsonSerializer.Serialize(payload);

    /// <summary>
    /// The same JSON as Text gives, but as UTF-8 bytes, for the party data and match state that
    /// carry raw data instead of a string.
    /// </summary>
    private static byte[] Bytes(object payload) => JsonSerializer.SerializeToUtf8Bytes(payload);
}
