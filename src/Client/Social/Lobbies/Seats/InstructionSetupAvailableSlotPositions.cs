namespace Gamehub.Client.Social.Lobbies.Seats;

/// <param name="indexes">Places in the list of all seats, in the order in which a lobby of that size uses them.</param>
public sealed record LobbySlotsRemapAvailableInfo(int maxCount, int[] indexes);

/// <summary>Picks the seats that a lobby of a given size uses; for a size without an entry, all of them.</summary>
[Menu("Custom/Hud/Menu/Lobby/Setup Available Slot Positions")]
public sealed class InstructionSetupAvailableSlotPositions : InstantInstruction
{
    public Getter<double> m_MaxCount { get; init; } = 0;
    public Getter<ListVariable?> m_AllSlots { get; init; } = Getter.None<ListVariable?>();
    public Getter<ListVariable?> m_AvailableSlots { get; init; } = Getter.None<ListVariable?>();
    public IReadOnlyList<LobbySlotsRemapAvailableInfo> m_RemapSlots { get; init; } = [];

    protected override void Execute(ListRun run)
    {
        var size = m_MaxCount.GetInt(run);
        if (m_RemapSlots.FirstOrDefault(entry => entry.maxCount == size) is not { } remap)
        {
            m_AvailableSlots.Get(run)?.Fill(m_AllSlots.Items(run));
            return;
        }

        var all = SeatVariables.In(m_AllSlots, run);
        var used = remap.indexes.Select(all.ElementAtOrDefault).OfType<LocalNameVariables>().ToList();
        foreach (var (index, seat) in used.Index())
            seat.Set(SeatVariables.RemapSlot, index + 1);
        m_AvailableSlots.Get(run)?.Fill(used.Select(seat => seat.GameObject));
    }
}
