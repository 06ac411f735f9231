using Gamehub.Client.Toolkit;
using Gamehub.Client.Toolkit.Lookups;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Client.Ui.Menus;
using static Gamehub.Client.Ui.Menus.InstructionChangeSceneByLoading;

namespace Gamehub.Content.Loading;

/// <summary>The curtain that is drawn over one scene and opens on the next. It lives for the whole run.</summary>
public sealed class SceneChanger : PersistentSingleton<SceneChanger>
{
    private const int SortOrder = 1500;

    /// <summary>The instruction that changes the scene behind the curtain, without lingering.</summary>
    public static Instruction GoTo(Getter<string> scene) =>
        new InstructionChangeSceneByLoading { m_SceneName = scene, m_Delay = 0 };

    /// <summary>Draws the curtain ahead of <see cref="GoTo"/>, over a scene that must take no more input.</summary>
    public static Instruction Cover => new InstructionCall(static () => Instance?.GetComponentInChildren<UIView>()!.Show());

    public static GameObject Build()
    {
        var data = new LocalNameVariables();
        var scene = data.Declare(SceneNameVariable, "");
        var delay = data.Declare(DelayVariable, 0.0);
        var splash = Column("Splash", Picture("Emblem", Ornaments.Emblem, 128), Spinner()).Gap(24).Centered().Fill();
        var curtain = Box("Curtain", Backdrop(), splash).Fill().With(new Modal()).View(slide: 0).Expose(out UIView view);
        var change = new Actions
        {
            Instructions =
            [
                new InstructionDisplayUIView { m_UIView = curtain, m_Display = true },
                new InstructionWaitUntil([Getter.Of(() => view.IsVisible)]),
                new InstructionWait(delay) { m_Unscaled = true },
                new InstructionTry { m_Try = [new InstructionLoadScene(scene), new InstructionWait(0)] },
                new InstructionDisplayUIView { m_UIView = curtain, m_Display = false },
            ],
        };

        // The latest request wins: it takes over the curtain from one that is still under way.
        Branch start = new([], [new InstructionCall(change.Cancel), new InstructionRunActions(curtain.With(change))]);
        return Screen("Scene Changer", SortOrder, curtain).With(
            new SceneChanger(),
            data,
            new Conditions { Branches = [start] },
            new TagGameObject { Tag = ActionsTag },
            new TagGameObject { Tag = VariablesTag });
    }
}
