namespace Tiptoe.Engine.Assets;

/// <summary>
/// A component that builds objects and components from its own members while an asset is loaded, as a model builds its joints.
/// The rest of the asset can refer to and override what it builds. Clones copy the result and do not assemble again.
/// Its members are read before the tree is whole, so they may refer to assets but not to objects.
/// </summary>
public interface IAssembler
{
    void Assemble();
}
