namespace Gamehub.Client.Toolkit;

/// <summary>A component of which the first one lives across scene loads, while later ones destroy their own objects.</summary>
public abstract class PersistentSingleton<TSelf> : Component where TSelf : PersistentSingleton<TSelf>
{
    private static TSelf? s_first;

    public static TSelf? Instance => s_first.IfAlive();

    /// <summary>Called on creation, for the first one only.</summary>
    protected virtual void OnBecameInstance() { }

    protected sealed override void OnCreate()
    {
        if (Instance is not null)
        {
            GameObject.Destroy();
            return;
        }

        s_first = (TSelf)this;
        GameObject.KeepAcrossScenes();
        OnBecameInstance();
    }
}
