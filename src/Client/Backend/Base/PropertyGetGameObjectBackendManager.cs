/*
 * Yields the present hub's object, looked up when the value is read and not when the node is made;
 * null while there is no hub.
 */
namespace Gamehub.Client.Backend.Base;

/// <summary>The default of every node's hub setting.</summary>
[Title("Backend Manager"), Menu("Custom/Backend/Backend Manager")]
public sealed class PropertyGetGameObjectBackendManager : Getter<GameObject?>
{
    public static Getter<GameObject?> Create() => new PropertyGetGameObjectBackendManager();

    protected override GameObject? Read(Args args) => BackendManager.Singleton?.GameObject;
}
