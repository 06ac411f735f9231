/*
 * Reads the name of the current phase from the NetworkPhaseManager of the given object.
 */
using Gamehub.Client.Netcore.Matches;

namespace Gamehub.Client.Fistello.Nodes.Getters;

[Title("Get Current Phase Name"), Menu("Custom/In-Game/Fistello/Phase/Get Current Phase Name")]
public sealed class GetStringGetCurrentPhaseName : Getter<string>
{
    public Getter<GameObject?> m_PhaseManager { get; init; } = Objects.None;

    public static Getter<string> Create => new GetStringGetCurrentPhaseName();

    public override string ToString() => $"{base.ToString()}: {m_PhaseManager}";

    /// <summary>
    /// No object, no manager and no phase all give an empty string instead of null.
    /// </summary>
    protected override string Read(Args args) => m_PhaseManager.Get<NetworkPhaseManager>(args)?.CurrentPhase ?? "";
}
