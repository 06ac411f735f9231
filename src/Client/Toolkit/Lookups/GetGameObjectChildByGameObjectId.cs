/*
 * Finds an object at or below a root by the id of its ChildGameObjectId mark. Read resolves the
 * root and the id, then leaves the search to the static TryMatch, which other code can also call
 * with a Transform of its own.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gamehub.Client.Toolkit.Lookups;

[Title("Game Object Child By GameObjectId"), Menu("Transforms/Game Object Child By GameObjectId")]
[Description("Returns a child GameObject by a custom GameObjectId component and string id")]
public sealed class GetGameObjectChildByGameObjectId : Getter<GameObject?>
{
    public Getter<GameObject?> m_Root { get; init; } = Objects.Self;
    public Getter<string> m_TargetId { get; init; } = "";
    public bool m_IgnoreCase { get; init; } = true;

    public static Getter<GameObject?> Create() => new GetGameObjectChildByGameObjectId();

    /// <summary>Searches the root itself and then its descendants, inactive ones included.</summary>
    public static bool TryMatch(Transform root, string id, bool ignoreCase, [NotNullWhen(true)] out GameObject? found)
    {
        // When several marks share the id, the first one that GetComponentsInChildren returns
        // wins. A blank id matches no mark.
        found = root.GameObject.GetComponentsInChildren<ChildGameObjectId>(includeInactive: true)
            .FirstOrDefault(mark => mark.TryMatch(id, ignoreCase))?.GameObject;
        return found is not null;
    }

    public override string ToString() => $"{m_Root}/{m_TargetId}";

    /// <summary>
    /// Null when there is no root or no match.
    /// </summary>
    protected override GameObject? Read(Args args) =>
        m_Root.Get(args) is { } root && TryMatch(root.Transform, m_TargetId.Get(args), m_IgnoreCase, out var found)
            ? found
            : null;
}
