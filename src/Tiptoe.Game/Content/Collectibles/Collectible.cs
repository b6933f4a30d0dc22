using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Content;

/// <summary>A pickup: hides when collected, and may come back.</summary>
public class Collectible : Component
{
    [Authored] private CollectibleParameter parameter = null!;
    [Authored] private SceneObject model = null!;

    [Authored] public SceneEvent<Collectible> OnDisappear { get; } = new();

    public CollectibleParameter Parameters { get => parameter; set => parameter = value; }
    public SceneObject Model => model;
    public bool IsAlive { get => field && model.ActiveInHierarchy; set; } = true;

    public virtual void GetCollected(Collector? collector) => model.SetActive(false);

    public virtual void Respawn() => model.SetActive(true);

    public virtual void OnUpdate()
    {
    }

    public void DelayedSpawn(float time) => CallAfter(time, Respawn);
}
