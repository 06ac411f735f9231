/*
 * Checks what a ray hits, in which order a camera's view is drawn, and how a renderer reports its
 * bounds and material. Scenes are laid out along the forward axis with distances that can be
 * worked out by hand. Colliders are queried straight after they change, without a step in between.
 */
namespace Gamehub.Engine.Tests.Rendering;

public class SceneQueryTests
{
    private static readonly Mesh s_card = new MeshBuilder().RoundedRectangle(2, 4, 0.2f).Build("Card");

    [Fact]
    public void ARayFindsTheNearestColliderThatItMayHit()
    {
        using var game = new TestGame();
        var trigger = game.Add(new GameObject("trigger", new SphereCollider { IsTrigger = true }).Posed(new(0, 0, 2)));
        // Flat and turned by 45 degrees, so the ray meets it at its centre, 4 away, with a normal
        // whose Z is -cos 45°, about -0.7.
        var box = game.Add(
            new GameObject("box", new BoxCollider { Size = new(1, 1, 0) }) { Layer = 3 }.Posed(new(0, 0, 4), new(0, 45, 0)));
        // Scaled by 4, the radius of 0.5 becomes 2, so the near side is at 9 - 2 = 7.
        game.Add(new GameObject("ball", new SphereCollider()).Posed(new(0, 0, 9))).Transform.LocalScale = new Vector3(4);
        // Encloses the ray's start and must not be reported.
        game.Add(new GameObject("around", new BoxCollider()));
        var ray = new Ray(default, Vector3.Forward);
        string Hit(float reach = 99, int mask = Physics.AllLayers, bool triggers = true) =>
            Physics.Raycast(ray, out var hit, reach, mask, triggers)
                ? $"{hit.Collider!.Name} {hit.Distance:0.0} {hit.Normal.Z:0.0}"
                : "";

        // The mask ~(1 << 3) leaves out layer 3, the box's; a reach of 1.4 stops short of the
        // trigger at 1.5.
        Assert.Equal(
            ["trigger 1.5 -1.0", "box 4.0 -0.7", "ball 7.0 -1.0", ""],
            [Hit(), Hit(triggers: false), Hit(mask: ~(1 << 3), triggers: false), Hit(reach: 1.4f)]);

        trigger.GetComponent<Collider>()!.Enabled = false;
        // Half the box's height is 0.5, so this lifts its lower edge just clear of the ray.
        box.Transform.Position += Vector3.Up * 0.51f;
        Assert.Equal("ball 7.0 -1.0", Hit());
    }

    [Fact]
    public void SolidsAreDrawnFromNearToFarThenShadowsThenGlassFromFarToNearAndNothingOutOfView()
    {
        using var game = new TestGame();
        var camera = game.Add(new Camera());
        // An alpha below 1 is what makes a card count as glass.
        void Put(string name, Vector3 at, float alpha = 1) =>
            game.Add(
                new GameObject(name, new Renderer(s_card, new Material { Name = name, Color = Color.White.Faded(alpha) }))
                    .Posed(at));

        Put("near glass", new(0, 0, 3), 0.5f);
        Put("far", new(0, 0, 9));
        Put("far glass", new(0, 0, 7), 0.5f);
        Put("near", new(0, 0, 5));
        Put("behind", new(0, 0, -5));
        Put("aside", new(9, 0, 5));
        game.Add(new ContactShadow());
        var draws = new DrawList();
        // The first recording may allocate while the list grows; the second, of the same view,
        // must not.
        draws.Record(camera);

        var before = GC.GetAllocatedBytesForCurrentThread();
        draws.Record(camera);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The empty name is the contact shadow's material.
        Assert.Equal(
            ["near", "far", "", "far glass", "near glass"], Enumerable.Range(0, draws.Count).Select(i => draws[i].Material.Name));
    }

    [Fact]
    public void ARendererMeasuresItselfInTheWorldAndFadesAlone()
    {
        var shared = new Material();
        var renderer = new Renderer(s_card, shared);
        new GameObject("card", renderer).Posed(Vector3.One, new Vector3(0, 0, 90)).Transform.LocalScale = new Vector3(0.5f);
        renderer.OwnMaterial()!.Color = Color.Clear;

        // Halved, the 2 by 4 card is 1 by 2, and the quarter turn about Z makes it 2 by 1.
        Assert.True(Vector3.Distance(new Vector3(2, 1, 0), renderer.Bounds.Size) < 1e-4f);
        // Asking for an own material parts the renderer from the shared one, which stays white.
        Assert.Equal((Color.White, Color.Clear), (shared.Color, renderer.Materials[0].Color));
        // The renderer has one material, so there is none at index 1.
        Assert.Null(renderer.OwnMaterial(1));
    }
}
