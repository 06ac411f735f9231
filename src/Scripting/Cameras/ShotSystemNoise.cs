namespace Gamehub.Scripting.Cameras;

/// <summary>Lets the view drift as a hand-held camera does.</summary>
public sealed class ShotSystemNoise : ShotSystem
{
    private double _seconds;

    /// <summary>The widest drift; none by default.</summary>
    public float Degrees { get; set; }

    public override void OnUpdate(ShotType shot)
    {
        _seconds += shot.ShotCamera.DeltaTime;
        shot.Rotation *= Quaternion.Euler(
            Degrees * (float)Math.Sin(_seconds * 1.3), Degrees * (float)Math.Sin(_seconds * 0.7), 0);
    }
}
