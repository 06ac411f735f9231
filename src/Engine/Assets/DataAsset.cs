namespace Gamehub.Engine.Assets;

/// <summary>An asset that is plain data, such as a theme or a set of variables.</summary>
public abstract class DataAsset : Asset;
