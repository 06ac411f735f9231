namespace Gamehub.Client.Toolkit.Getters;

/// <summary>The local position for a setting that is a direction; by default, the player's.</summary>
[Title("Game Object Local Position"), Menu("Game Objects/Game Object Local Position")]
public sealed class GetLocalPositionGameObject : GetLocalGameObjectPosition
{
    public GetLocalPositionGameObject() => m_GameObject = Objects.Player;
}
