namespace Gamehub.Client.Toolkit.Flow;

/// <summary>Actions that a button or an animation event can start.</summary>
public sealed class CustomActions : Actions
{
    public void RunActions() => Run().Forget(GameObject);
}
