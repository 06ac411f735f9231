/*
 * Fires when the shot's focus turns on; FocusEvent does the listening.
 */
namespace Gamehub.Client.Toolkit.Shots;

[Title("On Shot Enter First Person Focus"), Menu("Custom/Cameras/Shots/First Person Focus/On Enter Focus")]
public sealed class EventOnCameraShotEnterFirstPersonFocus() : FocusEvent(firesWhenOn: true);
