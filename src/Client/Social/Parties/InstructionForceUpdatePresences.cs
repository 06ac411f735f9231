/*
 * Has the hub update its party presences on demand, as an instant step.
 */
using Gamehub.Client.Backend.Base;

namespace Gamehub.Client.Social.Parties;

[Title("Force Update Party Presences"), Menu("Backend/Social/Party/Force Update Party Presences")]
[Description("Force Update Party Presences")]
public sealed class InstructionForceUpdatePresences : InstantInstruction
{
    public Getter<GameObject?> m_Backend { get; init; } = PropertyGetGameObjectBackendManager.Create();

    /// <summary>
    /// Require throws when there is no hub, so its absence is not passed over.
    /// </summary>
    protected override void Execute(ListRun run) => m_Backend.Require(run).ForceUpdatePartyPresence();
}
