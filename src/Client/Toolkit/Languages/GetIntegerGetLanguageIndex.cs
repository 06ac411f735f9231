namespace Gamehub.Client.Toolkit.Languages;

/// <summary>The current language's place among the enabled ones; their number when it is not one of them.</summary>
[Title("Get Language Index"), Menu("Custom/Localization/Get Language Index")]
public sealed class GetIntegerGetLanguageIndex : Getter<double>
{
    public override string ToString() => "Get Language Index ";

    protected override double Read(Args args) =>
        Localization.EnabledLanguages.TakeWhile(language => language.Name != Localization.Current.Name).Count();
}
