/*
 * Applies the lookup by name of LocalNameReference to variables that hold game objects.
 */
namespace Gamehub.Client.Toolkit.Getters;

[Title("Local Name Variables With Reference Name"), Menu("Variables/Local Name Variables With Reference Name")]
public sealed class GetGameObjectLocalNameWithReferenceName : LocalNameReference<GameObject>;
