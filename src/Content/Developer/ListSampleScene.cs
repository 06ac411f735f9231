/*
 * Builds a page with a recycling list of chat messages and a button that adds one more, to watch
 * the list insert and resize its rows.
 */
using Gamehub.Client.Ui.Lists;

namespace Gamehub.Content.Developer;

/// <summary>A developer scene for trying out the recycling list's insertion and resizing.</summary>
public static class ListSampleScene
{
    public const string Name = "List Sample";

    public static readonly Term Title = new("Developer/ListSample", "Recycling list", "فهرست بازیافتی");
    private static readonly Term Add = new("Developer/AddMessage", "Add a message", "افزودن پیام");

    public static GameObject[] Build()
    {
        var chat = new ChatSampleList();
        // Works on the same list object that the view below shows, so that what it adds appears
        // there.
        var tool = new AddTestItemToscroll { chat = chat };
        var list = Column("Chat", RecyclingView("Messages", chat, Message).Grow()).Panel();
        var add = PrimaryButton("Add", Add, Icons.Plus).With(tool).OnClick([new InstructionCall(tool.AddItem)]);
        return [Screen(Name, Backdrop(), Page("Page", Title, DeveloperMenu.Leave, list, add))];
    }

    /// <summary>
    /// The row that the list view is given to make its messages from; its labels start blank, and
    /// the width limit makes long texts wrap.
    /// </summary>
    private static GameObject Message() => Row(
        "Message",
        Column("Bubble", BlankLabel("Text"), BlankLabel("Time", TextRole.Caption, Tones.Muted))
            .Gap(0).Padding(16, 8).MaxWidth(480).Surface(Tones.Raised));
}
