namespace Gamehub.Content.Kit;

/// <summary>The four type sizes, and body text in bold.</summary>
public enum TextRole
{
    Caption,
    Body,
    Strong,
    Heading,
    Display,
}
