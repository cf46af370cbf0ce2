namespace Bustle.Engine.Assets;

/// <summary>Content that never changes once it is made, so clones and runs can share it.</summary>
public interface IAsset;
