namespace Gamehub.Client.Toolkit.Spawning;

/// <summary>Makes a copy of a template that goes away by itself, whatever becomes of the list.</summary>
[Menu("Custom/In-Game/Common/GameObjects/Spawn Effect")]
public sealed class InstructionSpawnEffect : InstantInstruction
{
    public Getter<GameObject?> m_Effect { get; init; } = Objects.None;
    public Getter<Vector3> m_Position { get; init; } = Vector3.Zero;
    public Getter<Quaternion> m_Rotation { get; init; } = Quaternion.Identity;
    public Getter<double> m_DestroyDelay { get; init; } = 0;

    protected override void Execute(ListRun run) => m_Effect.Get(run)
        ?.Instantiate(prepare: copy => Pose(copy.Transform, run))
        .Destroy(m_DestroyDelay.GetFloat(run));

    private void Pose(Transform copy, Args args) => (copy.Position, copy.Rotation) = (m_Position.Get(args), m_Rotation.Get(args));
}
