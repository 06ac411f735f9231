namespace Gamehub.Engine.Rendering;

/// <summary>A mesh that was modelled on a skeleton at rest, and bends with the body of the nearest animator above it.</summary>
public sealed class SkinnedRenderer(Mesh mesh, params Material[] materials) : Renderer(mesh, materials)
{
    private Humanoid? _body;

    internal override void Record(DrawList list)
    {
        if (_body is null)
            base.Record(list);
        else if (list.CanSee(_body.Reach))
            RecordParts(list, _body.SkinMatrices());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _body = GetComponentInParent<Animator>()?.Body;
    }
}
