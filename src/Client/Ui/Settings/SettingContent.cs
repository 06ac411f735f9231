using Gamehub.Client.Toolkit;

namespace Gamehub.Client.Ui.Settings;

/// <summary>A further parameter of a setting row's texts.</summary>
public sealed record LocalizationParameter(string key, Getter<string> value, bool localize = false);

/// <summary>
/// A row that keeps one value in step with a variable. Once it has loaded the value it holds its own copy, so a change made
/// elsewhere reaches it only through <see cref="LoadFromCurrentValue"/>. Storing the value for good is up to its lists.
/// </summary>
public abstract class SettingContent<T> : BaseUIContent
{
    private bool hasRuntimeValue;
    private T runtimeValue = default!;

    /// <summary>Raised when the player, or a node, has changed the value; not when the row corrects it.</summary>
    public event Action<T>? onValueChanged;

    public GameObject? contentRoot { get; init; }
    public Text? valueText { get; init; }

    /// <summary>Shown while the row is visible but invalid.</summary>
    public GameObject? invalidRoot { get; init; }
    public Getter<T> currentValue { get; set; } = Getter.None<T>();
    public Setter<T> setValue { get; set; } = Setter.None<T>();
    public ConditionList visibleConditions { get; set; } = [];
    public ConditionList interactableConditions { get; set; } = [];
    public ConditionList validConditions { get; set; } = [];
    public IReadOnlyList<LocalizationParameters?> localizationTargets { get; init; } = [];
    public string valueParam { get; init; } = "Value";
    public IReadOnlyList<LocalizationParameter> additionalParams { get; init; } = [];
    public InstructionList onPreviewChanged { get; set; } = [];
    public InstructionList onCommitted { get; set; } = [];
    public InstructionList onInvalid { get; set; } = [];

    protected Args args => field ??= new Args(GameObject);

    protected T Held => hasRuntimeValue ? runtimeValue : currentValue.Get(args);

    /// <summary>True while the row itself moves its controls, whose change events then mean nothing.</summary>
    protected bool IsRefreshing { get; private set; }

    /// <summary>Whether the row's own settings leave any value to choose.</summary>
    protected virtual bool HasChoices => true;

    /// <summary>The held value as the player reads it.</summary>
    protected abstract string DisplayText { get; }

    protected abstract IEnumerable<(string Name, string Value)> Parameters { get; }

    private bool IsValid => validConditions.Check(args) && HasChoices;

    public override void Setup(IReadOnlyDictionary<string, object?> param)
    {
        LoadFromCurrentValue();
        Refresh();
    }

    public void LoadFromCurrentValue() => Store(currentValue.Get(args));

    /// <summary>Checks the conditions again, corrects a value that is not allowed, and redraws the row.</summary>
    public void Refresh()
    {
        var isVisible = visibleConditions.Check(args);
        var isValid = IsValid;
        var isUsable = isVisible && isValid && interactableConditions.Check(args);
        contentRoot?.SetActive(isVisible);
        invalidRoot?.SetActive(isVisible && !isValid);
        if (Constrain(Held) is var allowed && !EqualityComparer<T>.Default.Equals(allowed, Held))
            Store(allowed);

        IsRefreshing = true;
        try
        {
            RefreshControls(isUsable);
        }
        finally
        {
            IsRefreshing = false;
        }

        Write(valueText, DisplayText);
        foreach (var target in localizationTargets.Prepend(valueText?.GetComponent<LocalizationParameters>()))
            SetParameters(target);
    }

    public void Commit()
    {
        if (!IsValid)
        {
            onInvalid.Start(args);
            return;
        }

        if (Constrain(Held) is var allowed && !AreEqual(allowed, Held))
            Store(allowed);
        onCommitted.Start(args);
    }

    /// <summary>Writes into a text, unless it is a translated one, which gets the parameters instead.</summary>
    protected static void Write(Text? label, string text)
    {
        if (label is not null && label.GetComponent<LocalizationParameters>() is null)
            label.Value = text;
    }

    protected void ApplyValue(T value, bool runPreview = true)
    {
        var old = Held;
        var allowed = Constrain(value);
        Store(allowed);
        Refresh();
        if (AreEqual(old, allowed))
            return;

        onValueChanged?.Invoke(allowed);
        OnChanged();
        if (runPreview)
            onPreviewChanged.Start(args);
    }

    /// <summary>The nearest value that the row allows.</summary>
    protected virtual T Constrain(T value) => value;

    protected virtual bool AreEqual(T a, T b) => EqualityComparer<T>.Default.Equals(a, b);

    protected virtual void OnChanged() { }

    protected abstract void ListenToControls();

    protected abstract void RefreshControls(bool isUsable);

    protected void ListenTo(Button? button, Action onClick)
    {
        button?.Clicked += onClick;
        UntilDisabled(() => button?.Clicked -= onClick);
    }

    protected sealed override void OnEnable()
    {
        LoadFromCurrentValue();
        ListenToControls();
        Refresh();
    }

    private void Store(T value)
    {
        (runtimeValue, hasRuntimeValue) = (value, true);
        setValue.Set(value, args);
    }

    private void SetParameters(LocalizationParameters? target)
    {
        if (target is null)
            return;

        foreach (var (name, value) in Parameters.Where(parameter => parameter.Name.Length > 0))
            target.Set(name, value);
        foreach (var extra in additionalParams.Where(extra => extra.key.Length > 0))
            target.Set(extra.key, extra.value.Get(args), extra.localize);
        target.GetComponent<Localize>()?.Refresh();
    }
}
