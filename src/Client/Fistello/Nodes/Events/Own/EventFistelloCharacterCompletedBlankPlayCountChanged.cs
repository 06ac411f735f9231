/*
 * Binds the completed blank play count of a character's NetworkHandPlay to the count handling that
 * CountEvent provides.
 */
using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Events.Own;

[Title("Fistello - Completed Blank Play Count Changed")]
[Menu("Custom/In-Game/Fistello/Character/Completed Blank Play Count Changed")]
[Description("Executed when the character's completed Blank Play count changes")]
public sealed class EventFistelloCharacterCompletedBlankPlayCountChanged : CountEvent<NetworkHandPlay>
{
    /// <summary>
    /// Only the choice of event is made here; the new count goes straight to the inherited
    /// Announce.
    /// </summary>
    protected override void ListenTo(NetworkHandPlay source) => Listen<int>(
        h => source.OnCompletedBlankPlayCountChanged += h,
        h => source.OnCompletedBlankPlayCountChanged -= h,
        Announce);
}
