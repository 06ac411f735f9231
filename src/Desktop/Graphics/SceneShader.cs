using Silk.NET.OpenGL;

namespace Gamehub.Desktop.Graphics;

/// <summary>
/// One variant of the scene's only shader. Light is worked out at the vertices and a variant has no branch that it does not
/// need, because without a graphics card every instruction of a pixel is paid for by the processor.
/// </summary>
internal sealed unsafe class SceneShader : IDisposable
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 color;
        layout(location = 4) in ivec2 bones;
        layout(location = 5) in float share;

        uniform mat4 viewProjection;
        uniform mat4 poses[POSES];
        uniform vec4 lighting[5]; // the lamp's place; its colour and fall-off; the ambient light; the fill; the eye's place
        uniform vec4 material[2]; // the colour; whether it is lit, its gloss, and whether it covers what is behind it

        out vec4 shade;
        out vec2 place;

        void main()
        {
        #if POSES > 1
            mat4 pose = poses[bones.x] * (1.0 - share) + poses[bones.y] * share;
        #else
            mat4 pose = poses[0];
        #endif
            vec4 world = pose * vec4(position, 1.0);
            gl_Position = viewProjection * world;
            place = uv;
            shade = color * material[0];
            if (material[1].x > 0.0)
            {
                // The cofactors carry a normal through an uneven scale.
                vec3 x = pose[0].xyz, y = pose[1].xyz, z = pose[2].xyz;
                vec3 n = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * normal);
                vec3 toLamp = lighting[0].xyz - world.xyz * lighting[0].w;
                vec3 lamp = lighting[1].rgb / (1.0 + dot(toLamp, toLamp) * lighting[1].w);
                vec3 l = normalize(toLamp), v = normalize(lighting[4].xyz - world.xyz);

                // Light wraps a little round a shape, which keeps skin and cloth soft.
                float facing = max(dot(n, l) * 0.75 + 0.25, 0.0);
                float glint = pow(max(dot(n, normalize(l + v)), 0.0), 24.0) * material[1].y;
                vec3 light = lighting[2].rgb * (0.85 + 0.15 * n.y) + lighting[3].rgb * abs(dot(n, v)) + lamp * facing;
                shade.rgb = shade.rgb * light + lamp * glint;
            }
            shade.rgb *= shade.a;
            shade.a *= material[1].z;
        }
        """;

    private const string FragmentSource = """
        in vec4 shade;
        in vec2 place;

        uniform sampler2D picture;

        out vec4 pixel;

        void main()
        {
        #if TEXTURED
            pixel = shade * texture(picture, place);
        #else
            pixel = shade;
        #endif
        }
        """;

    private readonly GL _gl;
    private readonly uint _program;
    private readonly int _viewProjection;
    private readonly int _poses;
    private readonly int _lighting;
    private readonly int _material;

    public SceneShader(GL gl, bool isSkinned, bool isTextured)
    {
        var poses = isSkinned ? HumanBones.Count : 1;
        var textured = isTextured ? 1 : 0;
        var header = $"#version 330 core\n#define POSES {poses}\n#define TEXTURED {textured}\n";
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header + VertexSource);
        Attach(ShaderType.FragmentShader, header + FragmentSource);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new LaunchException($"the graphics driver refuses the scene's shader: {gl.GetProgramInfoLog(_program)}");

        _viewProjection = gl.GetUniformLocation(_program, "viewProjection");
        _poses = gl.GetUniformLocation(_program, "poses");
        _lighting = gl.GetUniformLocation(_program, "lighting");
        _material = gl.GetUniformLocation(_program, "material");
    }

    public void Use(Matrix4x4 viewProjection, Camera camera, Light? light)
    {
        var lighting = stackalloc Vector4[] { Vector4.UnitY, default, Vector4.One, default, new(camera.Transform.Position, 1) };
        if (light is not null)
        {
            var range = light.Range * light.Transform.WorldScale.X;
            lighting[0] = light.IsDirectional ? new(-light.Transform.Forward, 0) : new(light.Transform.Position, 1);
            lighting[1] = (Channels(light.Color) * light.Intensity) with { W = light.IsDirectional ? 0 : 1 / (range * range) };
            lighting[2] = Channels(light.Ambient);
            lighting[3] = Channels(light.Fill);
        }

        _gl.UseProgram(_program);
        _gl.UniformMatrix4(_viewProjection, 1, false, (float*)&viewProjection);
        _gl.Uniform4(_lighting, 5, (float*)lighting);
    }

    public void Prepare(in Draw draw)
    {
        var look = draw.Material;
        var material = stackalloc Vector4[]
        {
            Channels(look.Color),
            new(look.IsLit ? 1 : 0, look.Gloss, look.IsAdditive ? 0 : 1, 0),
        };
        _gl.Uniform4(_material, 2, (float*)material);

        var pose = draw.Pose;
        var poses = draw.Bones is null ? new ReadOnlySpan<Matrix4x4>(in pose) : draw.Bones;
        fixed (Matrix4x4* first = poses)
            _gl.UniformMatrix4(_poses, (uint)poses.Length, false, (float*)first);
    }

    public void Dispose() => _gl.DeleteProgram(_program);

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        _gl.AttachShader(_program, shader);
        _gl.DeleteShader(shader);
    }
}
