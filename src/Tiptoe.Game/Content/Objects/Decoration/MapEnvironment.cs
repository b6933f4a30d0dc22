using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Content;

/// <summary>The surroundings of a run of levels.</summary>
public sealed class MapEnvironment
{
    [Authored] public Sky skybox = null!;
}
