namespace Gamehub.Engine.Rendering;

/// <summary>A perspective view along its object's z axis, filling the screen. Screen points are pixels, y up.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> s_enabled = [];

    /// <summary>The camera that the scene is drawn from: the one enabled last.</summary>
    public static Camera? Main => s_enabled.Count > 0 ? s_enabled[^1] : null;

    /// <summary>The vertical angle in degrees on a 16:9 screen. A narrower screen keeps the horizontal angle instead.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.05f;
    public float FarClip { get; set; } = 100;
    public Color Background { get; set; } = Color.Black;

    /// <summary>Half the width and height of the view at a distance of 1.</summary>
    public Vector2 HalfExtent
    {
        get
        {
            var aspect = App.ScreenSize.X / App.ScreenSize.Y;
            var height = MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2) * MathF.Max(1, 16 / 9f / aspect);
            return new Vector2(height * aspect, height);
        }
    }

    public Ray ScreenPointToRay(Vector2 point)
    {
        var onPlane = (point / App.ScreenSize * 2 - Vector2.One) * HalfExtent;
        return new Ray(Transform.Position, Transform.Rotation * new Vector3(onPlane, 1).Normalized);
    }

    /// <summary>The screen point in x and y; z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var local = Quaternion.Conjugate(Transform.Rotation) * (point - Transform.Position);
        var depth = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        return new Vector3((local.XY / depth / HalfExtent + Vector2.One) / 2 * App.ScreenSize, local.Z);
    }

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);
}
