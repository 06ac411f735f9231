using Gamehub.Client.Toolkit.Lookups;

namespace Gamehub.Client.Ui.Menus;

/// <summary>Asks the loading screen for a scene, and waits for it. Without a loading screen it does nothing.</summary>
[Menu("Custom/Hud/Scene/Change Scene By Loading")]
public sealed class InstructionChangeSceneByLoading : Instruction
{
    public const string ActionsTag = "Scene-Changer-Actions-Change-Scene";
    public const string VariablesTag = "Scene-Changer-Variables-Data";
    public const string SceneNameVariable = "Scene-Name";
    public const string DelayVariable = "Delay";

    public Getter<GameObject?> m_SceneLoaderAction { get; init; } = GetGameObjectFindWithTagComponent.Create(ActionsTag);
    public Getter<GameObject?> m_Variables { get; init; } = GetGameObjectFindWithTagComponent.Create(VariablesTag);
    public Getter<string> m_SceneName { get; init; } = "";

    /// <summary>Seconds that the loading screen stays before the scene is loaded.</summary>
    public Getter<double> m_Delay { get; init; } = 1;

    public override Task Run(ListRun run)
    {
        var loader = m_SceneLoaderAction.Get<Conditions>(run);
        var data = m_Variables.Get<LocalNameVariables>(run);
        if (loader is null || data is null)
            return Task.CompletedTask;

        data.Set(SceneNameVariable, m_SceneName.Get(run));
        data.Set(DelayVariable, m_Delay.Get(run));
        return loader.Run(run);
    }

    public override string ToString() => $"Change Scene By Loading: {m_SceneName}";
}
