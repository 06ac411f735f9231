/*
 * Builds what a player sees while getting in: a progress column and three cards, for a blocked, a
 * naming and a returning player. Progress is called first, and its view is passed to Build
 * together with the entrance. Build wraps entrance.Begin in one instruction, run at the start and
 * again by retry, back and a completed sign-in. The cards do not show or hide one another; they
 * change entrance.Step or run that instruction, and a binding on Step switches the views.
 */
using System.Net;
using Gamehub.Client.Backend.Events;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Content.Account;
using static Gamehub.Content.Loading.Entrance;

namespace Gamehub.Content.Loading;

/// <summary>What the loading scene shows at each step of the <see cref="Entrance"/>.</summary>
internal static class EntranceCards
{
    /// <summary>
    /// Counted from the moment the spinner is enabled: a connection that is through after 3 seconds
    /// shows only the first text, while one that needs 6 changes to StillConnecting at 4.
    /// </summary>
    private const double PatienceSeconds = 4;

    /// <summary>
    /// Each term holds a key, the English text and the Persian text, in that order.
    /// </summary>
    private static readonly Term Connecting = new("Entrance/Connecting", "Connecting…", "در حال اتصال…");
    private static readonly Term StillConnecting =
        new("Entrance/StillConnecting", "Still waiting for the server…", "هنوز منتظر سرور هستیم…");
    private static readonly Term Welcome = new("Entrance/Welcome", "Welcome!", "خوش آمدی!");

    private static readonly Term AskName = new(
        "Entrance/AskName",
        "What should the others at the table call you? You can change it later.",
        "دوست داری سر میز با چه اسمی صدایت کنند؟ بعداً هم می‌توانی عوضش کنی.");

    private static readonly Term StartPlaying = new("Entrance/Start", "Start playing", "شروع بازی");
    private static readonly Term HaveAccount = new("Entrance/HaveAccount", "I already have an account", "از قبل حساب دارم");
    private static readonly Term WelcomeBack = new("Entrance/WelcomeBack", "Welcome back", "خوش برگشتی");
    private static readonly Term EmailHint = new("Entrance/Email", "E-mail address", "نشانی ایمیل");
    private static readonly Term PasswordHint = new("Entrance/Password", "Password", "رمز عبور");
    private static readonly Term SignInLabel = new("Entrance/SignIn", "Sign in", "ورود");
    private static readonly Term WithGoogle = new("Entrance/WithGoogle", "Continue with Google", "ورود با گوگل");
    private static readonly Term Back = new("Entrance/Back", "Back", "بازگشت");
    private static readonly Term Incomplete =
        new("Entrance/Incomplete", "Enter your e-mail address and your password.", "ایمیل و رمز عبورت را وارد کن.");
    private static readonly Term WrongPassword =
        new("Entrance/WrongPassword", "The address or the password is wrong.", "ایمیل یا رمز عبور درست نیست.");
    private static readonly Term TooMany =
        new("Entrance/TooMany", "Too many attempts. Wait a moment.", "تعداد تلاش‌ها زیاد شد. کمی صبر کن.");
    private static readonly Term GoogleRefused =
        new("Entrance/GoogleRefused", "The server did not accept this Google account.", "سرور این حساب گوگل را نپذیرفت.");

    /// <summary>The spinner, for as long as the player has nothing to do.</summary>
    public static GameObject Progress()
    {
        // The label reads this variable, so the handler below can change the text. It sets
        // Connecting again on each enabling, because the same column serves every attempt and
        // would otherwise open with the StillConnecting of the last one. The column starts
        // inactive, so the wait begins only when the binding in Build turns it on.
        var line = Variable.Of(Connecting);
        return Column("Connecting", Spinner(), Label("Status", line, tone: Tones.Muted).Centered())
            .Gap(16).Padding(0, 24).Centered()
            .On(
                new EventOnEnable(),
                [line.Becomes(Connecting), new InstructionWait(PatienceSeconds), line.Becomes(StillConnecting)],
                Overlap.Restart)
            .Inactive();
    }

    /// <summary>The cards, of which the one for the present step is active. This object runs the entrance.</summary>
    public static GameObject Build(Entrance entrance, GameObject progress)
    {
        // Begin runs on the column and not on a card, because the cards are switched off while the
        // step is Connecting, and the column that holds them is not.
        var cards = Column("Entrance").With(new Actions { Instructions = entrance.Begin });
        var begin = new InstructionRunActions(cards) { m_Wait = false };
        (Steps Step, GameObject View)[] views =
        [
            (Steps.Blocked, Blocked(entrance, begin)),
            (Steps.Naming, Naming(entrance)),
            (Steps.Returning, Returning(begin)),
        ];
        // A lost connection starts the entrance over only while the player is choosing a name. On
        // the other steps this handler does nothing, so a reason or a half-filled sign-in form
        // stays where it is.
        cards.On(new OnBackendDisconnected(), [new InstructionIf([entrance.Step.Is(Steps.Naming)], [begin])]);
        // Connecting has no entry in the views array, so on that step the loop turns all three
        // cards off and only the spinner is left. On Naming the spinner goes, one card matches and
        // the other two are turned off. The 80 inset is dropped on Connecting too, so the empty
        // column takes up no padding beside the splash.
        return cards.Holding(views.Select(view => view.View)).OnStart([begin]).Bind(entrance.Step, (_, step) =>
        {
            progress.SetActive(step == Steps.Connecting);
            cards.Padding(new Insets(step == Steps.Connecting ? 0 : 80, 0, 0, 0));
            foreach (var view in views)
                view.View.SetActive(view.Step == step);
        });
    }

