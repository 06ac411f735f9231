using Gamehub.Content.Shell;

namespace Gamehub.Journeys.Tests.Shaken;

/// <summary>Names the screens of the running game: its scenes, the pages of its home scene, and what covers them.</summary>
public static class Whereabouts
{
    public const string Result = "Result";

    /// <summary>The screen that has the pointer and the keyboard.</summary>
    public static string Now =>
        Focus.Reachable<Modal>() is [var cover, ..] ? cover.GameObject.Name
        : SceneManager.Active.Name == Navigation.SceneName ? Navigation.Current.Get(new Args())
        : SceneManager.Active.Name;

    /// <summary>Read from the game, so that a new screen need not be listed. The home scene must be loaded.</summary>
    public static IEnumerable<string> All(TestGame game) =>
    [
        Result,
        .. SceneManager.Registered,
        .. game.See("Home Screen").Transform.Children
            .Where(child => child.GameObject.GetComponent<UIView>() is not null).Select(page => page.Name),
        .. Resources.Paths.Where(path => path.StartsWith(UIPopup.Folder)).Select(path => path[UIPopup.Folder.Length..]),
    ];

    public static Vector2 MiddleOf(UiComponent element) => element.RectTransform.ToScreen(element.RectTransform.Rect.Center);

    /// <summary>The controls that a click in their middle would press.</summary>
    public static List<Selectable> Controls() => Focus.Reachable<Selectable>().FindAll(control =>
        control.IsInteractable && UiEvents.FindHandler<IPressHandler>(UiEvents.Raycast(MiddleOf(control))) == control);

    /// <summary>Whether a control is the one that Esc presses.</summary>
    public static bool IsExit(Selectable control) =>
        control.GameObject.GetComponents<Shortcut>().Any(shortcut => shortcut.Key == Key.Escape);
}
