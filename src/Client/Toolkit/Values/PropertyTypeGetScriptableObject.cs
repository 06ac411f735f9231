/*
 * Groups the data asset getters that PropertyGetScriptableObject can hold; adds no behaviour.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("Scriptable Object")]
public abstract class PropertyTypeGetScriptableObject : Getter<DataAsset?>;
