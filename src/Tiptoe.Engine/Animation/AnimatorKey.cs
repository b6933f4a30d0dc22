namespace Tiptoe.Engine.Animation;

/// <summary>The name of a parameter or state. A text and its <see cref="Animator.StringToHash"/> convert to the same key.</summary>
public readonly record struct AnimatorKey(int Hash)
{
    public static implicit operator AnimatorKey(int hash) => new(hash);

    public static implicit operator AnimatorKey(string name) => new(Animator.StringToHash(name));
}
