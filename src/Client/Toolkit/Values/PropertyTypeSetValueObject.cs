/*
 * Groups the object setters that PropertySetValueObject can hold; adds no behaviour.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("Value-Class")]
public abstract class PropertyTypeSetValueObject : Setter<object?>;
