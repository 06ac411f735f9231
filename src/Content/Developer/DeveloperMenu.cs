/*
 * Registers the developer scenes and the popup that lists them, and supplies the button that opens
 * it. Scenes is the one list behind it all: Register gives each entry to the scene manager and
 * makes a button for it in the dialog, and both use the entry's name, so a new scene needs only a
 * new entry. Register has to run before the popup from Button can be shown.
 */
using Gamehub.Client.Toolkit.Views;
using Gamehub.Content.Cards;
using Gamehub.Content.Lobbies;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;
using Gamehub.Content.Voice;

namespace Gamehub.Content.Developer;

/// <summary>The way to the developer scenes. Neither it nor they exist unless the game runs in developer mode.</summary>
public static class DeveloperMenu
{
    /// <summary>
    /// Ties the dialog added in Register to the button that shows it.
    /// </summary>
    private const string Popup = "Developer Menu";

    private static readonly Term Title = new("Developer/Title", "Developer scenes", "صحنه‌های توسعه‌دهنده");
    private static readonly Sprite s_icon = Icons.Line("M8 7L3 12L8 17M16 7L21 12L16 17M13.5 5L10.5 19");

    /// <summary>
    /// Also the order of the buttons in the dialog. The list is built anew on each read.
    /// </summary>
    private static DeveloperScene[] Scenes =>
    [
        new(ListSampleScene.Name, ListSampleScene.Title, ListSampleScene.Build),
        new(TrickCenterScene.Name, TrickCenterScene.Title, TrickCenterScene.Build),
        new(SandboxScene.Name, SandboxScene.Title, SandboxScene.Build),
        new(TestBedScenes.PanelName, TestBedScenes.PanelTitle, TestBedScenes.Panel),
        new(TestBedScenes.CallName, TestBedScenes.CallTitle, TestBedScenes.SampleCall),
        new(TestBedScenes.LoopbackName, TestBedScenes.LoopbackTitle, TestBedScenes.Loopback),
        new(LobbyTestScene.Name, LobbyTestScene.Title, LobbyTestScene.Build),
        new(MatchMakingScene.Name, MatchMakingScene.Title, MatchMakingScene.Build),
    ];

    /// <summary>What a developer scene's back button runs.</summary>
    public static InstructionList Leave => [new InstructionLoadScene(Navigation.SceneName)];

    public static void Register()
    {
        // Outside developer mode nothing is registered, and Button returns null under the same
        // condition, so no button points at a missing popup.
        if (!App.IsDeveloperMode)
            return;

        foreach (var scene in Scenes)
            SceneManager.Register(scene.Name, scene.Build);
        // The dialog is passed as a function, so it is not built here but when the function is
        // called.
        Dialogs.Add(Popup, () => Dialogs.Dialog(
            Title,
            Column("Scenes", [.. Scenes.Select(ButtonFor)]),
            SecondaryButton("Close", CommonTerms.Close).Hotkey(Key.Escape)));
    }

    /// <summary>Null outside developer mode.</summary>
    public static GameObject? Button() =>
        App.IsDeveloperMode ? IconButton("Developer", s_icon).OnClick([new ShowPopup { m_PopupName = Popup }]) : null;

    /// <summary>
    /// Loads the scene by the name it was registered under.
    /// </summary>
    private static GameObject ButtonFor(DeveloperScene scene) =>
        SecondaryButton(scene.Name, scene.Title).OnClick([new InstructionLoadScene(scene.Name)]);

    /// <summary>
    /// Build is kept as a function, so listing a scene does not create its objects.
    /// </summary>
    private sealed record DeveloperScene(string Name, Term Title, Func<GameObject[]> Build);
}
