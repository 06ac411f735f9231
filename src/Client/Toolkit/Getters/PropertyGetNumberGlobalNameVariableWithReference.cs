/*
 * Applies GlobalNameReference to numbers, with both the asset and the key found at run time.
 */
namespace Gamehub.Client.Toolkit.Getters;

[Title("Get Number Global Name Variable With Reference"), Menu("Variables/Global Name Variable With Reference")]
public sealed class PropertyGetNumberGlobalNameVariableWithReference : GlobalNameReference<double>;
