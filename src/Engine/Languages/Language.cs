/*
 * Describes a language, which Localization.Find matches by name or code and Term.Text by code.
 */
namespace Gamehub.Engine.Languages;

public sealed record Language(string Name, string Code, bool IsRightToLeft = false, bool IsEnabled = true)
{
    public static Language English { get; } = new("English", "en");
    public static Language Persian { get; } = new("Persian", "fa", IsRightToLeft: true);
}
