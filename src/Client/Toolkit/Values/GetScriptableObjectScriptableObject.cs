/*
 * Seals GetScriptableObject unchanged, as the kind in which PropertyGetScriptableObject holds a
 * plain asset.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("Scriptable Object"), Menu("Constants/Scriptable Object")]
public sealed class GetScriptableObjectScriptableObject : GetScriptableObject;
