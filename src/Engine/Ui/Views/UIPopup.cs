namespace Gamehub.Engine.Ui.Views;

/// <summary>
/// A container that is made from a template to be shown once, in front of the scene, and is destroyed once hidden.
/// </summary>
public sealed class UIPopup : UIContainer
{
    /// <summary>The resources folder of the popup templates.</summary>
    public const string Folder = "Popups/";

    private const int SortOrder = 1000;

    private static readonly Dictionary<string, List<UIPopup>> s_queues = [];
    private static GameObject? s_layer;

    private List<UIPopup>? _queue;

    public UIPopup() => StartsHidden = true;

    public List<Text?> Labels { get; init; } = [];
    public List<Image> Images { get; init; } = [];

    /// <summary>Each of them hides the popup when it is clicked.</summary>
    public List<Button> Buttons { get; init; } = [];

    /// <summary>A new, still hidden popup of that name; null when there is no such template.</summary>
    public static UIPopup? Get(string name) =>
        Resources.Load<GameObject>(Folder + name) is { } template && template.GetComponent<UIPopup>() is not null
            ? template.Instantiate(Layer().Transform).GetComponent<UIPopup>()
            : null;

    public UIPopup SetSprites(params IEnumerable<Sprite?> sprites)
    {
        foreach (var (image, sprite) in Images.Zip(sprites))
            image.Sprite = sprite;
        return this;
    }

    /// <summary>Gives the buttons, in order, what they do besides hiding the popup.</summary>
    public UIPopup SetEvents(params IEnumerable<Action?> events)
    {
        foreach (var (button, action) in Buttons.Zip(events))
            button.Clicked += action;
        return this;
    }

    public UIPopup SetParent(RectTransform parent)
    {
        Transform.SetParent(parent);
        return this;
    }

    /// <summary>Shows the popup once those before it in the named queue are gone.</summary>
    public void ShowFromQueue(string queueName)
    {
        if (!s_queues.TryGetValue(queueName, out _queue))
            s_queues[queueName] = _queue = [];

        _queue.Add(this);
        if (_queue.Count == 1)
            Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowStarted += Transform.SetAsLastSibling;
        BecameHidden += GameObject.Destroy;
        foreach (var button in Buttons)
            button.Clicked += Hide;
    }

    protected override void OnDestroy()
    {
        if (_queue?.Remove(this) == true && _queue is [{ GameObject.IsDoomed: false } next, ..])
            next.Show();
    }

    private static GameObject Layer() => s_layer = s_layer.IfAlive() ?? SceneManager.Active.Add(
        new GameObject("Popups", new RectTransform { Mirroring = Mirroring.WithLanguage }, new Canvas { SortOrder = SortOrder }));
}
