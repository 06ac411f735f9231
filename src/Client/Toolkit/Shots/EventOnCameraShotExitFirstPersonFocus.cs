/*
 * Fires when the shot's focus turns off; FocusEvent does the listening.
 */
namespace Gamehub.Client.Toolkit.Shots;

[Title("On Shot Exit First Person Focus"), Menu("Custom/Cameras/Shots/First Person Focus/On Exit Focus")]
public sealed class EventOnCameraShotExitFirstPersonFocus() : FocusEvent(firesWhenOn: false);
