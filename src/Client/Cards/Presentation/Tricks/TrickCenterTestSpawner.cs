/*
 * On start it adds a camera and a light if the scene has none, then a layout object at the centre
 * and four seats on a circle around it, and starts the routine that plays the cards. Each card
 * appears at its seat, rests there for one interval and then becomes a child of the centre, where
 * the layout can arrange it. A seat plays out all its cards before the next seat begins.
 */
namespace Gamehub.Client.Cards.Presentation.Tricks;

/// <summary>For tuning a <see cref="TrickCenterLayout"/>: builds a bare table, and has four seats play cards into it.</summary>
public sealed class TrickCenterTestSpawner : Component
{
    public float seatRadius { get; init; } = 1.8f;
    public Vector3 tableUp { get; init; } = Vector3.Up;

    /// <summary>A template whose face looks along its z axis; without one, coloured slabs stand in.</summary>
    public GameObject? cardPrototype { get; init; }

    public int cardsPerSeat { get; init; } = 1;
    /// <summary>
    /// Seconds that a card rests at its seat. The next card appears as soon as this one has left,
    /// so with the defaults the four cards join the centre at about 0.6, 1.2, 1.8 and 2.4 seconds.
    /// </summary>
    public float spawnInterval { get; init; } = 0.6f;

    protected override void OnStart()
    {
        if (Camera.Main is null)
            Place(new GameObject("MainCamera", new Camera()) { Tag = "MainCamera" }, new Vector3(0, 2.2f, -4));
        if (Light.Main is null)
            SceneManager.Active.Add(
                new GameObject("DirectionalLight", new Light { IsDirectional = true }).Posed(default, new(50, -30, 0)));

        // The face axis has to suit the card: a slab is a box whose thin side is y, so its face
        // points up, while a prototype's face looks along z.
        var center = SceneManager.Active.Add(new GameObject("DiscardCenter", new TrickCenterLayout
        {
            tableUp = tableUp,
            orientationMode = TrickCenterLayout.OrientationMode.FaceCenter,
            stableJitterPerTrick = false,
            approachTime = 0.28f,
            settleOvershoot = 0.018f,
            settleTime = 0.22f,
            faceNormalAxis = cardPrototype is null
                ? TrickCenterLayout.FaceNormalAxis.Up
                : TrickCenterLayout.FaceNormalAxis.Forward,
            radialBias = 0.02f,
            positionJitterRadius = 0.085f,
            yawJitterDeg = 22,
            bankTiltDeg = -8,
            perCardDepthStep = 0.0012f,
        }));
        // The index times 90 degrees sets the seats a quarter turn apart: N has yaw 0 and lies
        // seatRadius along forward, and S has yaw 180 and lies opposite.
        Transform[] seats =
        [
            .. "NESW".Select(
                (side, i) => Place(new GameObject($"Seat_{side}"), Directions.Yaw(90 * i) * Vector3.Forward * seatRadius)),
        ];
        StartRoutine(Play(seats, center.Transform));
    }

    private static Transform Place(GameObject item, Vector3 position)
    {
        // The position comes first, because the turn toward the origin depends on where the object
        // stands.
        SceneManager.Active.Add(item.Posed(position)).Transform.LookAt(Vector3.Zero);
        return item.Transform;
    }

    private static GameObject Slab()
    {
        var random = Random.Shared;
        // The upper bounds of Next are exclusive, so saturation runs from 50 to 90 and value from
        // 70 to 100, which keeps a slab from coming out grey or dark.
        var color = SkiaSharp.SKColor.FromHsv(360 * random.NextSingle(), random.Next(50, 91), random.Next(70, 101));
        var mesh = new MeshBuilder().Cuboid(new Vector3(Card3D.DefaultWidth, 0.02f, Card3D.DefaultHeight)).Build("Slab");
        return SceneManager.Active.Add(
            new GameObject("Card", new Renderer(mesh, new Material { Color = Color.Hex((uint)color) })));
    }

    private IEnumerable<Pause> Play(Transform[] seats, Transform center)
    {
        // A count of zero or less still plays one card per seat. With 2 the order is N, N, E, E,
        // S, S, W, W.
        foreach (var seat in seats.SelectMany(seat => Enumerable.Repeat(seat, Math.Max(cardsPerSeat, 1))))
        {
            var card = cardPrototype?.Instantiate() ?? Slab();
            (card.Transform.Position, card.Transform.Rotation) = (seat.Position, seat.Rotation);
            card.GetOrAddComponent<Card3D>().lockToWorld = true;
            yield return Pause.Seconds(spawnInterval);
            // Keeping the world pose leaves the card at its seat when its parent changes, so its
            // way to the centre starts there and not with a jump.
            card.Transform.SetParent(center, keepWorldPose: true);
        }
    }
}
