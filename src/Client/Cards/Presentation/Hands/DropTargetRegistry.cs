/*
 * Keeps the drop targets in one static list, without null or duplicates when added through
 * Register, and empties it when the game loop stops.
 */
namespace Gamehub.Client.Cards.Presentation.Hands;

public static class DropTargetRegistry
{
    static DropTargetRegistry() => GameLoop.Stopped += Targets.Clear;

    public static List<ICardDropTarget> Targets { get; } = [];

    public static void Register(ICardDropTarget? target)
    {
        if (target is not null && !Targets.Contains(target))
            Targets.Add(target);
    }

    public static void Unregister(ICardDropTarget target) => Targets.Remove(target);
}
