/*
 * Renders a few unlit panes and a dot of the interface in a real window and compares five pixels.
 * The panes are added in an order unlike their depth, so the right colours can only come from
 * sorting by depth and blending the glass last.
 */
using SkiaSharp;

namespace Gamehub.Journeys.Tests.Stage;

public class SceneRenderingTests
{
    [Fact]
    public void TheWindowShowsNearOverFarTexturesUprightAndGlassOverBothUnderTheInterface()
    {
        Assert.SkipUnless(Journey.HasDisplay, "There is no display.");
        using var game = new StageRig(inWindow: true);
        var topRed = new Texture(8, 8, canvas =>
        {
            // The lower half stays lime, so a texture drawn upside down would swap the first two
            // expected colours.
            canvas.Clear(SKColors.Lime);
            canvas.ClipRect(SKRect.Create(8, 4));
            canvas.Clear(SKColors.Red);
        });
        void Pane(Vector3 at, float side, Color color, Texture? texture = null, float yaw = 0) => game.Add(new GameObject(
            "Pane",
            new Renderer(
                new MeshBuilder().Rectangle(side, side).Build("Pane"),
                new Material { Color = color, Texture = texture, IsLit = false }))
            .Posed(at, new Vector3(0, yaw, 0)));

        game.Add(new Camera { FieldOfView = 90 });
        Pane(new(0.4f, 0, 0.9f), 0.4f, new Color(1, 1, 1, 0.5f));
        Pane(new(0, 0, 1), 1, Color.White, topRed);
        Pane(new(0, 0, 2), 20, new Color(0, 0, 1));
        // This nearest pane is turned away and covers the view, so everything would be white if
        // back faces were drawn.
        Pane(new(0, 0, 0.5f), 20, Color.White, yaw: 180);
        game.Add(new GameObject("Screen", new RectTransform(), new Canvas()).Holding(
            new GameObject("Dot", new RectTransform { SizeDelta = new Vector2(20) }, new Image { Color = Color.Black })));
        game.Step();

        // The second frame starts from the state that the interface has left behind.
        game.Capture().Dispose();
        using var picture = game.Capture();
        using var pixels = SKBitmap.FromImage(picture);
        // Rounds each channel to a digit from 0 to 4, which forgives small differences: half-clear
        // white over blue is about (128, 128, 255) and gives 224.
        string At(int x, int y) =>
            pixels.GetPixel(x, y) is var c ? $"{(c.Red + 32) / 64}{(c.Green + 32) / 64}{(c.Blue + 32) / 64}" : "";
        Assert.Equal(["400", "040", "004", "224", "000"], [At(440, 180), At(440, 360), At(100, 270), At(640, 270), At(480, 270)]);
    }
}
