namespace Gamehub.Engine.Ui.Views;

/// <summary>A container that is a screen, or a panel of one.</summary>
public sealed class UIView : UIContainer;
