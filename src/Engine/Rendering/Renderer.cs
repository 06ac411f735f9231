namespace Gamehub.Engine.Rendering;

/// <summary>Shows a mesh at its object's pose, each part with the material of the same index.</summary>
public class Renderer(Mesh mesh, params Material[] materials) : Drawable
{
    private readonly Material[] _materials = [.. materials];
    private readonly bool[] _isOwn = new bool[materials.Length];

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>
    /// The materials as they are drawn. Other objects may share them: change one through <see cref="OwnMaterial"/>.
    /// </summary>
    public IReadOnlyList<Material> Materials => _materials;

    /// <summary>The box around the mesh in the world.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>The material at an index as this object's own copy, made on first use; null for an index without one.</summary>
    public Material? OwnMaterial(int index = 0)
    {
        if (index < 0 || index >= _materials.Length)
            return null;
        if (!_isOwn[index])
        {
            _materials[index] = _materials[index].Copy();
            _isOwn[index] = true;
        }

        return _materials[index];
    }

    public void SetMaterial(int index, Material shared)
    {
        _materials[index] = shared;
        _isOwn[index] = false;
    }

    internal override void Record(DrawList list)
    {
        if (list.CanSee(Bounds))
            RecordParts(list, null);
    }

    private protected void RecordParts(DrawList list, Matrix4x4[]? bones)
    {
        for (var part = 0; part < Math.Min(_materials.Length, Mesh.Parts.Count); part++)
            list.Add(new Draw(Mesh, part, _materials[part], Transform.LocalToWorld, bones, Source: this));
    }
}
