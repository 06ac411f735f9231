namespace Gamehub.Engine.Tests.Assets;

public class ResourcesTests
{
    [Fact]
    public void ATemplateOutlivesOnlyTheScenesThatAskForItAndIsBuiltAgainForTheNext()
    {
        using var game = new TestGame();
        var builds = 0;
        Resources.RegisterTemplate("Table/Coin", () => new GameObject($"coin {++builds}"));
        Resources.Register("Table/Picture", () => new Texture(1, 1, _ => { }));
        SceneManager.Register("Table", () =>
        {
            Assert.NotNull(Resources.Load<GameObject>("Table/Coin"));
            return [new GameObject("table")];
        });
        SceneManager.Register("Home", () => [new GameObject("home")]);

        SceneManager.Load("Table");
        game.Step();
        var coin = Resources.Load<GameObject>("Table/Coin");
        var picture = Resources.Load<Texture>("Table/Picture");

        // A scene that asks for it again while it builds keeps the one that there is.
        SceneManager.Load("Table");
        game.Step();
        Assert.Same(coin, Resources.Load<GameObject>("Table/Coin"));

        // One that does not lets it go; an asset stays.
        SceneManager.Load("Home");
        game.Step();
        Assert.Same(picture, Resources.Load<Texture>("Table/Picture"));
        var again = Resources.Load<GameObject>("Table/Coin");
        Assert.NotSame(coin, again);
        Assert.True(again!.IsTemplate);
        Assert.Equal(2, builds);
    }
}
