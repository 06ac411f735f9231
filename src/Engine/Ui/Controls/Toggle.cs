namespace Gamehub.Engine.Ui.Controls;

public sealed class Toggle : Selectable
{
    /// <summary>Raised on every change, whether the player or code made it.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnRelease(bool isClick)
    {
        if (isClick)
            IsOn = !IsOn;
    }
}
