/*
 * Adds up frame time and sets a rig's weight from an envelope until its total is reached. Restart
 * must be called when a driver is reused, or the elapsed time carries on.
 */
using Gamehub.Engine.Animation.Rigging;

namespace Gamehub.Client.Fistello.Nodes.Rigging;

/// <summary>Fades a rig in and out, and then removes itself.</summary>
public sealed class RuntimeRigWeightDriver : Component
{
    private float _elapsed;

    public Rig? RigComponent { get; set; }
    public float StartWeight { get; set; }
    public float EndWeight { get; set; }
    public float PeakWeight { get; set; } = 1;
    public Envelope Envelope { get; set; }

    public bool IsFinished => _elapsed >= Envelope.Total;

    public void Restart() => _elapsed = 0;

    protected override void OnUpdate()
    {
        _elapsed += Clock.DeltaTime;
        // The resting weight is StartWeight during the blend in and EndWeight afterwards, so the
        // two ends may differ.
        RigComponent?.Weight = Scalar.Lerp(
            _elapsed < Envelope.BlendInDuration ? StartWeight : EndWeight, PeakWeight, Envelope.At(_elapsed));
        if (IsFinished)
            DestroyNow();
    }
}
