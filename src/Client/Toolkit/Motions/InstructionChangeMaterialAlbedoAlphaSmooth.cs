namespace Gamehub.Client.Toolkit.Motions;

/// <summary>Fades one object's own copy of a material; others that share the material stay as they are.</summary>
[Title("Materials → Change Albedo Alpha (Smooth)"), Menu("Custom/Materials/Change Albedo Alpha (Smooth)")]
public sealed class InstructionChangeMaterialAlbedoAlphaSmooth : InstructionSmoothChange
{
    public InstructionChangeMaterialAlbedoAlphaSmooth() => m_Duration = 0.5;

    public Getter<GameObject?> m_TargetObject { get; init; } = Objects.Self;
    public Getter<double> m_MaterialIndex { get; init; } = 0;

    public override Task Run(ListRun run) =>
        m_TargetObject.Get<Renderer>(run)?.OwnMaterial(m_MaterialIndex.GetInt(run)) is { } own
            ? Change(run, alpha => own.Color = own.Color with { A = alpha })
            : Task.CompletedTask;
}
