using Gamehub.Client.Social.Lists;

namespace Gamehub.Client.Social.Lobbies.Seats;

/// <summary>
/// Stamps rows of the invite list with the time of their last invitation. A row shows it when it is next bound.
/// </summary>
public abstract class InviteTimeInstruction : InstantInstruction
{
    public const string TimeVariable = "last-invite-time";

    private protected const string Caption = "Set Last Invite Time for Lobby Friend";

    public Getter<GameObject?> m_ScrollView { get; init; } = Objects.None;
    public Getter<double> m_LastInviteTime { get; init; } = 0;

    protected abstract bool Concerns(Dictionary<string, object?> row, Args args);

    protected sealed override void Execute(ListRun run)
    {
        foreach (var model in m_ScrollView.Get<DynamicVariablesScrollViewAdapter>(run)?.Data.Models ?? [])
        {
            if (model.Variables is { } row && Concerns(row, run))
                row[TimeVariable] = m_LastInviteTime.Get(run);
        }
    }
}
