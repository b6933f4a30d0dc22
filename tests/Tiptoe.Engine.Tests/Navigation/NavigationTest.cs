using Tiptoe.Engine.Navigation;

namespace Tiptoe.Engine.Tests.Navigation;

/// <summary>A floor of 40 by 40 m with a long wall across its middle, for agents 1 m in radius.</summary>
public abstract class NavigationTest : EngineTest
{
    protected static readonly Vector3 South = new(0f, 0f, -10f);
    protected static readonly Vector3 North = new(0f, 0f, 10f);

    protected void LoadHall(params string[] objects) => LoadScene($$"""
        NavMeshBaker: { agentRadius: 1, solidLayers: [Default, Wall] }
        objects:
          - { NavSurface: { size: 40 } }
          - { layer: Wall, at: [-5, 1.5, 0], BoxCollider: { size: [30, 3, 1] } }
        {{string.Concat(objects.Select(entry => $"  - {entry}\n"))}}
        """);

    protected static bool IsWalkable(Vector3 point) => NavMesh.Sample(point, 0.01f, out _);
}
