namespace Gamehub.Client.Ui.Utilities;

public static class UIPopupUtilities
{
    /// <summary>Gives each label its text as a parameter; labels past the last text get the empty text.</summary>
    public static UIPopup SetLocalizedTexts(this UIPopup popup, string paramKey, params string[] texts)
    {
        if (texts.Length == 0)
            return popup;

        popup.Labels.RemoveAll(label => label is not { IsAlive: true });
        if (popup.Labels.Count == 0)
            Log.Warning($"Cannot set texts for popup {popup.Name} because it has no labels references");

        foreach (var (index, label) in popup.Labels.Index())
            label!.GetComponent<LocalizationParameters>()?.Set(paramKey, texts.ElementAtOrDefault(index) ?? "");
        return popup;
    }
}
