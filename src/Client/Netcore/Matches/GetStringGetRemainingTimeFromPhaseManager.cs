/*
 * Gives the phase's remaining time as text, computed at each read, or an empty text when there is
 * no NetworkPhaseManager.
 */
using Gamehub.Client.Netcore.Nodes;

namespace Gamehub.Client.Netcore.Matches;

[Title("Get Remaining Time From PhaseManager")]
[Menu("Custom/In-Game/Common/Network Objects/Phase-Manager/Get Remaining Time From PhaseManager")]
public sealed class GetStringGetRemainingTimeFromPhaseManager : NetworkObjectGetter<string>
{
    protected override string Read(Args args) => m_NetworkObject.Get<NetworkPhaseManager>(args)?.GetPhaseRemainingText() ?? "";
}
