/*
 * Assigns a camera as the world camera of a canvas; if either component is missing, the canvas
 * keeps the one it has.
 */
namespace Gamehub.Client.Toolkit.Views;

[Menu("Custom/HUD/Canvas/Set Canvas Camera")]
public sealed class IsntructionCanvaSetCamera : InstantInstruction
{
    public Getter<GameObject?> m_Canvas { get; init; } = Objects.None;
    public Getter<GameObject?> m_Camera { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        if (m_Canvas.Get<Canvas>(run) is { } canvas && m_Camera.Get<Camera>(run) is { } camera)
            canvas.WorldCamera = camera;
    }
}
