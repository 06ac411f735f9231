namespace Gamehub.Client.Backend.Base;

/// <summary>A trigger on an event of the hub. A hub that is not there when the trigger is enabled is never listened to.</summary>
public abstract class BackendTriggerEvent : TriggerEvent
{
    public Getter<GameObject?> m_BackendManager { get; init; } = PropertyGetGameObjectBackendManager.Create();

    protected abstract void ListenTo(BackendManager hub);

    protected sealed override void OnEnable()
    {
        if (m_BackendManager.Get<BackendManager>(Args) is { } hub)
            ListenTo(hub);
    }
}
