/*
 * Writes one lobby's model into whichever recycled row the base list hands to UpdateViewsHolder. A
 * holder may have shown another lobby before, so the texts, avatar images, name variables and
 * places are set again at each binding. Show serves the three avatar images, and the places are
 * coloured from the player counts.
 */
using Gamehub.Client.Backend.Inventory;
using Gamehub.Engine.Ui.Lists;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Lobbies.Browser;

/// <summary>The recycling list of the lobby browser.</summary>
public sealed class LobbyScrollViewAdapter : RecyclingList<LobbyListItemModel, LobbyListItemViewsHolder>
{
    // The name variables of a row.
    public const string IdVariable = "ID";
    public const string LevelVariable = "level";
    public const string CostVariable = "cost";
    public const string NameVariable = "name";
    public const string ModeVariable = "mode";

    private static readonly Color s_taken = new(0, 1, 0);
    private static readonly Color s_free = new(0.5f, 0.5f, 0.5f);

    protected override void UpdateViewsHolder(LobbyListItemViewsHolder holder)
    {
        var model = Data[holder.ItemIndex];
        holder.textUniqueId.Value = $"{model.uniqueId}";
        holder.textHostName.Value = Shaper.Shape(model.hostName ?? "", easternDigits: false);
        holder.textLevelLimit.GetComponent<LocalizationParameters>()?.Set("Amount", $"{model.levelLimit}");
        // N0 groups the digits by the current culture and drops decimals: 12500 reads 12,500 in
        // the invariant culture.
        holder.textEnterPrice.GetComponent<LocalizationParameters>()?.Set("Amount", $"{model.entryPrice:N0}");

        // The fallback works on two levels: no readable avatar gives the whole default set, while
        // a readable one with an empty face or frame gets the default for that part only.
        var avatar = JsonFormat.Records.ReadOrNull<ProfileAvatar>(model.avatar) ?? ProfileAvatarUtilities.CreateDefault();
        Show(holder.imageAvatar, avatar.avatar is { Length: > 0 } face ? face : ProfileAvatarUtilities.GetDefaultAvatar());
        Show(
            holder.imageAvatarFrame,
            avatar.avatar_frame is { Length: > 0 } frame ? frame : ProfileAvatarUtilities.GetDefaultAvatarFrame());
        // The effect has no default; when no sprite is found, its image is switched off.
        Show(holder.imageAvatarEffect, avatar.avatar_effect);
        if (model.countryFlag is { } flag)
            holder.imageCountryFlag.Sprite = flag;

        if (holder.localNameVariables is { } row)
        {
            row.Set(IdVariable, model.matchId);
            row.Set(LevelVariable, model.levelLimit);
            row.Set(CostVariable, model.entryPrice);
            row.Set(NameVariable, model.matchName);
            row.Set(ModeVariable, model.gameMode);
        }

        // With maxPlayer 4 and curPlayer 2, places 0 and 1 are shown as taken, 2 and 3 as free,
        // and later ones are hidden. A row without the container is passed over.
        foreach (var (index, place) in (holder.rectTransformUserCount?.Children ?? []).Index())
        {
            place.GameObject.SetActive(index < model.maxPlayer);
            place.GameObject.GetComponent<Image>()?.Color = index < model.curPlayer ? s_taken : s_free;
        }
    }

    private static void Show(Image image, string? path)
    {
        image.Sprite = Resources.Load<Sprite>(path);
        // Set in both directions, so an image hidden for the previous lobby comes back once a
        // sprite is found.
        image.Enabled = image.Sprite is not null;
    }
}
