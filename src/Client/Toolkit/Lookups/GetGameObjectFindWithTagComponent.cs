/*
 * Looks an object up in the table that TagGameObject components fill, afresh at each read. It
 * yields null while no living object is registered under the tag.
 */
namespace Gamehub.Client.Toolkit.Lookups;

[Title("Get By Tag"), Menu("Game Objects/Get By Tag Component"), Description("Get GameObject By Tag Component")]
public sealed class GetGameObjectFindWithTagComponent : Getter<GameObject?>
{
    public Getter<string> m_Tag { get; init; } = "";

    public static Getter<GameObject?> Create(string tag = "") => new GetGameObjectFindWithTagComponent { m_Tag = tag };

    public override string ToString() => $"Find of {m_Tag}";

    protected override GameObject? Read(Args args) => TagGameObject.Find(m_Tag.Get(args));
}
