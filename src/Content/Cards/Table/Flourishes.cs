/*
 * Burst returns an instruction that spawns the effect face up at the middle of the table. Its
 * template calls Build with the colour, and Build's start action tweens size, turn and opacity.
 * The square mesh and the drawn texture are static and shared between bursts.
 */
using Gamehub.Client.Toolkit.Spawning;
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Cards.Table;

/// <summary>A ring of stars that bursts over the middle of the table.</summary>
public static class Flourishes
{
    /// <summary>
    /// Times both the tween and the object's removal, so the two end together.
    /// </summary>
    private const float Seconds = 0.9f;

    private static readonly Mesh s_square = new MeshBuilder().Rectangle(1, 1).Build("Burst");

    private static readonly Texture s_stars = new(384, 384, canvas =>
    {
        canvas.Translate(192, 192);
        canvas.Fill(
            Circle(0, 0, 170),
            Radial(default, 170, Color.White.Faded(0), Color.White.Faded(0), Color.White.Faded(0.35f), Color.White.Faded(0)));
        canvas.Stroke(Star(0, 0, 150), Color.White, 4);
        // The turns add up: 16 × 22.5 = 360 degrees closes the ring. The outer stars reach 174 +
        // 15 = 189, within the 192 to the edge.
        for (var i = 0; i < 16; i++)
        {
            canvas.RotateDegrees(22.5f);
            canvas.Fill(Star(0, i % 2 == 0 ? 150 : 174, i % 2 == 0 ? 10 : 15, 4, 0.35f), Color.White);
        }
    });

    public static Instruction Burst(Color color) => new InstructionSpawnEffect
    {
        m_Effect = GameObject.Template(() => Build(color)),
        m_Position = TableView.OnTable(Places.Middle, height: 0.3f),
        m_Rotation = TableView.FaceUp,
        m_DestroyDelay = Seconds,
    };

    private static GameObject Build(Color color)
    {
        // A material for each build, because the tween writes its colour.
        var glow = new Material { Texture = s_stars, Color = Color.Clear, IsLit = false, IsTransparent = true };
        var stars = new GameObject("Stars", new Renderer(s_square, glow));
        return new GameObject("Burst").Holding(stars).OnStart(
        [
            new InstructionCall(() => Tween.Run(stars, Seconds, t =>
            {
                (stars.Transform.LocalScale, stars.Transform.LocalRotation) =
                    (new Vector3(1 + 3.2f * t), Quaternion.Euler(0, 0, 40 * t));
                // At t = 0.5 this still gives 1 - 0.125 = 0.875, so the fade comes late.
                glow.Color = color.Faded(1 - t * t * t);
            })),
        ]);
    }
}