    /// <summary>
    /// Obstacle can be null before anything has failed; the exclamation marks only quiet the
    /// compiler, and the labels then get a null term. Address is put together from the options when
    /// the card is built, and fills the placeholder in those messages that have one. Notice is a
    /// separate line that shows only when it is not empty.
    /// </summary>
    private static GameObject Blocked(Entrance entrance, Instruction begin) => Card(
        "Blocked",
        Label("Title", entrance.Obstacle.Select(static obstacle => obstacle?.Title!), TextRole.Heading),
        Label("Reason", entrance.Obstacle.Select(static obstacle => obstacle?.Message!), tone: Tones.Muted).Centered()
            .Verbatim().Param("Address", $"{Game.Options.ServerHost}:{Game.Options.ServerPort}"),
        Label("Notice", entrance.Notice).Verbatim().Centered().Lines(4).ShownWhen(Getter.Not(entrance.Notice.Is(""))),
        PrimaryButton("Retry", CommonTerms.Retry, Icons.Refresh).Hotkey(Key.Enter).OnClick([begin]));

    /// <summary>
    /// The name form is given EnterAsNewcomer, which comes from Entrance through the static using.
    /// The second button only moves the step to Returning and does not run Begin, so the player
    /// reaches the sign-in form without another attempt to connect.
    /// </summary>
    private static GameObject Naming(Entrance entrance) => Card(
        "Naming",
        Label(Welcome, TextRole.Heading),
        Label(AskName, tone: Tones.Muted).Centered(),
        NameForm.Build(StartPlaying, EnterAsNewcomer),
        SecondaryButton("Have Account", HaveAccount).OnClick([entrance.Step.Becomes(Steps.Returning)]));

    // A sign-in that failed half-way may have left another session in the hub, so every way on begins afresh.
    private static GameObject Returning(Instruction begin)
    {
        // One Form serves both ways of signing in. The buttons are enabled by its IsIdle, so a
        // request sent through it holds back the other buttons of the card as well.
        var form = new Form();
        var address = Variable.Of("");
        var password = Variable.Of("");
        var status = Variable.Of(0.0);
        // The status is kept as a number and cast back to an HTTP code here. 404 and 400 give the
        // same WrongPassword, 429 gives TooMany, and the rest, including the starting 0, gives
        // NoAnswer.
        var reason = status.Select(static code => (HttpStatusCode)code switch
        {
            HttpStatusCode.NotFound or HttpStatusCode.BadRequest => WrongPassword,
            HttpStatusCode.TooManyRequests => TooMany,
            _ => Form.NoAnswer,
        });
        // The order matters. Both fields are demanded before anything is sent; the test is against
        // the empty string, so a field with only spaces counts as filled. The password is wiped
        // after the sign-in, which still needs it, and before Begin leads away from the card.
        var submit = form.Send(
        [
            form.Demand(Getter.Not(Getter.Any([address.Is(""), password.Is("")])), Incomplete),
            .. SignIn.WithEmail(address, password, status, [form.Refuse(reason)]),
            password.Becomes(""),
            begin,
        ]);
        // Null where Google is not offered. The conditional call further down then passes null on,
        // which Card allows among its body, so the button is simply left out.
        var google = GoogleAccount.IsOffered ? SecondaryButton("Google", WithGoogle, Icons.Globe).EnabledWhen(form.IsIdle) : null;
        var secret = TextBox("Password", password, PasswordHint, isPassword: true, icon: Icons.Lock)
            .On(new EventOnSubmit(), submit);
        // Built after the password box because Enter in this field moves the focus there; Enter in
        // the password box submits.
        var email = TextBox("Email", address, EmailHint, icon: Icons.Mail)
            .On(new EventOnSubmit(), [new InstructionFocus(secret)]);
        return Card(
                "Returning",
                Label(WelcomeBack, TextRole.Heading),
                email,
                secret,
                form.RefusalLine(),
                PrimaryButton("Sign In", SignInLabel).EnabledWhen(form.IsIdle).OnClick(submit),
                google?.OnClick(
                [
                    .. GoogleAccount.AskForToken,
                    .. form.Send([.. SignIn.WithGoogle(GoogleAccount.Token, [form.Refuse(GoogleRefused)]), begin]),
                ]),
                SecondaryButton("Back", Back).Hotkey(Key.Escape).EnabledWhen(form.IsIdle).OnClick([begin]))
            .On(new EventOnEnable(), [new InstructionWait(0), new InstructionFocus(email)]);
    }

    /// <summary>
    /// The view is hidden at once and then shown on each enabling, so that the showing plays from
    /// its start whenever a step brings the card back. The card begins inactive, as the binding in
    /// Build decides which one appears. Body entries may be null.
    /// </summary>
    private static GameObject Card(string name, GameObject title, params GameObject?[] body) =>
        Column(name, [Column("Heading", title.Centered(), Flourish()), .. body]).Gap(16).Panel(32).Width(480)
            .View()
            .On(new EventOnEnable(),
            [
                new InstructionChangeUIView { m_View = Objects.Self, m_Type = ShowHide.InstantHide },
                new InstructionChangeUIView { m_View = Objects.Self, m_Type = ShowHide.Show },
            ])
            .Inactive();
}
