/*
 * Builds a player's row on the friends page, where the player's standing, a FriendState, decides
 * which buttons show. Classify takes the standing from the row's entry or, if that does not tell,
 * from the lists in Circle, and it runs again when one of those lists or the entry changes. Most
 * buttons act at once, but removing and blocking first ask in a popup, for which Register must
 * have added the questions.
 */
using Gamehub.Client.Backend.Records;
using Gamehub.Client.Social.Friends;
using Gamehub.Client.Social.Status;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Content.Social.Chat;
using Gamehub.Protocol.Social;
using static Gamehub.Content.Social.SocialWidgets;

namespace Gamehub.Content.Social.Friends;

/// <summary>A player's row on the friends page, with the buttons that fit how that player stands to the local one.</summary>
public static class FriendActions
{
    /// <summary>
    /// These names tie the questions that Register adds to the popups that Ask opens, so both ends
    /// have to use the same constants.
    /// </summary>
    private const string RemoveQuestion = "Remove Friend";
    private const string BlockQuestion = "Block Player";

    private static readonly Term Add = new("Friends/Add", "Add friend", "درخواست دوستی");
    private static readonly Term Accept = new("Friends/Accept", "Accept", "پذیرفتن");
    private static readonly Term Decline = new("Friends/Decline", "Decline", "رد کردن");
    private static readonly Term Withdraw = new("Friends/Withdraw", "Cancel request", "لغو درخواست");
    private static readonly Term Message = new("Friends/Message", "Message", "پیام");
    private static readonly Term Remove = new("Friends/Remove", "Remove", "حذف");
    private static readonly Term Block = new("Friends/Block", "Block", "مسدود کردن");
    private static readonly Term Unblock = new("Friends/Unblock", "Unblock", "رفع مسدودی");
    private static readonly Term RemoveTitle = new("Friends/RemoveTitle", "Remove {Value}?", "{Value} حذف شود؟");
    private static readonly Term BlockTitle = new("Friends/BlockTitle", "Block {Value}?", "{Value} مسدود شود؟");

    private static readonly Term RemoveText = new(
        "Friends/RemoveText", "You will leave each other's lists of friends.", "از فهرست دوستان یکدیگر حذف می‌شوید.");

    private static readonly Term BlockText = new(
        "Friends/BlockText",
        "No message, request or invitation from this player will reach you.",
        "دیگر هیچ پیام، درخواست یا دعوتی از این بازیکن به تو نمی‌رسد.");

    /// <summary>
    /// The slash runs at 45 degrees through the centre. The rim lies 9 × 0.707, about 6.36, from 12
    /// on either axis, so ends at 12 − 6.3 and 12 + 6.3 fall just inside it.
    /// </summary>
    public static Sprite BlockIcon { get; } = Icons.Line(Sketch.Circle(12, 12, 9) + "M5.7 5.7L18.3 18.3");

    public static Sprite RemoveIcon { get; } =
        Icons.Line(Sketch.Circle(9, 8, 3.7f) + "M2.5 20.5C3 13.5 15 13.5 15.5 20.5M16.5 11H22");

    public static void Register()
    {
        Dialogs.AddQuestion(RemoveQuestion, RemoveTitle, RemoveText, Remove, isDangerous: true);
        Dialogs.AddQuestion(BlockQuestion, BlockTitle, BlockText, Block, isDangerous: true);
    }

