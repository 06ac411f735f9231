using Gamehub.Client.Backend.Accounts;
using Gamehub.Client.Backend.Inventory;
using Gamehub.Client.Backend.Rpc;
using Gamehub.Client.Backend.Storage;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Storage;

namespace Gamehub.Content.Account;

/// <summary>
/// What every scene knows of the signed-in player, and the lists that bring it up to date. A list ends with an error when the
/// server cannot be reached, so a scene runs it inside <see cref="InstructionTry"/>.
/// </summary>
public static class Player
{
    private static readonly GlobalNameVariables s_variables = GlobalNameVariables.Shared("Player");

    public static Variable<string> UserId { get; } = s_variables.Declare("UserId", "");
    public static Variable<string> Username { get; } = s_variables.Declare("Username", "");

    /// <summary>Empty until a new player has chosen one.</summary>
    public static Variable<string> DisplayName { get; } = s_variables.Declare("Display-Name", "");

    public static Variable<string> Email { get; } = s_variables.Declare("Email", "");
    public static Variable<string> GoogleId { get; } = s_variables.Declare("GoogleId", "");
    public static Variable<double> Chips { get; } = s_variables.Declare("Chips", 0.0);
    public static Variable<double> Gems { get; } = s_variables.Declare("Gems", 0.0);
    public static Variable<double> Level { get; } = s_variables.Declare("Level", 1.0);

    /// <summary>Experience within the level, out of <see cref="MaxXp"/>.</summary>
    public static Variable<double> Xp { get; } = s_variables.Declare("Xp", 0.0);

    public static Variable<double> MaxXp { get; } = s_variables.Declare("Max-Xp", 1000.0);

    /// <summary>A <see cref="ProfileAvatar"/> as JSON text.</summary>
    public static Variable<string> Avatar { get; } = s_variables.Declare("Avatar", "");

    /// <summary>Each <see cref="InventoryItem"/> as JSON text.</summary>
    public static ListVariable Inventory { get; } = ListVariable.Shared<string>();

    /// <summary>Each <see cref="EquippedEntry"/> as JSON text.</summary>
    public static ListVariable Equipped { get; } = ListVariable.Shared<string>();

    /// <summary>Whether this machine holds the only way into the account.</summary>
    public static Getter<bool> IsGuest { get; } = Getter.All([Email.Is(""), GoogleId.Is("")]);

    /// <summary>The names, the links and the wallet.</summary>
    public static InstructionList RefreshAccount => ReadAccount(afterSignIn: false);

    private static InstructionList ReadAccount(bool afterSignIn) =>
    [
        new InstructionBackendGetAccount
        {
            m_AfterSignIn = afterSignIn,
            m_SetDisplayName = DisplayName,
            m_SetUsername = Username,
            m_SetChips = Chips,
            m_SetGems = Gems,
            m_SetEmail = Email,
            m_SetGoogleId = GoogleId,
        },
    ];

    public static InstructionList RefreshWallet =>
        [new InstructionCallRpcGetWallet { m_RPC = RpcIds.Wallet, m_SetChips = Chips, m_SetGems = Gems }];

    public static InstructionList RefreshProgress =>
    [
        new InstructionReadStorageObjectReadProgress
        {
            m_Collection = StorageNames.Player,
            m_Key = StorageNames.Progress,
            m_UserId = UserId,
            m_SetLevel = Level,
            m_SetCurExp = Xp,
            m_SetMaxExp = MaxXp,
        },
    ];

    /// <summary>The inventory, the equipment and the avatar; it raises both inventory events.</summary>
    public static InstructionList RefreshItems =>
    [
        new InstructionReadStorageReadInventory
        {
            m_Collection = StorageNames.Player,
            m_Key = StorageNames.Inventory,
            m_UserId = UserId,
            m_InventoryCollector = Inventory,
        },
        new InstructionReadStorageReadEquipped
        {
            m_Collection = StorageNames.Player,
            m_Key = StorageNames.Equipped,
            m_UserId = UserId,
            m_EquippedCollector = Equipped,
        },
        new InstructionInventoryItemsUpdatedCall(),
        new InstructionEquippedItemsUpdatedCall(),
        .. RefreshAvatar,
    ];

    /// <summary>Everything, straight after <see cref="SignIn.Connect"/>, whose account it takes rather than ask for it again.</summary>
    public static InstructionList RefreshAll => [.. ReadAccount(afterSignIn: true), .. RefreshProgress, .. RefreshItems];

    /// <summary>The avatar that the server shows to others.</summary>
    internal static Variable<string> PublishedAvatar { get; } = s_variables.Declare("Published-Avatar", "");

    private static InstructionList RefreshAvatar =>
    [
        new InstructionCreatAvatarByEquippedItems
        {
            m_EquippedItems = Equipped,
            m_InventoryItems = Inventory,
            m_SetAvatar = Avatar,
        },
        new InstructionBackendUpdateAvatarUrl { m_Avatar = Avatar, m_SetAvatar = PublishedAvatar },
    ];

    /// <summary>Equips an item and brings the avatar up to date. A refusal stops the list.</summary>
    public static InstructionList Equip(Getter<string> instanceId, Getter<string> itemId, Getter<string> slot) =>
    [
        new InstructionCallRpcEquipItem
        {
            m_RPC = RpcIds.EquipItem,
            m_EquippedItems = Equipped,
            m_InstanceId = instanceId,
            m_ItemId = itemId,
            m_Slot = slot,
        },
        .. RefreshAvatar,
    ];

    /// <summary>Reads the statistics into an object's name variables, which are named as in <see cref="StatNames"/>.</summary>
    public static Instruction ReadStats(Getter<GameObject?> into) => new InstructionReadStorageObjectReadUniversalStats
    {
        m_Collection = StorageNames.Player,
        m_Key = StorageNames.Stats,
        m_UserId = UserId,
        m_LocalNameUniversalStats = into,
    };
}
