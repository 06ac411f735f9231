/*
 * Reads an avatar record from JSON and puts its picture, frame and effect into three images.
 * Execute gets the record from Parse, falls back to the default record on null, and has Load turn
 * each path into a sprite. An image that is not there is skipped.
 */
using System.Text.Json;
using Gamehub.Client.Backend.Inventory;
using Gamehub.Services.Json;

namespace Gamehub.Client.Ui.Menus;

/// <summary>
/// Shows an avatar record in three images. What the record lacks, or a record that cannot be read, is the default.
/// </summary>
[Menu("Custom/Hud/Profile/Change Profile Avatar")]
public sealed class InstructionHudChangeProfileAvatar : InstantInstruction
{
    public Getter<string> m_Avatar { get; init; } = "";
    public Getter<GameObject?> m_AvatarIcon { get; init; } = Objects.None;
    public Getter<GameObject?> m_AvatarFrame { get; init; } = Objects.None;
    public Getter<GameObject?> m_AvatarEffect { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        var record = Parse(m_Avatar.Get(run)) ?? ProfileAvatarUtilities.CreateDefault();
        if (m_AvatarIcon.Get<Image>(run) is { } icon)
        {
            icon.Sprite = Load(record.avatar, ProfileAvatarUtilities.GetDefaultAvatar());
            // Without a sprite the icon is switched off; the frame and the effect keep their
            // enabled state.
            icon.Enabled = icon.Sprite is not null;
        }

        m_AvatarFrame.Get<Image>(run)?.Sprite = Load(record.avatar_frame, ProfileAvatarUtilities.GetDefaultAvatarFrame());
        m_AvatarEffect.Get<Image>(run)?.Sprite = Load(record.avatar_effect, null);
    }

    /// <summary>
    /// The fallback depends on the path alone: a path that is given but leads to no sprite is not
    /// replaced by it.
    /// </summary>
    private static Sprite? Load(string? path, string? fallback) =>
        Resources.Load<Sprite>(string.IsNullOrEmpty(path) ? fallback : path);

    private static ProfileAvatar? Parse(string json)
    {
        try
        {
            return JsonFormat.Records.Read<ProfileAvatar>(json);
        }
        catch (JsonException error)
        {
            // Malformed JSON is logged and becomes null, which Execute treats like a record that
            // reads as null.
            Log.Message($"Could not deserialize avatar{error.Message}");
            return null;
        }
    }
}
