using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Gamehub.Engine.Assets.Texture;

namespace Gamehub.Desktop.Graphics;

/// <summary>
/// Draws what the main camera sees into a layer that it keeps between frames, and only when that would differ. The still room
/// is kept in a layer of its own, so that a frame in which only figures move draws just the figures over a copy of it. A
/// figure is drawn in a new pose, and the room from a new view, only once that would show (<see cref="PoseHold"/>,
/// <see cref="ViewHold"/>), and a solid thing that moves is drawn over the room until it has stood still a while
/// (<see cref="MotionWatch"/>).
/// It sets all the state that it relies on in every frame.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private static readonly string[] s_softwareDrivers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private readonly GL _gl;
    private readonly DrawList _draws = new();
    private readonly DrawMemory _drawn = new();
    private readonly MovingArea _moving = new();
    private readonly ViewHold _view = new();
    private readonly PoseHold _hold = new();
    private readonly MotionWatch _motion = new();
    // Made as a scene first draws with them: the screens of menus, which come first, draw none.
    private readonly SceneShader?[] _shaders = new SceneShader?[4];
    private readonly TextureFilters _filters;
    private readonly UploadCache<Mesh, MeshBuffers> _meshes;
    private readonly UploadCache<Texture, uint> _textures;
    private readonly LayerBuffer _picture;
    private readonly LayerBuffer _room;

    // On a graphics card the scene is drawn with several samples to a pixel, so that its edges are smooth, and then resolved.
    private readonly LayerBuffer? _smooth;
    private GlSwitches _switches;
    private SceneChange _change;
    private readonly Damage _changed = new();
    private bool _pictureHolds;
    private bool _roomHolds;
    private bool _isSceneNew;
    private bool _isEmpty;

    public SceneRenderer(GL gl)
    {
        var driver = gl.GetStringS(StringName.Renderer);
        var isSoftware = s_softwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        _gl = gl;
        _filters = new TextureFilters(gl, isSoftware);
        _meshes = new(mesh => MeshBuffers.Upload(gl, mesh), buffers => buffers.Release(gl));
        _textures = new(_filters.Upload, gl.DeleteTexture);
        _picture = new LayerBuffer(gl, 0);
        _smooth = isSoftware ? null : new LayerBuffer(gl, MultisampleCount);
        _room = new LayerBuffer(gl, isSoftware ? 0 : MultisampleCount);
        SceneManager.Replaced += OnReplaced;
    }

    // Every driver of OpenGL 3.3 offers this many.
    private static uint MultisampleCount => 4;

    /// <summary>
    /// Finds where the scene of this frame differs from the last one's, in pixels from the top left: nowhere, only where
    /// figures move over the still room, or everywhere. Call it once a frame.
    /// </summary>
    public IReadOnlyList<SKRectI> FindChange(int width, int height)
    {
        var change = Compare(width, height);
        _isEmpty = Camera.Main is null;
        if (_isEmpty)
        {
            // Nothing is drawn into the layers, so what they held no longer stands for the window.
            _pictureHolds = false;
            _roomHolds = false;
        }
        else if (!(_picture.Bind(width, height) & _smooth?.Bind(width, height) != false & _room.Bind(width, height)))
        {
            change = SceneChange.Everything;
            _pictureHolds = false;
            _roomHolds = false;
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _change = change;
        _meshes.EndFrame();
        _textures.EndFrame();
        _changed.Clear();
        if (change == SceneChange.None)
            return _changed.Rectangles;

        var moved = _moving.Find(_draws, width, height);
        if (change != SceneChange.Moving || !_pictureHolds)
            _changed.Add(SKRectI.Create(width, height));
        else
        {
            foreach (var part in moved)
                _changed.Add(part);
        }

        return _changed.Rectangles;
    }

    /// <summary>Has the next frame draw the scene whole.</summary>
    public void Forget()
    {
        _drawn.Forget();
        _moving.Forget();
        _pictureHolds = false;
        _roomHolds = false;
    }

    /// <summary>
    /// Puts this frame's scene into the given parts of the window's buffer, from the layers where they still hold it. The
    /// parts hold at least where <see cref="FindChange"/> found it changed.
    /// </summary>
    public void DrawToWindow(int width, int height, IReadOnlyList<SKRectI> parts)
    {
        // Without a camera the scene is its background alone, which is cleared straight into the window: a screen of menus
        // neither makes the layers nor copies them, which on a screen's first frame cost more than the rest of the scene.
        if (_isEmpty)
        {
            ClearWindow(parts, height);
            if (_isSceneNew)
            {
                // A table that was left takes its layers with it too: pictures of the window's size, with their depth, and
                // its programs, which the driver holds compiled, a few megabytes under software OpenGL; the next table makes
                // them again as it first draws with them.
                _picture.Empty();
                _room.Empty();
                _smooth?.Empty();
                LetGoOfShaders();
            }

            LetGoOfTheLastScene();
            return;
        }

        // The scene is always drawn into its layer, even while the view moves and each frame draws it whole: the window's own
        // buffer need not draw a pixel as the layer does, and a frame drawn there would differ from the frames kept after it.
        // Figures that move over a still room are drawn over a copy of it, which costs less than the room.
        if (_change != SceneChange.None || !_pictureHolds)
            Draw(_pictureHolds ? _change : SceneChange.Everything, width, height);

        _pictureHolds = true;
        _picture.CopyToWindow(parts);
    }

    /// <summary>A table that was left takes its meshes and textures with it, once the next scene has been drawn.</summary>
    private void OnReplaced() => _isSceneNew = true;

    private void LetGoOfTheLastScene()
    {
        if (!_isSceneNew)
            return;

        _isSceneNew = false;
        _meshes.ReleaseUnused();
        _textures.ReleaseUnused();
    }

    private void LetGoOfShaders()
    {
        for (var i = 0; i < _shaders.Length; i++)
        {
            _shaders[i]?.Dispose();
            _shaders[i] = null;
        }
    }

    public void Dispose()
    {
        SceneManager.Replaced -= OnReplaced;
        LetGoOfShaders();
        _meshes.Dispose();
        _textures.Dispose();
        _filters.Dispose();
        _picture.Dispose();
        _room.Dispose();
        _smooth?.Dispose();
    }

    private SceneChange Compare(int width, int height)
    {
        if (Camera.Main is not { } camera)
        {
            _draws.Clear();
            return _drawn.Compare(_draws, new ViewLook(width, height, default, default, Color.Black, null));
        }

        _draws.Record(camera);
        _view.Apply(_draws, camera.Transform.Position, width, height);
        _hold.Apply(_draws, width, height);
        _motion.Apply(_draws);
        return _drawn.Compare(_draws, ViewLook.Of(width, height, _draws, camera, Light.Main));
    }

    private void Draw(SceneChange change, int width, int height)
    {
        var background = Camera.Main?.Background ?? Color.Black;
        if (change == SceneChange.Moving)
        {
            if (!_roomHolds)
            {
                _room.Bind(width, height);
                Clear(background);
                SetUp(width, height);
                DrawAll(still: true);
                _roomHolds = true;
            }

            foreach (var part in _changed.Rectangles)
                _room.CopyTo(_smooth ?? _picture, withDepth: true, part);

            // Each part draws only what reaches into it, so that a head that turns costs little more than the head.
            SetUp(width, height);
            _gl.Enable(EnableCap.ScissorTest);
            foreach (var part in _changed.Rectangles)
            {
                _gl.Scissor(part.Left, height - part.Bottom, (uint)part.Width, (uint)part.Height);
                DrawAll(still: false, within: part);
            }

            _gl.Disable(EnableCap.ScissorTest);
        }
        else
        {
            (_smooth ?? _picture).Bind(width, height);
            Clear(background);
            SetUp(width, height);
            DrawAll(still: null);
            _roomHolds = false;
        }

        if (_smooth is not null && change == SceneChange.Moving)
        {
            foreach (var part in _changed.Rectangles)
                _smooth.CopyTo(_picture, part: part);
        }
        else
            _smooth?.CopyTo(_picture);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        LetGoOfTheLastScene();
    }

    private SceneShader ShaderFor(bool isPosed, bool isTextured) =>
        _shaders[(isPosed ? 2 : 0) + (isTextured ? 1 : 0)] ??= new SceneShader(_gl, isPosed, isTextured);

    /// <summary>Whether a draw at this place may colour a pixel of the part, with its edges, which fall a little beyond.</summary>
    private static bool Reaches(SKRect place, SKRectI part) => !place.IsEmpty
        && place.Left - MovingArea.EdgePixels < part.Right && place.Right + MovingArea.EdgePixels > part.Left
        && place.Top - MovingArea.EdgePixels < part.Bottom && place.Bottom + MovingArea.EdgePixels > part.Top;

    private void Clear(Color color)
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _gl.ClearColor(color.R, color.G, color.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void ClearWindow(IReadOnlyList<SKRectI> parts, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.ColorMask(true, true, true, true);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Enable(EnableCap.ScissorTest);
        foreach (var part in parts)
        {
            _gl.Scissor(part.Left, height - part.Bottom, (uint)part.Width, (uint)part.Height);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        _gl.Disable(EnableCap.ScissorTest);
    }

    private void SetUp(int width, int height)
    {
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.PolygonOffset(-1, -4);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _switches = GlSwitches.Unknown(_gl);
    }

    /// <summary>
    /// Draws the still room's part of the list, or the rest of it, or all of it, in the list's order; of the rest, only what
    /// reaches into the part given.
    /// </summary>
    private unsafe void DrawAll(bool? still, SKRectI? within = null)
    {
        if (Camera.Main is not { } camera)
            return;

        // What the draws before left bound, they unbound at their end.
        _switches = GlSwitches.Unknown(_gl);
        SceneShader? current = null;
        var moving = -1;
        for (var i = 0; i < _draws.Count; i++)
        {
            ref readonly var draw = ref _draws[i];
            var isStillDraw = DrawnLook.IsStill(draw);
            moving += isStillDraw ? 0 : 1;
            if (still is { } isStill && isStillDraw != isStill)
                continue;
            if (within is { } part && !isStillDraw && !Reaches(_moving.PlaceOf(moving), part))
                continue;

            var material = draw.Material;
            var shader = ShaderFor(draw.Bones is not null, material.Texture is not null);
            if (shader != current)
                (current = shader).Use(_draws.ViewProjection, camera, Light.Main);
            if (material.Texture is { } texture)
                _switches.Texture(_filters, _textures[texture], material.IsCrisp);

            shader.Prepare(draw);
            _switches.Set(EnableCap.Blend, material.IsBlended);
            _switches.Set(EnableCap.CullFace, !material.IsTwoSided);
            _switches.Set(EnableCap.PolygonOffsetFill, draw.IsDecal);
            _switches.DepthMask(!material.IsBlended);

            var (first, count) = draw.Mesh.Parts[draw.Part].GetOffsetAndLength(draw.Mesh.Indices.Length);
            _switches.VertexArray(_meshes[draw.Mesh].Layout);
            _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (int*)0 + first);
        }

        _gl.BindVertexArray(0);
        _gl.BindSampler(0, 0);
    }
}
