/*
 * Groups the object getters that PropertyGetValueObject can hold; adds no behaviour.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("Object")]
public abstract class PropertyTypeGetValueObject : Getter<object?>;
