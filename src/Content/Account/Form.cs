namespace Gamehub.Content.Account;

/// <summary>The state of a few fields and their button: whether they are being sent, and why they were refused.</summary>
public sealed class Form
{
    public static readonly Term NoAnswer = new(
        "Form/NoAnswer", "The server did not answer. Please try again.", "سرور پاسخ نداد. دوباره تلاش کن.");

    private readonly Variable<bool> _isBusy = Variable.Of(false);
    private readonly Variable<Term> _refusal = Variable.Of<Term>(null!);

    public Getter<bool> IsIdle => Getter.Not(_isBusy);

    public Instruction Refuse(Getter<Term> why) => _refusal.Becomes(why);

    /// <summary>Takes the reason away, for fields that now hold what was asked of them.</summary>
    public Instruction Clear => Refuse(Getter.None<Term>());

    /// <summary>Refuses and stops the list unless a condition holds.</summary>
    public Instruction Demand(Getter<bool> condition, Term otherwise) =>
        new InstructionIf([condition], [], [Refuse(otherwise), new InstructionRequire([false])]);

    /// <summary>
    /// Runs a list, unless one is running. If it ends early without a reason of its own, the server gets the blame.
    /// </summary>
    public InstructionList Send(InstructionList work) =>
    [
        new InstructionRequire([IsIdle]),
        new InstructionTry
        {
            m_Try = [_isBusy.Becomes(true), Clear, .. work],
            m_OnFailed = [Refuse(_refusal.Select(given => given ?? NoAnswer)), new InstructionPlaySound(Sounds.Refusal)],
            m_Finally = [_isBusy.Becomes(false)],
        },
    ];

    /// <summary>The line that explains a refusal. It takes no room while there is none.</summary>
    public GameObject RefusalLine() =>
        Label("Refusal", _refusal, tone: Tones.DangerText).ShownWhen(_refusal.Select(static given => given is not null));
}
