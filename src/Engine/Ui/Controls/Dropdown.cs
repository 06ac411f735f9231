namespace Gamehub.Engine.Ui.Controls;

/// <summary>A choice of one option. A click opens a menu of them all; the up and down keys step through them.</summary>
public sealed class Dropdown : Selectable
{
    private int _value;
    private GameObject? _menu;

    /// <summary>Raised with the index on every change, whether the player or code made it.</summary>
    public event Action<int>? ValueChanged;

    public List<Option> Options { get; } = [];

    /// <summary>Shows the chosen option.</summary>
    public Text? Caption { get; init; }

    /// <summary>
    /// Builds the open menu, as a root object whose controls call <see cref="Choose"/> and <see cref="Close"/>.
    /// </summary>
    public Func<Dropdown, GameObject>? BuildMenu { get; init; }

    public bool IsOpen => _menu is not null;

    /// <summary>The index of the chosen option, held within the options.</summary>
    public int Value
    {
        get => Constrain(_value);
        set
        {
            var before = _value;
            _value = Constrain(value);
            RefreshShownValue();
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    public void ClearOptions()
    {
        Options.Clear();
        RefreshShownValue();
    }

    public void AddOptions(params IEnumerable<Option> options)
    {
        Options.AddRange(options);
        RefreshShownValue();
    }

    public void RefreshShownValue() => Caption?.Value = Options.Count > 0 ? Options[Value].Text : "";

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    /// <summary>Closes the menu. If it had the keyboard, the dropdown takes that back.</summary>
    public void Close()
    {
        if (_menu is null)
            return;

        if (Focus.Current?.Transform.IsAtOrBelow(_menu.Transform) == true && IsActiveAndEnabled)
            Focus.Set(this);

        _menu.Destroy();
        _menu = null;
    }

    protected internal override bool HandleKeyboard(InputEvent input)
    {
        if (input is not KeyChanged { IsDown: true, Key: Key.Up or Key.Down } key || !IsInteractable)
            return base.HandleKeyboard(input);

        Value += key.Key == Key.Down ? 1 : -1;
        return true;
    }

    protected override void OnRelease(bool isClick)
    {
        if (!isClick || IsOpen || Options.Count == 0 || BuildMenu is null)
            return;

        _menu = SceneManager.Active.Add(BuildMenu(this));
        if (IsFocused)
            Focus.Set(_menu.GetComponentsInChildren<Selectable>().Where(item => item.IsTabStop).ElementAtOrDefault(Value));
    }

    protected override void OnUpdate()
    {
        if (IsOpen && !(IsInteractable && IsReachable))
            Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private int Constrain(int index) => Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));

    public sealed record Option(string Text);
}
