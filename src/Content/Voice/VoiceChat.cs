using Gamehub.Client.Backend.Rpc;
using Gamehub.Client.Toolkit.Lookups;
using Gamehub.Client.Voice;
using Gamehub.Client.Voice.Nodes;
using Gamehub.Content.Account;
using Gamehub.Protocol;
using Gamehub.Protocol.Rpc;

namespace Gamehub.Content.Voice;

/// <summary>What every screen with voice shares: the client, the relay's address and the way to a token.</summary>
public static class VoiceChat
{
    public static Getter<GameObject?> ClientObject { get; } = PropertyGetGameObjectVoiceRoomClient.Create();

    public static VoiceRoomClient? Current =>
        TagGameObject.Find(PropertyGetGameObjectVoiceRoomClient.TAG)?.GetComponent<VoiceRoomClient>();

    public static string Url => new UriBuilder("ws", Game.Options.ServerHost, Game.Options.ServerPort, Routes.Voice).ToString();

    public static GameObject NewClient() =>
        new("Voice Client", new VoiceRoomClient(), new TagGameObject { Tag = PropertyGetGameObjectVoiceRoomClient.TAG });

    /// <summary>Fetches the player's token for a match's room. Without one the list stops.</summary>
    public static InstructionList FetchToken(Getter<string> matchId, Variable<string> token) =>
    [
        token.Becomes(""),
        new InstructionCallRpcGenerateVoiceroomToken
        {
            m_RPC = RpcIds.VoiceRoomToken,
            m_RoomName = matchId,
            m_Identity = Player.UserId,
            m_Name = Player.DisplayName,
            m_SetToken = token,
        },
        new InstructionRequire([Getter.Not(token.Is(""))]),
    ];
}
