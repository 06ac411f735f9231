namespace Gamehub.Engine.Ui;

/// <summary>The base of what plugs into a control or a container to show or sound its changes.</summary>
public abstract class UiAnimator : UiComponent
{
    /// <summary>Takes in the animator's settings; called when it is enabled.</summary>
    public virtual void UpdateSettings() { }

    /// <summary>Ends whatever is still playing; called when the animator is disabled.</summary>
    public virtual void StopAllReactions() => Tween.Kill(this);

    /// <summary>Puts back what the animator has changed; called after it has been stopped.</summary>
    public virtual void ResetToStartValues(bool forced = false) { }

    protected override void OnEnable() => UpdateSettings();

    protected override void OnDisable()
    {
        StopAllReactions();
        ResetToStartValues();
    }
}
