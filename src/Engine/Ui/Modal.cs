namespace Gamehub.Engine.Ui;

/// <summary>While this element shows, the keyboard reaches nothing that is drawn before it.</summary>
public sealed class Modal : UiComponent;
