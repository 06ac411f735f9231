/*
 * Moves a container between hidden and visible by one number, the presence, which sets both its
 * opacity and its slide offset. The four public calls go through Transition, which enters a
 * turning state, starts the sibling animators, then runs a tween or jumps straight to the end.
 * Finish settles the final state and announces a completed hide. State, the canvas group and the
 * concealed flag change together in Enter, which has to run before the first SetPresence because
 * it obtains the group.
 */
namespace Gamehub.Engine.Ui.Views;

public enum VisibilityState
{
    Visible,
    Hidden,
    Showing,
    Hiding,
}

/// <summary>
/// An element that fades and slides in and out. While hidden it is not drawn, hit or laid out, but its objects stay active,
/// so their triggers go on listening.
/// </summary>
public class UIContainer : UiComponent
{
    private CanvasGroup? _group;
    /// <summary>
    /// From 0, clear and fully displaced, to 1, opaque and in place; it outlives a killed tween, so
    /// a reversal starts from here.
    /// </summary>
    private float _presence = 1;
    /// <summary>
    /// Set by Enter, so that a Show or Hide made before OnCreate is not undone by the starting
    /// state.
    /// </summary>
    private bool _hasBeenSet;

    /// <summary>Raised when the container begins to show.</summary>
    public event Action? ShowStarted;

    /// <summary>Raised when the container has finished hiding.</summary>
    public event Action? BecameHidden;

    public bool StartsHidden
    {
        get;
        init
        {
            field = value;
            State = value ? VisibilityState.Hidden : VisibilityState.Visible;
        }
    }

    /// <summary>Seconds of real time that showing and hiding take.</summary>
    public float Duration { get; init; } = 0.2f;

    /// <summary>Where the container comes from, in units from its place.</summary>
    public Vector2 SlideFrom { get; init; }

    public VisibilityState State { get; private set; }
    public bool IsVisible => State == VisibilityState.Visible;
    public bool IsHidden => State == VisibilityState.Hidden;

    /// <summary>Visible, or on its way there.</summary>
    public bool IsOpen => State is VisibilityState.Visible or VisibilityState.Showing;

    public void Show() => Transition(show: true, isInstant: false);

    public void Hide() => Transition(show: false, isInstant: false);

    public void InstantShow() => Transition(show: true, isInstant: true);

    public void InstantHide() => Transition(show: false, isInstant: true);

    protected override void OnCreate()
    {
        // Settle rather than Finish, so starting out hidden does not raise BecameHidden.
        if (!_hasBeenSet)
            Settle(!StartsHidden);
    }

    private void Transition(bool show, bool isInstant)
    {
        var isTurning = State is VisibilityState.Showing or VisibilityState.Hiding;
        var changes = show != IsOpen;
        // A repeated request is dropped, except an instant one during a transition, which
        // completes it without calling the animators or raising ShowStarted again.
        if (!changes && !(isInstant && isTurning))
            return;

        if (!isTurning)
            _presence = show ? 0 : 1;
        Tween.Kill(this);
        Enter(show ? VisibilityState.Showing : VisibilityState.Hiding);
        if (changes)
            Animate(show, isInstant, isTurning);

        var (from, to) = (_presence, show ? 1 : 0);
        if (isInstant || !IsActiveAndEnabled)
        {
            Finish(show);
        }
        else
        {
            SetPresence(from);
            // Time shrinks with the distance left: hiding from presence 0.6 with a Duration of 0.2
            // takes 0.12 seconds.
            Tween.Run(this, Duration * MathF.Abs(to - from), t => SetPresence(Scalar.Lerp(from, to, t)), Ease.OutCubic)
                .Unscaled()
                .Then(() => Finish(show));
        }

        // Comes after an instant show has finished, so handlers then find Visible, otherwise
        // Showing.
        if (show && changes)
            ShowStarted?.Invoke();
    }

    private void Animate(bool show, bool isInstant, bool isTurning)
    {
        foreach (var animator in GameObject.GetComponents<ContainerAnimator>().Where(animator => animator.IsActiveAndEnabled))
        {
            // Instant wins over turning, and a show that interrupts a hide plays ReverseHide, not
            // ReverseShow.
            Action play = (show, isInstant, isTurning) switch
            {
                (true, true, _) => animator.InstantShow,
                (false, true, _) => animator.InstantHide,
                (true, _, true) => animator.ReverseHide,
                (false, _, true) => animator.ReverseShow,
                (true, _, _) => animator.Show,
                (false, _, _) => animator.Hide,
            };
            Log.Guard(play, animator);
        }
    }

    private void Finish(bool isVisible)
    {
        Settle(isVisible);
        if (!isVisible)
            BecameHidden?.Invoke();
    }

    private void Settle(bool isVisible)
    {
        Enter(isVisible ? VisibilityState.Visible : VisibilityState.Hidden);
        SetPresence(isVisible ? 1 : 0);
    }

    private void Enter(VisibilityState state)
    {
        State = state;
        _hasBeenSet = true;
        _group ??= GameObject.GetOrAddComponent<CanvasGroup>();
        // Follows the new State, so clicks stop as soon as hiding begins, while concealment waits
        // until it ends.
        _group.BlocksRaycasts = IsOpen;
        RectTransform.IsConcealed = IsHidden;
    }

    private void SetPresence(float presence)
    {
        _presence = _group!.Alpha = presence;
        RectTransform.Offset = SlideFrom * (1 - presence);
    }
}
