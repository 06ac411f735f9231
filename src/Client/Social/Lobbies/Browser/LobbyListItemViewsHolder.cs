/*
 * Finds the views of one lobby row once and keeps them, so that LobbyScrollViewAdapter can fill
 * them at each binding without a new search. CollectViews must run before the properties are read,
 * because until then even those declared non-null hold null.
 */
using Gamehub.Engine.Ui.Lists;

namespace Gamehub.Client.Social.Lobbies.Browser;

public sealed class LobbyListItemViewsHolder : ViewsHolder
{
    public Text textUniqueId { get; private set; } = null!;
    public Text textHostName { get; private set; } = null!;
    /// <summary>
    /// The adapter does not write this text or the price itself; it sets the "Amount" parameter of
    /// their LocalizationParameters.
    /// </summary>
    public Text textLevelLimit { get; private set; } = null!;
    public Text textEnterPrice { get; private set; } = null!;
    public Image imageAvatar { get; private set; } = null!;
    public Image imageAvatarFrame { get; private set; } = null!;
    public Image imageAvatarEffect { get; private set; } = null!;
    public Image imageCountryFlag { get; private set; } = null!;
    public Image imageBackground { get; private set; } = null!;

    /// <summary>Has one child with an image for each place at the largest table.</summary>
    public Transform? rectTransformUserCount { get; private set; }

    public LocalNameVariables? localNameVariables { get; private set; }

    protected override void CollectViews()
    {
        // The paths start at the row's root, so renaming or moving a child there needs the same
        // change here.
        textUniqueId = ViewAt<Text>("Panel - ID/Text - ID");
        textHostName = ViewAt<Text>("Text - HostName");
        textLevelLimit = ViewAt<Text>("Panel - Level/Image - Frame-Level/Text - Level");
        textEnterPrice = ViewAt<Text>("Panel - Price/Text - Price");
        imageAvatar = ViewAt<Image>("Image - Frame-Avatar/Image - Icon-Avatar");
        // The frame is the parent of the avatar and the effect, so hiding it must disable its
        // image and not its object, or the other two would vanish with it.
        imageAvatarFrame = ViewAt<Image>("Image - Frame-Avatar");
        imageAvatarEffect = ViewAt<Image>("Image - Frame-Avatar/Image - Icon-Effect");
        imageCountryFlag = ViewAt<Image>("Image - Country-Flag");
        imageBackground = ViewAt<Image>("Image - Background");
        rectTransformUserCount = Root.Find("User-Count-Elements");
        localNameVariables = Root.GameObject.GetComponent<LocalNameVariables>();
    }
}
