namespace Gamehub.Engine.Animation;

/// <summary>Where a hand is to be in the world for one frame, and how much of the way there it goes.</summary>
public readonly record struct IkGoal(Vector3 Position, Quaternion Rotation, float PositionWeight, float RotationWeight);
