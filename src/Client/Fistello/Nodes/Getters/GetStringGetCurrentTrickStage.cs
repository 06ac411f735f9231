/*
 * Reads the current trick stage from the NetworkTrickManager of the given object.
 */
using Gamehub.Client.Fistello.Rules.Table;

namespace Gamehub.Client.Fistello.Nodes.Getters;

[Title("Get Current Trick Stage"), Menu("Custom/In-Game/Fistello/Tricks/Get Current Trick Stage")]
public sealed class GetStringGetCurrentTrickStage : Getter<string>
{
    public Getter<GameObject?> m_TrickManager { get; init; } = Objects.None;

    public static Getter<string> Create => new GetStringGetCurrentTrickStage();

    public override string ToString() => $"{base.ToString()}: {m_TrickManager}";

    /// <summary>
    /// No object, no manager and no stage all give an empty string instead of null.
    /// </summary>
    protected override string Read(Args args) => m_TrickManager.Get<NetworkTrickManager>(args)?.TrickStage ?? "";
}
