namespace Gamehub.Client.Fistello.Nodes.Hud.Bars;

/// <summary>Turns bursts of input into a slider that moves smoothly, and sinks back to its rest when the input stops.</summary>
public sealed class HandUpController : Component
{
    private const float InputRate = 8;
    private const float LeastInput = 0.001f;
    private const float LeastShownChange = 0.01f;

    private float _velocity;
    private float _inputAccumulator;
    private bool _active;
    private float _targetValue;
    private float lastSliderValue;

    public event Action? onHandRiseValueChanged;

    public Slider? slider { get; init; }

    public float sliderValue { get; set; }

    /// <summary>The value at rest.</summary>
    public float sliderValueDefault { get; init; }

    /// <summary>Raw input is divided by it.</summary>
    public float sliderWeight { get; init; } = 1;

    public float returnSpeed { get; init; } = 0.2f;

    public float smoothTime { get; init; } = 0.12f;

    /// <summary>Per second.</summary>
    public float maxSpeed { get; init; } = 2;

    /// <summary>The value from which the hands count as up.</summary>
    public float topThreshold { get; init; } = 0.85f;

    public void ApplyInput(float amount) => _inputAccumulator += amount / MathF.Max(sliderWeight, 0.0001f);

    public void ApplyInput(Getter<double> amount) => ApplyInput(amount.GetFloat(new Args()));

    public void ChangeActivation(bool isActive)
    {
        _active = isActive;
        _targetValue = sliderValue;
        slider?.GameObject.SetActive(isActive);
    }

    protected override void OnCreate()
    {
        if (slider is not null)
        {
            (slider.MinValue, slider.MaxValue) = (0, 1);
            slider.Value = sliderValue;
            slider.Interactable = false;
            _targetValue = sliderValue;
        }
    }

    protected override void OnUpdate()
    {
        if (!_active)
            return;

        var seconds = Clock.DeltaTime;
        if (MathF.Abs(_inputAccumulator) >= LeastInput)
        {
            var share = _inputAccumulator * Scalar.Damp(InputRate, seconds);
            _targetValue = Scalar.Clamp01(_targetValue + share);
            _inputAccumulator -= share;
        }

        if (MathF.Abs(_inputAccumulator) <= LeastInput && !Scalar.Approximately(_targetValue, sliderValueDefault))
            _targetValue = Scalar.Lerp(_targetValue, sliderValueDefault, Scalar.Damp(returnSpeed, seconds));

        // A smoothing that has a top speed follows a target that is never further off than that speed carries it.
        var reach = maxSpeed * smoothTime;
        var goal = sliderValue + Math.Clamp(_targetValue - sliderValue, -reach, reach);
        sliderValue = Scalar.SmoothDamp(sliderValue, goal, ref _velocity, smoothTime, seconds);
        if (MathF.Abs(sliderValue - lastSliderValue) < LeastShownChange)
            return;

        slider?.Value = sliderValue;
        onHandRiseValueChanged?.Invoke();
        lastSliderValue = sliderValue;
    }
}
