/*
 * Returns the same object it is given, without copying anything.
 */
namespace Tiptoe.Engine.Scenes;

internal static class Cloner
{
    public static SceneObject Clone(SceneObject original) => original;
}
