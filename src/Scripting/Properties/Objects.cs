namespace Gamehub.Scripting.Properties;

/// <summary>The everyday object getters.</summary>
public static class Objects
{
    public static Getter<GameObject?> None => Getter.None<GameObject?>();
    public static Getter<GameObject?> Self { get; } = Getter.Of(static args => args.Self);
    public static Getter<GameObject?> Target { get; } = Getter.Of(static args => args.Target);
    public static Getter<GameObject?> MainCamera { get; } = Getter.Of(static () => Camera.Main?.GameObject);

    /// <summary>The object with the tag "Player".</summary>
    public static Getter<GameObject?> Player { get; } = Getter.Of(static () => GameObject.FindWithTag("Player"));

    /// <summary>The descendant at a path of names below another getter's object.</summary>
    public static Getter<GameObject?> Child(this Getter<GameObject?> parent, string path) =>
        parent.Select(found => found?.Transform.Find(path)?.GameObject);

    /// <summary>The world position of another getter's object; zero when there is none.</summary>
    public static Getter<Vector3> Position(this Getter<GameObject?> subject) =>
        subject.Select(static found => found?.Transform.Position ?? default);
}
