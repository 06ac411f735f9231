using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Plays;

internal static class BlankPlays
{
    /// <summary>The first blank play of the resources that has an id.</summary>
    public static BlankPlayData? Find(string id, Args args) =>
        Array.Find(Resources.LoadAll<BlankPlayData>(HandPlayData.Folder), play => play.id.Get(args) == id);

    /// <summary>The seconds of a play's generic clip for the left hand; 0 without a play or a clip.</summary>
    public static float Length(this BlankPlayData? play, Args args) => play?.animationLeftHand?.Get(args)?.Length ?? 0;
}
