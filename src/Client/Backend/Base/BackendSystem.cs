/*
 * Base for components that need the hub; BackendManager.OnBecameInstance fills the property.
 */
namespace Gamehub.Client.Backend.Base;

public class BackendSystem : Component, IBackendSystem
{
    public BackendManager? BackendManager { get; set; }

    public virtual void AuthenticationDone() { }
}
