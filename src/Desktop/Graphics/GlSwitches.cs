using Silk.NET.OpenGL;

namespace Gamehub.Desktop.Graphics;

/// <summary>
/// The driver's state that draws of the scene change between them, as last set, so that a draw sets only what differs from the
/// draw before it. It knows nothing at first: another user of the context may have set anything.
/// </summary>
internal struct GlSwitches
{
    private GL _gl;
    private bool? _blend, _cull, _offset, _depthWrites;
    private (uint Texture, bool IsCrisp)? _texture;
    private uint? _vertexArray;

    public static GlSwitches Unknown(GL gl) => new() { _gl = gl };

    public void Set(EnableCap feature, bool isOn)
    {
        ref var known = ref feature == EnableCap.Blend ? ref _blend : ref feature == EnableCap.CullFace ? ref _cull : ref _offset;
        if (known == isOn)
            return;

        known = isOn;
        if (isOn)
            _gl.Enable(feature);
        else
            _gl.Disable(feature);
    }

    public void DepthMask(bool writes)
    {
        if (_depthWrites != writes)
            _gl.DepthMask((_depthWrites = writes).Value);
    }

    public void Texture(TextureFilters filters, uint texture, bool isCrisp)
    {
        if (_texture != (texture, isCrisp))
            filters.Bind((_texture = (texture, isCrisp)).Value.Texture, isCrisp);
    }

    public void VertexArray(uint layout)
    {
        if (_vertexArray != layout)
            _gl.BindVertexArray((_vertexArray = layout).Value);
    }
}
