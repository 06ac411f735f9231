using Gamehub.Client.Ui.Menus;

namespace Gamehub.Content.Kit;

public static partial class Widgets
{
    /// <summary>A player's portrait in its frame. An effect reaches an eighth of the side beyond the element.</summary>
    /// <param name="avatarJson">The profile avatar record, as an account or a presence carries it; empty for the default.</param>
    public static GameObject Avatar(string name, Getter<string> avatarJson, float side)
    {
        var portrait = Picture("Portrait");
        var frame = Picture("Frame");
        var effect = Picture("Effect").With(new Orbit());
        InstructionList show =
        [
            new InstructionHudChangeProfileAvatar
            {
                m_Avatar = avatarJson,
                m_AvatarIcon = portrait,
                m_AvatarFrame = frame,
                m_AvatarEffect = effect,
            },
        ];
        return Box(name, portrait.Fill(side * 0.1f), frame.Fill(), effect.Fill(-side / 8)).Size(side)
            .Bind(avatarJson, (self, _) => show.Start(new Args(self)));
    }

    private sealed class Orbit : Component
    {
        private const float DegreesPerSecond = 9;

        protected override void OnUpdate()
        {
            if (GetComponent<Image>()?.Sprite is not null)
                Transform.LocalRotation = Quaternion.Euler(0, 0, (float)(-Clock.UnscaledTime * DegreesPerSecond % 360));
        }
    }
}
