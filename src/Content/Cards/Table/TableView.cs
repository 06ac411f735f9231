using Gamehub.Content.Stage;

namespace Gamehub.Content.Cards.Table;

/// <summary>
/// The view from the player's seat. Things are placed by where they are to appear: in canvas units right and up from the middle
/// of the screen, so that the table and the interface over it agree at every window size.
/// </summary>
public static class TableView
{
    private const float FieldOfView = 38;
    private const float UnitsPerMetre = 5.2f;

    public static Quaternion Rotation { get; } = Quaternion.Euler(52, 0, 0);

    /// <summary>A card that lies on the table, upright for the player.</summary>
    public static Quaternion FaceUp { get; } = Quaternion.Euler(90, 0, 0);

    public static Quaternion TurnedOver { get; } = Quaternion.Euler(0, 180, 0);

    private static Vector3 Eye => new Vector3(0, 0, -0.55f) - Rotation * Vector3.Forward * 8.6f;

    public static GameObject Build()
    {
        var room = TeaHouse.Room(new Vector2(1.62f, 1.12f), new Vector2(0.66f, -0.27f), new Vector2(-0.64f, -0.32f));
        room.Transform.LocalScale = new Vector3(UnitsPerMetre);
        var camera = new Camera { FieldOfView = FieldOfView, NearClip = 1, FarClip = 50, Background = TeaHouse.Dusk };
        return new GameObject("View").Holding(room, new GameObject("Camera", camera).Posed(Eye, Rotation.EulerAngles));
    }

    /// <summary>The point at a distance in front of the camera.</summary>
    public static Vector3 InAir(Vector2 onScreen, float depth) => Eye + Sight(onScreen) * depth;

    /// <summary>The point at a height over the cloth.</summary>
    public static Vector3 OnTable(Vector2 onScreen, float height = 0.01f) =>
        InAir(onScreen, (height - Eye.Y) / Sight(onScreen).Y);

    private static Vector3 Sight(Vector2 onScreen) =>
        Rotation * new Vector3(onScreen * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians) / (Canvas.ReferenceSize.Y / 2), 1);
}
