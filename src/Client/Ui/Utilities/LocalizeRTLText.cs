namespace Gamehub.Client.Ui.Utilities;

/// <summary>Keeps a text showing the shaped form of a translated one, with Eastern Arabic digits.</summary>
public sealed class LocalizeRTLText : Component
{
    public required Localize localizeComponent { get; init; }
    public required Text target { get; init; }

    protected override void OnStart()
    {
        Localization.LanguageChanged += Shape;
        Shape();
    }

    protected override void OnDestroy() => Localization.LanguageChanged -= Shape;

    private void Shape()
    {
        // The source hears of a new language too, but not always first.
        localizeComponent.Refresh();
        var shaped = Shaper.Shape(localizeComponent.Target?.Value ?? "", keepDiacritics: true, easternDigits: true);
        Log.Message(shaped);
        target.Value = shaped;
    }
}
