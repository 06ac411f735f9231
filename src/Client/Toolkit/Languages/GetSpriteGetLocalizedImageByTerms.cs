/*
 * Evaluates its term and then answers null, whatever the term is.
 */
namespace Gamehub.Client.Toolkit.Languages;

/// <summary>Always yields no image: terms are texts only.</summary>
[Title("Get Localized Image By Terms"), Menu("Custom/Localize/Get Localized Image By Terms")]
public sealed class GetSpriteGetLocalizedImageByTerms : Getter<Sprite?>
{
    public Getter<string> m_Term { get; init; } = "";

    public override string ToString() => "Load From ";

    protected override Sprite? Read(Args args)
    {
        // The value is dropped, but the call still evaluates the getter, so an error or a side
        // effect in it still shows.
        m_Term.Get(args);
        return null;
    }
}
