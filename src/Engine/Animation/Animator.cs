namespace Gamehub.Engine.Animation;

/// <summary>
/// Poses a body in every frame: the controller's layers in order, the mixers over them, then the hands' goals. Without a body
/// it only keeps its states and parameters. While the game is paused nothing is seen, so the animation only runs on, and the
/// body takes its pose again in the first frame after.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _floats = [];
    private readonly BodyPose _pose = new();
    private readonly BodyPose _scratch = new();
    private Playback[] _layers = [];
    private IkGoal _leftGoal;
    private IkGoal _rightGoal;

    /// <summary>Raised when the body has its animated pose: the moment to call <see cref="SetHandGoal"/>.</summary>
    public event Action? IkPass;

    /// <summary>Raised when the hands have reached their goals too: the moment for constraints.</summary>
    public event Action? Posed;

    public Humanoid? Body { get; init; }
    public bool IsHuman => Body is not null;

    /// <summary>Setting it starts every layer afresh.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            _layers = [.. value?.Layers.Select(layer => new Playback(layer)) ?? []];
        }
    }

    internal List<AnimationMixer> Mixers { get; } = [];

    public Transform? GetBone(HumanBone bone) => Body?[bone];

    /// <summary>0 for a parameter that has not been set.</summary>
    public float GetFloat(string parameter) => _floats.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value) => _floats[parameter] = value;

    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Scalar.Clamp01(weight);

    /// <summary>The name of the state that a layer is in.</summary>
    public string? GetState(int layer = 0) => LayerAt(layer)?.State?.Name;

    /// <summary>Jumps to a state, at a share of its length. A state that the layer lacks changes nothing.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        if (LayerAt(layer) is { } playback && Array.Find(playback.Layer.States, other => other.Name == state) is { } found)
        {
            playback.State = found;
            playback.Seconds = normalizedTime * (found.Motion?.LengthIn(this) ?? 0);
        }
    }

    /// <summary>Holds for the current IK pass only; of several goals for one hand the last wins.</summary>
    public void SetHandGoal(bool isRight, IkGoal goal) => (isRight ? ref _rightGoal : ref _leftGoal) = goal;

    protected override void OnAnimate()
    {
        if (App.IsPaused)
        {
            for (var layer = 0; layer < _layers.Length; layer++)
                Advance(layer, isPosing: false);
            foreach (var mixer in Mixers)
                mixer.RunOn();

            return;
        }

        _pose.Reset();
        for (var layer = 0; layer < _layers.Length; layer++)
            Advance(layer, isPosing: true);

        foreach (var mixer in Mixers)
            mixer.MixInto(_pose, _scratch);

        Body?.Take(_pose);
        (_leftGoal, _rightGoal) = (default, default);
        IkPass?.Invoke();
        Reach(isRight: false, _leftGoal);
        Reach(isRight: true, _rightGoal);
        Posed?.Invoke();
    }

    private Playback? LayerAt(int layer) => layer >= 0 && layer < _layers.Length ? _layers[layer] : null;

    private void Advance(int layer, bool isPosing)
    {
        var playback = _layers[layer];
        if (playback.State is not { Motion: { } motion } state)
            return;

        if (isPosing)
        {
            var bones = playback.Weight > 0 ? motion.Sample(this, (float)playback.Seconds, _scratch) : default;
            _pose.BlendTowards(_scratch, playback.Weight, playback.Layer.Mask & bones);
        }

        playback.Seconds += Clock.DeltaTime;
        if (state.Next is { } next && playback.Seconds > motion.LengthIn(this))
            Play(next, layer);
    }

    private void Reach(bool isRight, IkGoal goal)
    {
        if (Body is null || goal is { PositionWeight: <= 0, RotationWeight: <= 0 })
            return;

        var skeleton = Body.Skeleton;
        var origin = Body.Root.Transform;
        var (position, rotation) = skeleton.Locate(_pose, HumanBone.RightHand.OnSide(isRight));
        var shoulder = skeleton.Locate(_pose, HumanBone.RightUpperArm.OnSide(isRight)).Position;
        var elbow = skeleton.Locate(_pose, HumanBone.RightLowerArm.OnSide(isRight)).Position;
        skeleton.Reach(
            _pose,
            isRight,
            Vector3.Lerp(position, origin.InverseTransformPoint(goal.Position), Scalar.Clamp01(goal.PositionWeight)),
            Quaternion.Slerp(
                rotation, Quaternion.Conjugate(origin.Rotation) * goal.Rotation, Scalar.Clamp01(goal.RotationWeight)),
            elbow - (shoulder + position) / 2);
        Body.Take(_pose);
    }

    private sealed class Playback(AnimatorLayer layer)
    {
        public AnimatorLayer Layer => layer;
        public AnimatorState? State { get; set; } = layer.States.FirstOrDefault();
        public double Seconds { get; set; }
        public float Weight { get; set; } = layer.Weight;
    }
}
