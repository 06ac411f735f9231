/*
 * Finds the voice client's game object by its tag on each read and keeps no reference to it here.
 */
using Gamehub.Client.Toolkit.Lookups;

namespace Gamehub.Client.Voice.Nodes;

[Title(TAG), Menu("Custom/Voice-Chat/VoiceRoom-Client")]
public sealed class PropertyGetGameObjectVoiceRoomClient : Getter<GameObject?>
{
    public const string TAG = "VoiceRoom-Client";

    public static Getter<GameObject?> Create() => new PropertyGetGameObjectVoiceRoomClient();

    protected override GameObject? Read(Args args) => TagGameObject.Find(TAG);
}
