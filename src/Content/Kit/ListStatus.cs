namespace Gamehub.Content.Kit;

/// <summary>Whether a list is loading, has failed or is there, and the frame that tells the player so.</summary>
public sealed class ListStatus
{
    private readonly Variable<bool> _isLoading = Variable.Of(false);
    private readonly Variable<bool> _hasFailed = Variable.Of(false);

    /// <param name="load">Fetches and fills the list. A stop or an error in it is a failure.</param>
    public ListStatus(InstructionList load) => Reload = new InstructionTry
    {
        m_Try = [_isLoading.Becomes(true), _hasFailed.Becomes(false), .. load],
        m_OnFailed = [_hasFailed.Becomes(true)],
        m_Finally = [_isLoading.Becomes(false)],
    };

    public Instruction Reload { get; }

    /// <summary>Wraps the list's element. Rows that are already there stay in view while it is loaded again.</summary>
    public GameObject Frame(GameObject list, Getter<bool> isEmpty, Sprite emptyIcon, Term whatToDoNext) => Box(
        $"{list.Name} Frame",
        list.Fill().ShownWhen(Getter.Not(_hasFailed)),
        Notice("Loading", Spinner(), CommonTerms.Loading).ShownWhen(Getter.All([_isLoading, isEmpty])),
        Notice("Empty", Icon(emptyIcon, Tones.Muted, 56), whatToDoNext)
            .ShownWhen(Getter.All([isEmpty, Getter.Not(_isLoading), Getter.Not(_hasFailed)])),
        Notice("Failed", Icon(Icons.Warning, Tones.DangerText, 56), CommonTerms.LoadFailed)
            .Holding(SecondaryButton("Retry", CommonTerms.Retry, Icons.Refresh).OnClick([Reload]))
            .ShownWhen(_hasFailed));

    private static GameObject Notice(string name, GameObject picture, Term text) =>
        Column(name, picture, Label(text, tone: Tones.Muted).Centered().MaxWidth(440)).Gap(16).Stretch(false).Centered().Fill(16);
}
