/*
 * Applies GlobalNameReference to textures, with both the asset and the key found at run time.
 */
namespace Gamehub.Client.Toolkit.Getters;

[Title("Get Texture Global Name Variable With Reference"), Menu("Variables/Global Name Variable With Reference")]
public sealed class PropertyGetTextureGlobalNameVariableWithReference : GlobalNameReference<Texture?>;
