/*
 * Runs a cooldown shown by an image. Run goes on only with an image of the filled type and a
 * duration above zero; CoolDown then disables the button, lowers the fill frame by frame and
 * enables the button again. The button is optional.
 */
namespace Gamehub.Client.Ui.Utilities;

/// <summary>Empties a filled image and keeps a button unusable meanwhile. However it ends, the button is given back.</summary>
[Menu("Custom/UI/Image Cooldown")]
public sealed class InstructionImageUICooldown : InstructionImageFill
{
    /// <summary>
    /// The base leaves this false; here the list waits unless an initializer says otherwise.
    /// </summary>
    public InstructionImageUICooldown() => m_WaitForComplete = true;

    public Getter<GameObject?> m_TargetImage { get; init; } = Objects.None;
    public Getter<GameObject?> m_TargetButton { get; init; } = Objects.None;
    public Getter<double> m_CooldownDuration { get; init; } = 5;

    public override Task Run(ListRun run) =>
        m_TargetImage.Get<Image>(run) is { Type: ImageType.Filled } image
        && m_CooldownDuration.GetFloat(run) is > 0 and var duration
            ? run.WaitIf(m_WaitForComplete, CoolDown(run, image, m_TargetButton.Get<Button>(run), duration))
            : Task.CompletedTask;

    private async Task CoolDown(ListRun run, Image image, Button? button, float duration)
    {
        button?.Interactable = false;
        try
        {
            Show(image, fill: 1, blend: 0);
            for (var elapsed = 0f; elapsed < duration && !run.IsCanceled; await run.NextFrame())
            {
                // An image destroyed or switched off ends the cooldown early, with its fill left
                // as it was; the finally block still runs.
                if (!image.IsAlive || !image.GameObject.IsActiveInHierarchy)
                    return;
                elapsed += Clock.DeltaTime;
                // With 5 seconds and a threshold of 0.5, the fill at 2.5 seconds is 0.5 and the
                // blend 0; at 3.75 seconds they are 0.25 and 0.5.
                Show(image, 1 - elapsed / duration, Scalar.InverseLerp(m_ColorLerpThreshold, 1, elapsed / duration));
            }

            // The last frame may overshoot the duration, so the end values are set exactly. A loop
            // ended by cancelling comes here too.
            Show(image, fill: 0, blend: 1);
        }
        finally
        {
            button?.Interactable = true;
        }
    }
}
