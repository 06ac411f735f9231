/*
 * Builds the object that shows which suit must be followed: a flat track of arrows and a round
 * token that travels along it. The textures are drawn from static data and shared, while Build
 * makes the materials and the movement for one table. Two bindings then drive the result: the lead
 * suit chooses the token's picture or hides token and track, and Direction turns both the arrows
 * and the movement. A third binding corrects the token's rotation as the orbiter turns.
 */
using Gamehub.Client.Cards.Presentation;
using Gamehub.Content.Art.Cards;
using Gamehub.Content.Cards.Table;
using Gamehub.Protocol.Cards;
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Cards.EvilSeven;

/// <summary>The suit to follow, which circles the played cards on a ring of arrows in the direction of play.</summary>
public static class SuitOrbit
{
    /// <summary>
    /// In table units, like TrackSide. The movement uses it for the token's path and the texture
    /// for the drawn ring, so both stay on the same circle.
    /// </summary>
    private const float Radius = 1.02f;
    private const float TrackSide = 2.4f;

    private static readonly Mesh s_square = new MeshBuilder().Rectangle(1, 1).Build("Orbit");
    private static readonly Mesh s_disc = new MeshBuilder().RoundedRectangle(1, 1, 0.499f, cornerSteps: 8).Build("Token");

    private static readonly Texture s_track = new(480, 480, canvas =>
    {
        // The orbit's radius in pixels: 480 * 1.02 / 2.4 = 204. With a stroke of 44 the band ends
        // at 226, inside the 240 from centre to edge.
        const float Reach = 480 * Radius / TrackSide;
        canvas.Translate(240, 240);
        canvas.Stroke(Circle(0, 0, Reach), Color.Hex(0x0B1220, 0.4f), 44);
        for (var i = 0; i < 12; i++)
        {
            // The rotations add up, so twelve steps of 30 degrees spread the arrows over the full
            // circle.
            canvas.RotateDegrees(30);
            canvas.Stroke($"M-7 {-Reach - 11}L7 {-Reach}L-7 {-Reach + 11}", Color.Hex(0xFFD67A), 6);
        }
    });

    private static readonly Dictionary<string, Texture> s_tokens =
        Deck.Suits.ToDictionary(suit => suit, suit => new Texture(128, 128, canvas =>
        {
            canvas.Clear(CardStock.Gold);
            canvas.Fill(Circle(64, 64, 54), CardStock.Paper);
            SuitArt.Draw(canvas, suit, 64, 64, 72);
        }));

    /// <summary>1 clockwise, -1 the other way.</summary>
    public static Variable<double> Direction { get; } = GlobalNameVariables.Shared("Evil Seven").Declare("direction", 1.0);

    public static GameObject Build()
    {
        var print = new Material { IsLit = false, IsCrisp = true };
        var token = new GameObject("Token", new Renderer(s_disc, print));
        // Two-sided, because the track is mirrored by a negative x scale when play turns, which
        // reverses its winding.
        var arrows = new Material { Texture = s_track, IsLit = false, IsTransparent = true, IsTwoSided = true };
        var track = new GameObject("Track", new Renderer(s_square, arrows)).Posed(Vector3.Zero, new Vector3(90, 0, 0));
        var center = new GameObject("Orbit Centre").Posed(Vector3.Up * 0.18f);
        var movement = new SuitDirectionMovement { m_Center = center, radius = Radius, speed = 0.11f };
        var orbiter = new GameObject("Orbiter", movement).Holding(token);
        token.Transform.LocalScale = new Vector3(0.44f);
        return new GameObject("Suit Orbit").Posed(TableView.OnTable(Places.Middle)).Holding(track, center, orbiter)
            .Bind(TableState.LeadSuit, (_, suit) =>
            {
                // A suit without a token, such as the empty one before a lead, gives null, and
                // then token and track both become clear.
                print.Texture = s_tokens.GetValueOrDefault(suit);
                print.Color = arrows.Color = print.Texture is null ? Color.Clear : Color.White;
            })
            .Bind(Direction, (_, direction) =>
            {
                // Starting from the present scale avoids a jump if play turns again during the
                // tween. From 1 to -1, x runs from 2.4 through 0 to -2.4, which flips the arrows
                // over.
                var from = track.Transform.LocalScale.X;
                movement.direction = -(int)direction;
                Tween.Run(
                    track,
                    0.35f,
                    t => track.Transform.LocalScale = new(Scalar.Lerp(from, TrackSide * (float)direction, t), TrackSide, 1),
                    id: "turn");
            })

            // The orbiter faces along its path, but its sign must stay upright for the player.
            .Bind(Getter.Of(() => orbiter.Transform.LocalRotation), (_, _) => token.Transform.Rotation = TableView.Rotation);
    }
}
