/*
 * Reads the name of the model from the animator of the given character.
 */
using Gamehub.Scripting.Characters;

namespace Gamehub.Client.Fistello.Nodes.Getters;

[Title("Get Character Model Object Name"), Menu("Custom/In-Game/Fistello/Characters/Get Character Model Object Name")]
public sealed class GetStringGetCharacterModelGameObjectName : Getter<string>
{
    public Getter<GameObject?> m_Character { get; init; } = Objects.None;

    public static Getter<string> Create => new GetStringGetCharacterModelGameObjectName();

    public override string ToString() => $"{base.ToString()}: {m_Character}";

    /// <summary>
    /// A missing object, Character or Animator gives an empty string, so the caller never gets
    /// null.
    /// </summary>
    protected override string Read(Args args) => m_Character.Get<Character>(args)?.Animator?.Name ?? "";
}
