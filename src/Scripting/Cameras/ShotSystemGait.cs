namespace Gamehub.Scripting.Cameras;

/// <summary>A system that answers to how fast the followed character moves; one who sits leaves the view alone.</summary>
public abstract class ShotSystemGait : ShotSystem
{
    // Anything faster is a figure being put in its place, in units per second.
    private const float FastestWalk = 8;

    private (GameObject? Character, Vector3 Position) _last;
    private Vector3 _velocity;

    public sealed override void OnUpdate(ShotType shot)
    {
        var character = shot.Character;
        var seconds = shot.ShotCamera.DeltaTime;
        var position = character?.Transform.Position ?? default;
        var velocity = character == _last.Character && seconds > 0 ? (position - _last.Position) / seconds : default;
        _last = (character, position);
        _velocity = Vector3.Lerp(_velocity, velocity.Length() < FastestWalk ? velocity : default, Scalar.Damp(8, seconds));
        Apply(shot, _velocity);
    }

    protected abstract void Apply(ShotType shot, Vector3 velocity);
}

/// <summary>Dips the view with each step.</summary>
public sealed class ShotSystemHeadBobbing : ShotSystemGait
{
    private const float StepLength = 0.75f;
    private const float Dip = 0.02f;

    private float _steps;

    protected override void Apply(ShotType shot, Vector3 velocity)
    {
        _steps += velocity.Length() * shot.ShotCamera.DeltaTime / StepLength;
        shot.Position -= Vector3.Up * Dip * MathF.Abs(MathF.Sin(_steps * MathF.PI)) * Scalar.Clamp01(velocity.Length());
    }
}

/// <summary>Rolls the view into a sideways move.</summary>
public sealed class ShotSystemHeadLeaning : ShotSystemGait
{
    protected override void Apply(ShotType shot, Vector3 velocity) =>
        shot.Rotation *= Quaternion.Euler(0, 0, -Vector3.Dot(velocity, shot.Rotation * Vector3.Right));
}
