namespace Gamehub.Protocol.Rpc;

/// <summary>The names of the server's functions. A feature adds its own in a further part of this class.</summary>
public static partial class RpcIds
{
    public const string VersionCheck = "version_check";
    public const string Wallet = "get_wallet";
    public const string PurchaseItem = "purchase_shop_item";
    public const string EquipItem = "equip_item";
    public const string UpdateDisplayName = "update_display_name";
    public const string VoiceRoomToken = "generate_voiceroom_token";
    public const string AdsReward = "ads_reward";
}
