/*
 * Yields the hub's object while it is alive, or else an object from the context. Read works out
 * that fallback first, the target if alive and otherwise Self, and passes it to Get.
 */
namespace Gamehub.Client.Backend.Base;

/// <summary>Without a hub it falls back on the context's own objects.</summary>
[Title("Backend-Manager Manager Singleton"), Menu("Backend/Backend-Manager Manager Singleton")]
[Description("Reference to the Backend-Manager Manager Singleton.")]
public sealed class PropertyGetBackendManager : Getter<GameObject?>
{
    public static Getter<GameObject?> Create() => new PropertyGetBackendManager();

    public GameObject? Get(GameObject? fallback) => BackendManager.Singleton?.GameObject.IfAlive() ?? fallback;

    public override string ToString() => "Backend Manager Singleton";

    protected override GameObject? Read(Args args) => Get(args.Target.IfAlive() ?? args.Self);
}
