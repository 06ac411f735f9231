namespace Gamehub.Engine.Ui;

/// <summary>Fades or disables an element together with everything in it.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls inside are disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer and the keyboard pass the group by.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    protected override void OnEnable() => RectTransform.Group = this;

    protected override void OnDisable() => RectTransform.Group = null;
}
