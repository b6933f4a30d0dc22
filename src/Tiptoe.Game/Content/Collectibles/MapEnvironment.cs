// STAND-IN
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Content;

public sealed class MapEnvironment
{
    /// <summary>
    /// Null until something assigns it, although its type says otherwise.
    /// </summary>
    public Sky skybox = null!;
}
