namespace Tiptoe.Engine.Assets;

/// <summary>Marks an asset that never changes and refers to no template, so that one load serves every world of the process.</summary>
public interface ISharedAsset;
