namespace Gamehub.Engine.Ui.Controls;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>A control: it can be hovered, pressed, focused and disabled, and tells the animators on its object which.</summary>
public abstract class Selectable : UiComponent, IHoverHandler, IPressHandler
{
    private bool _isHovered;
    private bool _isPressed;

    /// <summary>The control's own switch; a group above it may still disable it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public bool IsTabStop { get; set; } = true;
    public SelectionState State { get; private set; }
    public bool IsFocused => Focus.Current == this;

    public bool IsInteractable => Interactable && NoneAbove(static rect => rect.Group is { Interactable: false });

    /// <summary>Enabled, and inside nothing that is hidden or on its way out.</summary>
    public bool IsReachable =>
        IsActiveAndEnabled && NoneAbove(static rect => rect.IsConcealed || rect.Group is { BlocksRaycasts: false });

    /// <summary>Whether a click gives the control the keyboard, as it does a text field.</summary>
    protected internal virtual bool KeepsFocusOnClick => false;

    void IHoverHandler.OnHover(bool isOver)
    {
        _isHovered = isOver;
        RefreshState();
    }

    void IPressHandler.OnPress(Vector2 position)
    {
        _isPressed = IsInteractable;
        RefreshState();
        if (_isPressed)
            OnPress(position);
    }

    void IPressHandler.OnRelease(bool isClick)
    {
        var wasPressed = _isPressed;
        _isPressed = false;
        RefreshState();
        if (wasPressed && IsInteractable)
            OnRelease(isClick);
    }

    /// <summary>Does what a click does, for the keyboard, with the same feedback.</summary>
    public void Submit()
    {
        ((IPressHandler)this).OnPress(RectTransform.ToScreen(RectTransform.Rect.Center));
        ((IPressHandler)this).OnRelease(isClick: true);
    }

    internal void NotifyFocus(bool isFocused)
    {
        RefreshState();
        OnFocusChanged(isFocused);
    }

    /// <summary>Offers a key or typed text to the focused control; true when it was used.</summary>
    protected internal virtual bool HandleKeyboard(InputEvent input)
    {
        if (input is not KeyChanged { IsDown: true, Key: Key.Enter or Key.Space } key || !IsInteractable)
            return false;

        if (Input.WasPressed(key.Key))
            Submit();
        return true;
    }

    protected virtual void OnPress(Vector2 position) { }

    protected virtual void OnRelease(bool isClick) { }

    protected virtual void OnFocusChanged(bool isFocused) { }

    protected override void OnEnable() => State = CurrentState();

    // A group above may have been switched, and it does not know its controls.
    protected override void OnLateUpdate() => RefreshState();

    protected override void OnDisable()
    {
        _isHovered = false;
        _isPressed = false;
        if (IsFocused)
            Focus.Set(null);
    }

    private SelectionState CurrentState() =>
        !IsInteractable ? SelectionState.Disabled
        : _isPressed ? SelectionState.Pressed
        : IsFocused ? SelectionState.Selected
        : _isHovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    private void RefreshState()
    {
        if (!IsActiveAndEnabled || CurrentState() == State)
            return;

        State = CurrentState();
        foreach (var animator in GameObject.GetComponents<SelectableAnimator>())
        {
            if (animator.IsActiveAndEnabled && animator.IsStateEnabled(State))
                animator.Play(State);
        }
    }

    private bool NoneAbove(Predicate<RectTransform> match)
    {
        var rect = RectTransform;
        while (rect is not null && !match(rect))
            rect = rect.ParentRect;
        return rect is null;
    }
}
