using Gamehub.Client.Toolkit.Views;

namespace Gamehub.Content.Kit;

/// <summary>
/// One short line over everything else. A line that only tells goes away by itself, such as why something was refused; one
/// that offers something stays until the player takes it up or dismisses it.
/// </summary>
public static class Toasts
{
    private const float Seconds = 3.5f;
    private const int SortOrder = 2000;

    private static GameObject? s_shown;
    private static Term? s_message;

    // What the shown toast offers, and the offer that a line which only tells has put aside until it has gone.
    private static ToastOffer? s_shownOffer;
    private static ToastOffer? s_putAside;

    /// <summary>The instruction that shows a toast; <paramref name="value"/> is the term's parameter "Value".</summary>
    public static Instruction Toast(Getter<Term> message, bool isProblem = false, Getter<string>? value = null) =>
        new InstructionCall(run => Show(message.Get(run), isProblem, value?.Get(run) ?? ""));

    /// <summary>The instruction that takes a toast away early, if it is one that the screen now says better.</summary>
    public static Instruction Withdraw(params Term[] messages) => new InstructionCall(() =>
    {
        if (s_putAside is { } offer && messages.Contains(offer.Message))
            s_putAside = null;
        if (messages.Contains(s_message))
            s_shown?.Destroy();
    });

    /// <summary>Takes away what toasts offer, for a screen that they cannot be followed from.</summary>
    public static void WithdrawOffers()
    {
        s_putAside = null;
        if (s_shownOffer is not null)
            s_shown?.Destroy();
    }

    /// <summary>Shows a toast in place of the last one. It outlasts a change of scene.</summary>
    public static void Show(Term message, bool isProblem = false, string value = "")
    {
        var icon = isProblem ? Icon(Icons.Warning, Tones.DangerText) : Icon(Icons.Info, Tones.AccentText);
        var line = Line(icon, Label(message).Param("Value", value)).Expose(out UIView view);
        Put(null, message, Screen("Toasts", SortOrder, line).Untouchable().OnStart(
        [
            new InstructionChangeUIView { m_View = line, m_Type = ShowHide.Show },
            new InstructionPlaySound(isProblem ? Sounds.Refusal : Sounds.Notice) { m_Channel = AudioChannel.Interface },
            new InstructionWait(Seconds) { m_Unscaled = true },
            new InstructionChangeUIView { m_View = line, m_Type = ShowHide.Hide },
            new InstructionWaitUntil([Getter.Of(() => view.IsHidden)]),
            new InstructionCall(BringBackPutAside),
            new InstructionDestroy(Objects.Self),
        ]));
    }

    /// <summary>
    /// Shows a toast that does something when it is clicked, in place of the last one, until it is clicked or dismissed. A
    /// later line that only tells puts it aside for as long as that line shows. Away from <see cref="OffersHere"/> it only
    /// tells.
    /// </summary>
    public static void Show(ToastOffer offer)
    {
        if (!OffersHere.AreFollowed)
        {
            Show(offer.Message, value: offer.Value);
            return;
        }

        GameObject? screen = null;
        var line = Line(
            Icon(offer.Icon, Tones.AccentText),
            Label(offer.Message).Param("Value", offer.Value).Lines(2),
            SecondaryButton("Follow", offer.Action)
                .OnClick([new InstructionCall(() => Take(screen!)), .. offer.Accept, new InstructionDestroy(Getter.Of(() => screen))]),
            IconButton("Dismiss", Icons.Close, 40).OnClick([new InstructionCall(() => screen!.Destroy())]));
        screen = Screen("Toasts", SortOrder, line)
            .OnStart(
            [
                new InstructionChangeUIView { m_View = line, m_Type = ShowHide.Show },
                new InstructionPlaySound(Sounds.Notice) { m_Channel = AudioChannel.Interface },
            ]);
        Put(offer, offer.Message, screen);
    }

    private static GameObject Line(params GameObject[] parts) =>
        Row("Toast", parts).Gap(16).Panel().Padding(24, 12).MaxWidth(640)
            .At(ToastPlace.Current.Anchor, y: ToastPlace.Current.Y).View(slide: 16).With(new ToastClearance());

    private static void Put(ToastOffer? offer, Term message, GameObject screen)
    {
        if (offer is not null)
            s_putAside = null;
        else if (s_shown?.IsAlive == true && s_shownOffer is not null)
            s_putAside = s_shownOffer;
        s_shown?.Destroy();
        s_shown = SceneManager.Persistent.Add(screen);
        s_message = message;
        s_shownOffer = offer;
    }

    /// <summary>
    /// Hides an offer that has been taken up, and lets it go, so that no toast that follows can end what its click runs.
    /// </summary>
    private static void Take(GameObject screen)
    {
        screen.Untouchable().GetComponentInChildren<UIView>()?.InstantHide();
        if (s_shown == screen)
        {
            s_shown = null;
            s_message = null;
            s_shownOffer = null;
        }
    }

    private static void BringBackPutAside()
    {
        if (s_putAside is { } offer)
            Show(offer);
    }
}
