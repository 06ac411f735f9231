namespace Gamehub.Client.Backend.Base;

/// <summary>An instruction that works through the hub.</summary>
public abstract class BackendInstruction : Instruction
{
    public Getter<GameObject?> m_BackendManager { get; init; } = PropertyGetGameObjectBackendManager.Create();

    protected BackendManager? Hub(Args args) => m_BackendManager.Get<BackendManager>(args);
}
