/*
 * Checks two ways of finding objects: by a tag under which components register themselves, and by
 * an id among an object and its children. The tag test goes through a fixed series of adding and
 * destroying, and each lookup depends on what the steps before it left registered.
 */
using Gamehub.Client.Toolkit.Lookups;

namespace Gamehub.Client.Tests.Toolkit;

public class LookupTests
{
    [Fact]
    public void TheFirstOfATagIsFoundAndADyingDuplicateLeavesItThere()
    {
        using var game = new TestGame();
        var first = game.Add(new TagGameObject { Tag = "hand" }).GameObject;
        // This one shares the tag but stays unregistered until ReAddId, so nothing is found after
        // the first has died although this object is alive.
        var late = game.Add(new TagGameObject { Tag = "hand", dontAddInStart = true });
        var byTag = GetGameObjectFindWithTagComponent.Create("hand");

        game.Add(new TagGameObject { Tag = "hand" }).GameObject.DestroyNow();
        Assert.Same(first, byTag.Get(new Args()));

        first.DestroyNow();
        Assert.Null(byTag.Get(new Args()));

        late.ReAddId();
        Assert.Same(late.GameObject, byTag.Get(new Args()));
    }

    /// <summary>
    /// The id is trimmed before it is compared, inactive children are found, and the root itself
    /// counts. A blank id finds nothing, even though one child has a blank id too.
    /// </summary>
    [Theory]
    [InlineData(" SEAT ", true, "inactive")]
    [InlineData(" SEAT ", false, null)]
    [InlineData("table", false, "root")]
    [InlineData(" ", true, null)]
    public void AChildIsFoundByItsTrimmedId(string id, bool ignoreCase, string? expected)
    {
        var root = new GameObject("root", new ChildGameObjectId("table")).Holding(
            new GameObject("blank", new ChildGameObjectId(" ")),
            new GameObject("inactive", new ChildGameObjectId("seat")).Inactive());

        var found = new GetGameObjectChildByGameObjectId { m_TargetId = id, m_IgnoreCase = ignoreCase }.Get(new Args(root));

        Assert.Equal(expected, found?.Name);
    }
}
