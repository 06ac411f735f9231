using Gamehub.Client.Fistello.Nodes.Rigging;
using Gamehub.Content.Stage.Moves;
using Gamehub.Scripting.Characters;

namespace Gamehub.Content.Stage.Figures;

/// <summary>The looks of a seated character: who it is, where it sits and looks, and the places on it that scenes use.</summary>
public sealed class Figure : Component
{
    private const float GazeSpeed = 9;

    // Figures that look alike share their meshes, which go when the last of them has left the table.
    private static readonly Dictionary<Appearance, WeakReference<Mesh[]>> s_meshes = [];
    private static readonly Material s_skin = new() { Name = "Figure", Gloss = 0.07f };

    private readonly Humanoid _body;
    private readonly Transform _gaze;
    private Mesh[] _meshes = [];
    private Renderer[] _headAndTrunk = [];
    private GameObject? _pointer;

    internal Figure(Humanoid body, Transform gaze)
    {
        (_body, _gaze) = (body, gaze);
        LeftMount = Attach("Left Mount", HumanBone.LeftHand, Anatomy.PalmCenter);
        RightMount = Attach("Right Mount", HumanBone.RightHand, Anatomy.PalmCenter);
        Face = Attach("Face", HumanBone.Head, Anatomy.SkullCenter);
    }

    public Appearance Appearance { get; private set; }

    /// <summary>What holds the ball: it is hidden in a fist, and lies on an open palm.</summary>
    public GameObject LeftMount { get; }

    public GameObject RightMount { get; }

    /// <summary>The middle of the head.</summary>
    public GameObject Face { get; }

    /// <summary>The point in the world that head and eyes follow; none to let them wander over the other team.</summary>
    public Vector3? GazeTarget { get; set; }

    public GameObject Mount(bool isRight) => isRight ? RightMount : LeftMount;

    public void Dress(Appearance appearance)
    {
        if (appearance == Appearance && _headAndTrunk.Length > 0)
            return;

        Appearance = appearance;
        var character = GetComponent<Character>()!;
        _meshes = MeshesOf(appearance with { Variant = appearance.Style });
        character.ChangeModel(
            GameObject.Template(() => new GameObject("Model", [.. _meshes.Select(mesh => new SkinnedRenderer(mesh, s_skin))])));
        _headAndTrunk = character.Model!.GetComponents<Renderer>()[1..];
    }

    public void Sit(int teamId, int teamSlot, int teamSize) =>
        (Transform.Position, Transform.Rotation) = Seating.Seat(teamId, teamSlot, teamSize);

    /// <summary>
    /// The place of a wrist whose arm is stretched out towards something, clear of the table and of the neighbours.
    /// </summary>
    internal GameObject PointerAt(GameObject goal, HandSide side)
    {
        var shoulder = Anatomy.Skeleton.RestPosition(HumanBone.RightUpperArm.OnSide(side == HandSide.Right));
        var direction = ((Transform.InverseTransformPoint(goal.Transform.Position) - shoulder) with { Y = 0 }).Normalized;
        _pointer ??= new GameObject("Pointer");
        _pointer.Transform.SetParent(Transform);
        _pointer.Transform.LocalPosition = shoulder + 0.48f * direction - 0.03f * Vector3.Up;
        _pointer.Transform.LocalRotation = Quaternion.LookRotation(direction - 0.15f * Vector3.Up, Vector3.Up);
        return _pointer;
    }

    protected override void OnStart()
    {
        // No two figures breathe or blink in step.
        var animator = GetComponent<Animator>()!;
        animator.Play(Postures.Alive, Postures.BreathLayer, InstanceId * 0.37f % 1);
        animator.Play(Postures.Alive, Postures.BlinkLayer, InstanceId * 0.61f % 1);
    }

    protected override void OnUpdate() =>
        _gaze.Position = Vector3.Lerp(_gaze.Position, GazeTarget ?? IdleGaze(), Scalar.Damp(GazeSpeed, Clock.DeltaTime));

    protected override void OnLateUpdate()
    {
        Hold(isRight: false);
        Hold(isRight: true);

        // Of the figure that the camera looks out of, the player sees only the arms.
        var isInside = Camera.Main is { } camera && Vector3.Distance(camera.Transform.Position, Face.Transform.Position) < 0.36f;
        foreach (var part in _headAndTrunk)
            part.Enabled = !isInside;
    }

    private static Mesh[] MeshesOf(Appearance look)
    {
        if (s_meshes.TryGetValue(look, out var known) && known.TryGetTarget(out var meshes))
            return meshes;

        meshes = [new BodyModel(look).BuildArms(), new BodyModel(look).BuildTrunk(), new HeadModel(look).Build()];
        s_meshes[look] = new WeakReference<Mesh[]>(meshes);
        return meshes;
    }

    private Vector3 IdleGaze()
    {
        var beat = (float)Math.Floor(Clock.Time / 2.5 + InstanceId * 0.37);
        return Transform.Rotation * new Vector3(0.3f * MathF.Sin(2.4f * beat), 0.38f + 0.14f * MathF.Sin(1.7f * beat), 0.8f);
    }

    private GameObject Attach(string name, HumanBone bone, Vector3 offset)
    {
        var attached = new GameObject(name).Posed(offset);
        attached.Transform.SetParent(_body[bone]);
        return attached;
    }

    /// <summary>Sinks the mount into the palm as the fingers close, so that even the big ball is shut in by the fist.</summary>
    private void Hold(bool isRight)
    {
        var curl = Quaternion.Angle(Quaternion.Identity, _body[HumanBone.RightMiddle1.OnSide(isRight)].LocalRotation);
        Mount(isRight).Transform.LocalPosition =
            Anatomy.PalmCenter + new Vector3(0, -Scalar.Lerp(0.011f, 0.039f, Scalar.InverseLerp(80, 50, curl)), 0.015f);
    }
}
