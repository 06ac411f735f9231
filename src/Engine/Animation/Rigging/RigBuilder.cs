namespace Gamehub.Engine.Animation.Rigging;

/// <summary>
/// Applies the rigs below its object, in the order of the tree, whenever the object's animator has posed its body.
/// </summary>
public sealed class RigBuilder : Component
{
    private readonly List<(Rig Rig, MultiAimConstraint Constraint)> _steps = [];

    public void Clear() => _steps.Clear();

    /// <summary>Collects the rigs and constraints as they are now.</summary>
    public void Build()
    {
        Clear();
        foreach (var rig in GameObject.GetComponentsInChildren<Rig>())
            _steps.AddRange(rig.GameObject.GetComponentsInChildren<MultiAimConstraint>().Select(constraint => (rig, constraint)));
    }

    protected override void OnEnable()
    {
        Build();
        if (GetComponent<Animator>() is not { } animator)
            return;

        animator.Posed += Apply;
        UntilDisabled(() => animator.Posed -= Apply);
    }

    private void Apply()
    {
        foreach (var (rig, constraint) in _steps)
        {
            if (rig.Weight > 0 && constraint.IsActiveAndEnabled)
                constraint.Apply(rig.Weight);
        }
    }
}
