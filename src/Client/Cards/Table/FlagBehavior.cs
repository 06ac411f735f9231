using Gamehub.Client.Netcore;

namespace Gamehub.Client.Cards.Table;

/// <summary>
/// A behaviour whose flags are also written into variables of the scene: at the spawn, and whenever they change.
/// </summary>
public abstract class FlagBehavior : NetworkBehavior
{
    /// <param name="output">Read when the flag arrives, by which time the settings have been made.</param>
    protected void SyncFlag(string key, Action<bool> store, Func<Setter<bool>> output) =>
        Sync(key, NetworkBehaviorUtility.ToBool, store).AlsoAtSpawn()
            .Raises(value => output().Set(value, new Args(GameObject, GameObject)));
}
