/*
 * Yields the code of whichever language is current at the moment of the read.
 */
namespace Gamehub.Client.Toolkit.Languages;

[Title("Get Current Language Code"), Menu("Localization/Current Language Code")]
public sealed class GetStringGetCurrentLanguageCode : Getter<string>
{
    protected override string Read(Args args) => Localization.Current.Code;
}
