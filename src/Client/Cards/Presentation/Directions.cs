namespace Gamehub.Client.Cards.Presentation;

internal static class Directions
{
    /// <summary>The unit vector, or world up for one whose squared length is no more than the least that counts.</summary>
    public static Vector3 OrUp(this Vector3 direction, float leastSquared = 1e-6f) =>
        direction.LengthSquared() > leastSquared ? direction.Normalized : Vector3.Up;

    public static Quaternion Roll(float degrees) => Quaternion.Euler(0, 0, degrees);

    public static Quaternion Yaw(float degrees) => Quaternion.Euler(0, degrees, 0);
}
