namespace Gamehub.Client.Ui.Themes;

/// <summary>Applies something of the theme to its object when it is enabled, and again on every switch.</summary>
public abstract class ThemeBinder : Component
{
    protected abstract void Apply(ThemeManager manager);

    protected override void OnEnable()
    {
        ThemeManager.OnThemeChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => ThemeManager.OnThemeChanged -= Refresh;

    private void Refresh()
    {
        if (ThemeManager.Instance is { } manager)
            Apply(manager);
    }
}
