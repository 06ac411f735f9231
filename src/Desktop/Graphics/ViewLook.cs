namespace Gamehub.Desktop.Graphics;

/// <summary>What every draw of a frame shares: the buffer's size, the camera and the lamp.</summary>
internal readonly record struct ViewLook(
    int Width,
    int Height,
    Matrix4x4 ViewProjection,
    Vector3 Eye,
    Color Background,
    (bool IsDirectional, Matrix4x4 Place, Color Color, float Intensity, float Range, Color Ambient, Color Fill)? Lamp)
{
    public static ViewLook Of(int width, int height, DrawList draws, Camera camera, Light? light) => new(
        width,
        height,
        draws.ViewProjection,
        camera.Transform.Position,
        camera.Background,
        light is null
            ? null
            : (light.IsDirectional, light.Transform.LocalToWorld, light.Color, light.Intensity, light.Range, light.Ambient,
                light.Fill));
}
