namespace Gamehub.Client.Backend.Inventory;

/// <summary>The resource paths of the sprites that stand for a player.</summary>
public sealed class ProfileAvatar
{
    public string? avatar;
    public string? avatar_frame;
    public string? avatar_effect;
}
