/*
 * Holds the variables of one row in a list of players and builds the widgets bound to them. List
 * makes a recycling view and refills it when the list of entries changes; the view asks for a new
 * PlayerRow per line, and the instruction that fills the view hands over its values through
 * variables named by FriendRow. The widgets read those variables, so a recycled row shows another
 * player without being built again.
 */
using Gamehub.Client.Social.Friends;
using Gamehub.Client.Social.Lists;

namespace Gamehub.Content.Social;

/// <summary>The variables of one row of a list of players, and the widgets that show them.</summary>
public sealed class PlayerRow
{
    /// <summary>
    /// Shared with the lines of the notifications page, so a change here alters both lists.
    /// </summary>
    public const float Height = 72;

    private static readonly Term OnlineText = new("Friends/Online", "Online", "آنلاین");
    private static readonly Term OfflineText = new("Friends/Offline", "Offline", "آفلاین");

    /// <summary>
    /// Declares the variables under the names in FriendRow. They must exist before Build attaches
    /// them to the row, and the names have to stay those by which the list fills them.
    /// </summary>
    public PlayerRow()
    {
        Id = Variables.Declare(FriendRow.UserId, "");
        Username = Variables.Declare(FriendRow.Username, "");
        AvatarJson = Variables.Declare(FriendRow.Avatar, "");
        IsOnline = Variables.Declare(FriendRow.Online, false);
        Entry = Variables.Declare(FriendRow.Json, "");
        var displayName = Variables.Declare(FriendRow.DisplayName, "");
        // Worked out at each read, so it follows both variables. An empty display name with the
        // username "sam" gives "sam".
        Name = Getter.Of(() => displayName.Value is { Length: > 0 } name ? name : Username.Value);
    }

    /// <summary>
    /// The initializer runs before the body of the constructor, which already declares into it.
    /// </summary>
    public LocalNameVariables Variables { get; } = new();
    public Variable<string> Id { get; }
    public Variable<string> Username { get; }
    public Variable<string> AvatarJson { get; }
    public Variable<bool> IsOnline { get; }
    public Variable<string> Entry { get; }
    public Getter<string> Name { get; }

    /// <summary>A recycling list that follows a list of friend entries.</summary>
    public static GameObject List(string name, ListVariable entries, Func<PlayerRow, GameObject> row)
    {
        // The factory makes a fresh PlayerRow each time. Sharing one would make all lines show the
        // same player.
        var view = RecyclingView(name, new DynamicVariablesScrollViewAdapter(), () => row(new PlayerRow()));
        return view.Watching(entries, [new InstructionCreateFriendsContents { m_ScrollView = view, m_Friends = entries }]);
    }

    /// <summary>The row, without a surface: the player's picture and name, a line below it, and what follows.</summary>
    public GameObject Build(GameObject subtitle, params GameObject?[] trailing) => Row(
        "Player",
        [
            Avatar("Avatar", AvatarJson, 56),
            Column("Names", Label("Name", Name, TextRole.Strong).Verbatim().Lines(1), subtitle).Gap(0).Grow(),
            .. trailing,
        ]).Padding(new Insets(8, 0, 12, 0)).Height(Height).With(Variables);

    /// <summary>
    /// Dot and label both follow IsOnline, so they change together when the row is given another
    /// player or the player's status changes.
    /// </summary>
    public GameObject Presence() => Row(
        "Presence",
        Box("Dot").Size(10).With(new Image { CornerRadius = Looks.Round })
            .Bind(IsOnline, (dot, isOnline) => dot.Tint(isOnline ? Tones.Success : Tones.Muted.Faded(0.5f))),
        Label("State", IsOnline.Select(isOnline => isOnline ? OnlineText : OfflineText), TextRole.Caption, Tones.Muted));
}
