namespace Gamehub.Engine.Languages;

/// <summary>Keeps the text on its object translated, with the object's <see cref="LocalizationParameters"/> filled in.</summary>
public sealed class Localize : Component
{
    private string _term = "";

    /// <summary>The key of the term that is shown.</summary>
    public string Term
    {
        get => _term;
        set
        {
            _term = value;
            if (IsActiveAndEnabled)
                Refresh();
        }
    }

    public Text? Target => GetComponent<Text>();

    public void Refresh()
    {
        if (Target is not { } target)
            return;

        var parameters = GetComponent<LocalizationParameters>();
        target.Value = Localization.Format(Localization.Translate(_term), name => parameters?.Get(name));
    }

    protected override void OnEnable()
    {
        Localization.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Refresh;
}
