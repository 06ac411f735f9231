using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Hud.Bars;

/// <summary>Runs a marker across a play's length, and reports where the player pressed.</summary>
public sealed class HandPlayReactionBarController : Component
{
    private bool _selected;
    private bool _running;
    private Routine? _routine;

    /// <summary>Raised once in each run: with the marker's position, or -1 when nobody pressed.</summary>
    public event Action<float>? onSelect;

    public RectTransform? rectTransformWholeArea { get; init; }

    /// <summary>The safe area.</summary>
    public RectTransform? rectTransformInvisibleArea { get; init; }

    /// <summary>The danger area.</summary>
    public RectTransform? rectTransformVisibleArea { get; init; }

    public Slider? slider { get; init; }

    public float selectedPoint { get; private set; }

    /// <summary>The plays, by id.</summary>
    public GlobalNameVariables? playsGlobalNameVariables { get; init; }

    /// <summary>The play of the next run; a run clears it.</summary>
    public string playId { get; set; } = "";

    public bool isRightHand { get; set; }

    public void Run()
    {
        if (playId.Length == 0)
            return;

        var found = playsGlobalNameVariables?.Get(playId);
        if (found is BlankPlayData play)
            Run(play);
        else
            Log.Message(found is null ? "Cant found play data" : "playData is not BlankPlayData");
    }

    /// <summary>A play without a clip for the chosen hand has no length, and starts no run.</summary>
    public void Run(BlankPlayData play)
    {
        if ((isRightHand ? play.animationRightHand : play.animationLeftHand)?.Get(new Args()) is { } clip)
            Run(clip.Length, play.invisibleRangeMin, play.invisibleRangeMax, play.visibleRangeMin, play.visibleRangeMax);
    }

    /// <summary>During a run this moves the areas, and the marker goes on.</summary>
    public void Run(float duration, float invisibleMin, float invisibleMax, float visibleMin, float visibleMax)
    {
        Place(rectTransformInvisibleArea, invisibleMin, invisibleMax);
        Place(rectTransformVisibleArea, visibleMin, visibleMax);
        if (_running || slider is null)
            return;

        // What is left of an answered run would hide the marker in the middle of this one.
        _routine?.Stop();
        _routine = StartRoutine(Sweep(slider, duration));
    }

    public void Select() => _selected |= _running;

    private void Place(RectTransform? area, float min, float max)
    {
        var width = rectTransformWholeArea?.Size.X ?? 0;
        area?.SizeDelta = area.SizeDelta with { X = (max - min) * width };
        area?.AnchoredPosition = new Vector2(width * min, 0);
    }

    private IEnumerable<Pause> Sweep(Slider marker, float duration)
    {
        marker.GameObject.SetActive(true);
        (marker.MinValue, marker.MaxValue) = (0, 1);
        marker.Value = 0;
        marker.Interactable = false;
        _running = true;
        _selected = false;
        var elapsed = 0f;
        try
        {
            while (elapsed < duration && !_selected)
            {
                elapsed += Clock.DeltaTime;
                yield return Pause.Frame;
                marker.Value = elapsed / duration;
            }

            selectedPoint = _selected ? marker.Value : -1;
            onSelect?.Invoke(selectedPoint);
            playId = "";
        }
        finally
        {
            _running = false;
        }

        for (; elapsed < duration; elapsed += Clock.DeltaTime)
            yield return Pause.Frame;

        marker.GameObject.SetActive(false);
    }
}
