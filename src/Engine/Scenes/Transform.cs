namespace Gamehub.Engine.Scenes;

/// <summary>An object's pose and its place in the tree. World values are cached until something above them moves.</summary>
public class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isStale = true;

    public GameObject GameObject { get; internal set; } = null!;
    public string Name => GameObject.Name;
    public bool IsAlive => GameObject.IsAlive;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;

    /// <summary>The place among the siblings. A value outside them means the last place.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings })
                return;

            var index = value < 0 || value >= siblings.Count ? siblings.Count - 1 : value;
            if (siblings[index] == this)
                return;

            siblings.Remove(this);
            siblings.Insert(index, this);
            NotifyPlaceChanged();
            Parent.NotifyChildrenChanged();
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Recompute();
            return _rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales from the root down; exact unless a rotated child sits under an uneven scale.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Recompute();
            return _localToWorld;
        }
    }

    /// <summary>The inverse of <see cref="LocalToWorld"/>; under a zero scale it sends every point to the origin.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public void LookAt(Vector3 target) => Rotation = Quaternion.LookRotation(target - Position, Vector3.Up);

    public Transform GetChild(int index) => _children[index];

    /// <summary>The descendant at a path of names separated by slashes.</summary>
    public Transform? Find(string path) =>
        path.Split('/').Aggregate((Transform?)this, (at, name) => at?._children.Find(child => child.Name == name));

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsAtOrBelow(Transform ancestor) => this == ancestor || Parent?.IsAtOrBelow(ancestor) == true;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or a root of its scene. Both parents hear of it once the
    /// object is in its new place.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (GameObject.IsTemplate || parent is not null && (!parent.IsAlive || parent.IsAtOrBelow(this)))
            throw new InvalidOperationException($"{GameObject} cannot become a child of {parent?.GameObject}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var former = Parent;
        var scene = parent is null ? GameObject.Scene : parent.GameObject.Scene;
        GameObject.Scene?.Remove(GameObject);
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        if (parent is null)
            scene?.AddRoot(GameObject);

        Invalidate();
        NotifyPlaceChanged();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);

        GameObject.Refresh([GameObject], scene);
        former?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    public override string ToString() => GameObject.ToString();

    internal void Detach()
    {
        var former = Parent;
        Unlink();
        former?.NotifyChildrenChanged();
    }

    /// <summary>The object is about to leave its place, has taken a new one, or was switched on or off.</summary>
    internal virtual void NotifyPlaceChanged() { }

    private protected void Invalidate()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    private void Unlink()
    {
        NotifyPlaceChanged();
        Parent?._children.Remove(this);
        Parent = null;
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (Position, Rotation) = (position, rotation);
        var above = Parent?.WorldScale ?? Vector3.One;
        if (above.X * above.Y * above.Z != 0)
            LocalScale = scale / above;
    }

    private void NotifyChildrenChanged()
    {
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
            components[i].NotifyChildrenChanged();
    }

    private void Recompute()
    {
        if (!_isStale)
            return;

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        _isStale = false;
    }
}
