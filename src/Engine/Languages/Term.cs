namespace Gamehub.Engine.Languages;

/// <summary>A text of the interface in both languages. <c>{Name}</c> in it stands for the parameter of that name.</summary>
public sealed record Term(string Key, string English, string Persian)
{
    /// <summary>The text in the current language.</summary>
    public string Text => Localization.Current.Code == Language.Persian.Code ? Persian : English;

    public override string ToString() => Key;
}
