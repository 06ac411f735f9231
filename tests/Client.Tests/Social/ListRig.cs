/*
 * Builds the scene that the list tests share: a scroll view over the whole screen, filled from a
 * row template whose variables drive its content.
 */
using Gamehub.Client.Social.Chat;
using Gamehub.Client.Social.Friends;
using Gamehub.Client.Social.Lists;

namespace Gamehub.Client.Tests.Social;

internal static class ListRig
{
    /// <summary>Puts a list over the whole screen. Its rows know a user id, and are as high as their message.</summary>
    public static GameObject Show<T>(TestGame game, T made, out T list) where T : RecyclingList
    {
        (list = made).Parameters = new MyParams { RowTemplate = GameObject.Template(Row) };
        // Both anchors lie on the top edge and the pivot is at the top, so the content spans the
        // width and grows downwards from there.
        var content = new RectTransform { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1) };
        return game.Add(new GameObject("List", new RectTransform(), new Canvas(), new ScrollView { Content = content }, list)
            .Holding(new GameObject("Content", content)));
    }

    private static GameObject Row()
    {
        // Writing the message variable changes the text, and the layout groups and the size fitter
        // pass its height on to the row. The user id is declared without being shown, so that
        // tests can read it back.
        var (variables, text) = (new LocalNameVariables(), new Text());
        variables.Declare(FriendRow.UserId, "");
        return new GameObject("Row", new RectTransform(), new VerticalLayoutGroup(), new ContentSizeFitter(), variables)
            .Bind(variables.Declare(ChatRow.Message, ""), (_, message) => text.Value = message)
            .Holding(new GameObject(ChatMessageViewsHolder.ContentPanel, new RectTransform(), new VerticalLayoutGroup())
                .Holding(new GameObject("Text", new RectTransform(), text)));
    }
}
