using Silk.NET.OpenGL;
using Texture = Gamehub.Engine.Assets.Texture;

namespace Gamehub.Desktop.Graphics;

/// <summary>
/// Draws what the main camera sees into the window's buffer. It sets all the state that it relies on in every frame.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private static readonly string[] s_softwareDrivers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private readonly GL _gl;
    private readonly DrawList _draws = new();
    private readonly SceneShader[] _shaders;
    private readonly TextureFilters _filters;
    private readonly UploadCache<Mesh, MeshBuffers> _meshes;
    private readonly UploadCache<Texture, uint> _textures;
    private readonly MultisampleBuffer? _smooth;

    public SceneRenderer(GL gl)
    {
        var driver = gl.GetStringS(StringName.Renderer);
        var isSoftware = s_softwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        _gl = gl;
        _shaders = [new(gl, false, false), new(gl, false, true), new(gl, true, false), new(gl, true, true)];
        _filters = new TextureFilters(gl, isSoftware);
        _meshes = new(mesh => MeshBuffers.Upload(gl, mesh), buffers => buffers.Release(gl));
        _textures = new(_filters.Upload, gl.DeleteTexture);
        _smooth = isSoftware ? null : new MultisampleBuffer(gl);
    }

    public void Draw(int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (Camera.Main is { } camera)
        {
            _draws.Record(camera);
            _smooth?.Bind(width, height);
            Clear(camera.Background, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            SetUp(width, height);
            DrawAll(camera);
            _smooth?.CopyToWindow();
        }
        else
        {
            Clear(Color.Black, ClearBufferMask.ColorBufferBit);
        }

        _meshes.EndFrame();
        _textures.EndFrame();
    }

    public void Dispose()
    {
        Array.ForEach(_shaders, shader => shader.Dispose());
        _meshes.Dispose();
        _textures.Dispose();
        _filters.Dispose();
        _smooth?.Dispose();
    }

    private void Clear(Color color, ClearBufferMask buffers)
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _gl.ClearColor(color.R, color.G, color.B, 1);
        _gl.Clear(buffers);
    }

    private void SetUp(int width, int height)
    {
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.Multisample);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.PolygonOffset(-1, -4);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    private unsafe void DrawAll(Camera camera)
    {
        SceneShader? current = null;
        for (var i = 0; i < _draws.Count; i++)
        {
            ref readonly var draw = ref _draws[i];
            var material = draw.Material;
            var shader = _shaders[(draw.Bones is null ? 0 : 2) + (material.Texture is null ? 0 : 1)];
            if (shader != current)
                (current = shader).Use(_draws.ViewProjection, camera, Light.Main);
            if (material.Texture is { } texture)
                _filters.Bind(_textures[texture], material.IsCrisp);

            shader.Prepare(draw);
            Switch(EnableCap.Blend, material.IsBlended);
            Switch(EnableCap.CullFace, !material.IsTwoSided);
            Switch(EnableCap.PolygonOffsetFill, draw.IsDecal);
            _gl.DepthMask(!material.IsBlended);

            var (first, count) = draw.Mesh.Parts[draw.Part].GetOffsetAndLength(draw.Mesh.Indices.Length);
            _gl.BindVertexArray(_meshes[draw.Mesh].Layout);
            _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (int*)0 + first);
        }

        _gl.BindVertexArray(0);
        _gl.BindSampler(0, 0);
    }

    private void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            _gl.Enable(feature);
        else
            _gl.Disable(feature);
    }
}
