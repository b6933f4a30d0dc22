using Tiptoe.Engine.Navigation;

namespace Tiptoe.Game.Characters;

/// <summary>Looks up the kinds of agent that the navigation mesh serves.</summary>
public static class NavMeshUti
{
    /// <summary>The id of the agent type of a name, or null if there is none.</summary>
    public static int? GetNavMeshAgentID(string name) => NavMesh.AgentTypes.IndexOf(name) is >= 0 and var id ? id : null;
}
