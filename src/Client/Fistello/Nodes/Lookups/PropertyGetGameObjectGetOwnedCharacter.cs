/*
 * Returns the first spawned character that this client owns, or null; the 0 only fills
 * Roster.Find's argument, which the test ignores.
 */
namespace Gamehub.Client.Fistello.Nodes.Lookups;

[Title("Get Owned Character"), Menu("Custom/In-Game/Fistello/Network Objects/Characters/Get Owned Character")]
public sealed class PropertyGetGameObjectGetOwnedCharacter : Getter<GameObject?>
{
    public static Getter<GameObject?> Create() => new PropertyGetGameObjectGetOwnedCharacter();

    protected override GameObject? Read(Args args) =>
        Roster.Find(0, static (candidate, _) => Roster.IsOwnedCharacter(candidate))?.GameObject;
}
