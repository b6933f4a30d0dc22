using Tiptoe.Engine.Animation;

namespace Tiptoe.Game.Characters;

/// <summary>The animator keys of the <see cref="CharacterAction"/>s, each hashed once.</summary>
public static class CharacterAnimatorHashedKey
{
    private static readonly int[] Keys = Array.ConvertAll(Enum.GetNames<CharacterAction>(), Animator.StringToHash);

    public static int ToAnimatorHashedKey(this CharacterAction action) => Keys[(int)action];
}
