using Gamehub.Content.Voice;

namespace Gamehub.Playing;

/// <summary>Short cuts to the voice of a table.</summary>
public static class Microphones
{
    extension(Journey game)
    {
        /// <summary>
        /// Opens the player's microphone at a table, granting the permission, and gives where the button and the answer were, for
        /// the players of real programs, whose windows have the same layout.
        /// </summary>
        public (Vector2 Microphone, Vector2 Allow) OpenMicrophone()
        {
            var microphone = game.Reach("Microphone");
            game.Click("Microphone");
            game.See("Allow");
            game.Advance(0.3);
            var allow = game.Reach("Allow");
            game.Click("Allow");
            game.Until("the player talks", () => VoiceChat.Current!.IsTransmitting);
            return (microphone, allow);
        }
    }
}
