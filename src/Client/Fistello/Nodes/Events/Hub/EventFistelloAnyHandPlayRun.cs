/*
 * Listens to hand plays of all characters and leaves the common outputs and the run to the
 * inherited Announce.
 */
using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

[Title("Fistello - Any Hand Play Run")]
[Menu("Custom/In-Game/Fistello/Global/Any Hand Play Run")]
[Description("Executed when any character starts a Hand Play, regardless of which character owns it")]
public sealed class EventFistelloAnyHandPlayRun : HandPlayRunEvent
{
    public Setter<GameObject?> m_SetHandPlayObject { get; init; } = Setter.None<GameObject?>();

    protected override void OnEnable() => Listen<NetworkHandPlay, NetworkHandPlay.HandPlayEntry>(
        h => HandPlayEventHelper.OnHandPlayRun += h,
        h => HandPlayEventHelper.OnHandPlayRun -= h,
        (source, entry) =>
        {
            // Announce makes no such test, and source.GameObject is read below.
            if (!source.IsAlive)
                return;

            // Set before Announce, because Announce ends by starting the run.
            m_SetHandPlayObject.Set(source.GameObject, Args);
            Announce(source, entry);
        });
}