    public static GameObject Row(PlayerRow player)
    {
        // Searched also stands for a player in none of the lists, for whom the row offers to add
        // or block.
        var state = Variable.Of(FriendState.Searched);
        // True when the entry itself tells the standing. A friend who turns up in a search is
        // Mutual by the lists but not listed here, so the row shows no presence for them.
        var isListed = Variable.Of(false);

        // A question is answered later, when this row may be showing somebody else.
        var subject = Variable.Of("");
        // One instruction serves both to send a request and to accept one; likewise, drop
        // declines, withdraws and unblocks. Just the label and the state in which a button shows
        // differ.
        var add = Attempt([new InstructionAddFriend { m_Id = player.Id }]);
        var drop = Attempt([new InstructionRemoveFriend { m_Id = player.Id }]);
        // The action passed in has to read subject, not player.Id, as the unfollow step does. Both
        // then reach the player whose name the popup shows, even if the row has since been given
        // another entry.
        InstructionList Ask(string question, Instruction action) =>
        [
            subject.Becomes(player.Id),
            new ShowPopup
            {
                m_PopupName = question,
                m_Texts = [player.Name],
                m_Events = [[Attempt([action, new InstructionUnFollowStatusUser { m_Id = subject }])]],
            },
        ];

        var row = player.Build(
            Widgets.Row(
                "Details",
                player.Presence().ShownWhen(Getter.All([isListed, state.Is(FriendState.Mutual)])),
                Label("Username", player.Username, TextRole.Caption, Tones.Muted).Verbatim().Lines(1)).Gap(16),
            SecondaryButton("Add", Add, Icons.Plus).OnClick([add]).ShownWhen(state.Is(FriendState.Searched)),
            PrimaryButton("Accept", Accept, Icons.Check).OnClick([add]).ShownWhen(state.Is(FriendState.RequestReceived)),
            SecondaryButton("Decline", Decline).OnClick([drop]).ShownWhen(state.Is(FriendState.RequestReceived)),
            SecondaryButton("Withdraw", Withdraw).OnClick([drop]).ShownWhen(state.Is(FriendState.RequestSent)),
            SecondaryButton("Unblock", Unblock).OnClick([drop]).ShownWhen(state.Is(FriendState.Blocked)),
            SecondaryButton("Message", Message, Icons.Chat).OnClick(ChatPage.OpenWith(player.Id, player.Username, player.Name))
                .ShownWhen(state.Is(FriendState.Mutual)),
            IconButton("Remove", RemoveIcon).OnClick(Ask(RemoveQuestion, new InstructionRemoveFriend { m_Id = subject }))
                .ShownWhen(state.Is(FriendState.Mutual)),
            IconButton("Block", BlockIcon).OnClick(Ask(BlockQuestion, new InstructionBlockFriend { m_Id = subject }))
                .ShownWhen(Getter.Not(state.Is(FriendState.Blocked))));

        // The entry of a player who was searched for does not say how that player stands; the lists do.
        void Classify()
        {
            // An entry that cannot be read counts as Searched, and StateOf then decides by
            // username. An entry that says Blocked is taken at its word, without a look at the
            // lists.
            var entry = RecordText.ReadOrNull<MyApiFriend>(player.Entry.Value);
            var told = (FriendState?)entry?.State ?? FriendState.Searched;
            isListed.Value = told != FriendState.Searched;
            state.Value = isListed.Value ? told : StateOf(player.Username);
        }

        // The entry of a search result stays the same after a click, so it is the lists that move
        // its buttons on: once RequestsSent holds the player, "Add friend" gives way to "Cancel
        // request".
        foreach (var kind in Circle.ByState)
            row.Watching(kind.List, [new InstructionCall(Classify)]);

        // A reused row gets its next player through this variable, and the buttons must then be
        // worked out anew. Changes to other variables have no bearing on the standing.
        player.Variables.Variables.Changed += name =>
        {
            if (name == FriendRow.Json)
                Classify();
        };
        return row.Surface(Tones.Sunken);
    }

    /// <summary>
    /// The first match in the order of Circle.ByState wins, so a username found among both friends
    /// and blocks would count as Mutual.
    /// </summary>
    private static FriendState StateOf(Getter<string> username) => Circle.ByState
        .Where(kind => new ConditionFriendExist { m_Friends = kind.List, m_Username = username }.Get(new Args()))
        .Select(kind => kind.State)
        .FirstOrDefault(FriendState.Searched);
}
