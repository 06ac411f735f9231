using Gamehub.Client.Toolkit.Views;
using Gamehub.Client.Ui.Utilities;

namespace Gamehub.Content.Shell;

/// <summary>Which page of the home scene is open, and the way back through the earlier ones.</summary>
public static class Navigation
{
    /// <summary>The name of the home scene, to which every feature may lead.</summary>
    public const string SceneName = "Home";

    public const string FrontPage = "Home";

    private static readonly List<string> s_trail = [];

    static Navigation() => GameLoop.Stopped += s_trail.Clear;

    /// <summary>It outlasts the scene, so a page can be opened before the scene is loaded.</summary>
    public static Getter<string> Current { get; } = Getter.Of(static () => s_trail is [.., var last] ? last : FrontPage);

    public static Instruction Back => new InstructionCall(static () =>
    {
        if (s_trail.Count > 0)
            s_trail.RemoveAt(s_trail.Count - 1);
    });

    /// <summary>Opens a page. One that is already on the way back is returned to, so the front page clears the way.</summary>
    public static Instruction Open(string page) => new InstructionCall(() =>
    {
        var from = page == FrontPage ? 0 : s_trail.IndexOf(page);
        if (from >= 0)
            s_trail.RemoveRange(from, s_trail.Count - from);
        if (page != FrontPage)
            s_trail.Add(page);
    });

    /// <summary>A page with a title and a way back, which <see cref="Open"/> finds by its name.</summary>
    public static GameObject HomePage(string name, Term title, GameObject body, params GameObject?[] tools) =>
        Page(name, title, [Back], body, tools).AsHomePage();

    extension(GameObject page)
    {
        /// <summary>Makes an element a view that shows while its name is the open page.</summary>
        public GameObject AsHomePage()
        {
            InstructionList follow = [new InstructionDisplayUIView { m_UIView = page, m_Display = Current.Is(page.Name) }];
            return page.View().OnStart(follow).On(new EventOnChange<string>(Current), follow);
        }

        /// <summary>Runs a list each time that the page begins to show.</summary>
        public GameObject OnOpened(InstructionList instructions) =>
            page.On(new EventUIViewVisibleChanged { m_UIContainer = page }, instructions, Overlap.Restart);
    }
}
