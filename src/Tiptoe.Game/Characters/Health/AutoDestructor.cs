using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Puts an effect away some time after each activation.</summary>
public sealed class AutoDestructor : Component
{
    [Authored] private float timeDestroy = 1.5f;

    /// <summary>Returns the object to the pool, whatever <see cref="typeDestroy"/> says.</summary>
    [Authored] private bool isPutToPool = true;

    [Authored] private TypeDestroy typeDestroy;

    public enum TypeDestroy
    {
        Disable,
        PutToPool,
        Destroy,
    }

    protected override void OnEnable() => CallAfterGameSeconds(timeDestroy, AutoDestroy);

    protected override void OnDisable() => CancelCalls();

    private void AutoDestroy()
    {
        if (isPutToPool || typeDestroy == TypeDestroy.PutToPool)
            SimplePool.Despawn(SceneObject);
        else if (typeDestroy == TypeDestroy.Disable)
            SceneObject.SetActive(false);
        else
            SceneObject.Destroy();
    }
}
