namespace Tiptoe.Engine.Scenes;

/// <summary>A component that derives something from its whole scene, after the scene is built and before any creation hook runs.</summary>
public interface ISceneBaker
{
    void Bake();
}
