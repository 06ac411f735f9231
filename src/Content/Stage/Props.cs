using Gamehub.Content.Stage.Figures;
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Stage;

/// <summary>The ball and the coin of Fistello.</summary>
public static class Props
{
    /// <summary>Also the height of the ball's middle when it lies on the table.</summary>
    public const float BallRadius = 0.021f;

    private const float CoinRadius = 0.075f;
    private const float CoinThickness = 0.012f;

    // A second sphere, inside out, rings the ball with light, so that it stands out even against clothes of its own colour.
    private static readonly Mesh s_ball = new MeshBuilder().Sphere(BallRadius).NextMaterial()
        .Sheet(16, 10, (u, v) => Shapes.OnSphere(1 - u, v) * 1.13f * BallRadius).Build("Ball");
    private static readonly Material s_ring = new() { Name = "Ring", Color = Color.Hex(0xFFF6DC), IsLit = false };
    private static readonly Material s_agate = new() { Name = "Agate", Color = new Color(1.25f, 0.08f, 0.14f), Gloss = 0.9f };
    private static readonly Material s_gold = new() { Name = "Gold", Color = new Color(1.2f, 0.85f, 0.12f), Gloss = 0.9f };
    private static readonly Mesh s_coin = BuildCoin();
    private static readonly Material[] s_coinFaces = [CoinFace(1), CoinFace(2), s_gold];

    /// <summary>A red agate, or the golden ball of a last trick.</summary>
    public static GameObject Ball(Getter<bool>? isGolden = null) => new GameObject("Ball")
        .With(new Renderer(s_ball, s_agate, s_ring), out var renderer)
        .With(new ContactShadow { IsRound = true, Size = new Vector2(2 * BallRadius), Reach = 0.05f })
        .Bind(isGolden ?? false, (_, golden) => renderer.SetMaterial(0, golden ? s_gold : s_agate));

    /// <summary>A coin in the middle of the table, with team 1's side up; half a turn about its x axis shows team 2's.</summary>
    public static GameObject Coin() => new GameObject(
        "Coin",
        new Renderer(s_coin, s_coinFaces),
        new ContactShadow { IsRound = true, Size = new Vector2(2.1f * CoinRadius), Reach = 0.8f })
        .Posed(Vector3.Up * CoinThickness / 2);

    private static Mesh BuildCoin()
    {
        const float Half = CoinThickness / 2;
        var face = Shapes.RoundedOutline(2 * CoinRadius, 2 * CoinRadius, CoinRadius, 8);
        return new MeshBuilder()
            .At(Vector3.Up * Half, new Vector3(90, 0, 0)).Polygon(face).NextMaterial()
            .At(Vector3.Up * -Half, new Vector3(-90, 0, 0)).Polygon(face).NextMaterial()
            .At(Vector3.Zero).Lathe(32, new(CoinRadius, Half), new(CoinRadius + Half / 2, 0), new(CoinRadius, -Half))
            .Build("Coin");
    }

    /// <summary>A sun for team 1 and a star for team 2, on enamel of the team's colour.</summary>
    private static Material CoinFace(int teamId) => new()
    {
        IsCrisp = true,
        Gloss = 0.15f,
        Texture = new Texture(256, 256, canvas =>
        {
            var gold = Color.Hex(0xFFD469);
            canvas.Clear(gold);
            canvas.Fill(Circle(128, 128, 104), Appearance.TeamColor(teamId));
            canvas.Stroke(Circle(128, 128, 104), Color.Hex(0xA8701A), 5);
            canvas.Fill(teamId == 1 ? Star(128, 128, 80, 16, 0.62f) : Star(128, 128, 76), gold);
            canvas.Stroke(Circle(128, 128, 34), Color.Hex(0xA8701A), 6);
        }),
    };
}
