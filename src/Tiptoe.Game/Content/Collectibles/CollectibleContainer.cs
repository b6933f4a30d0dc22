using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>The pickup pool: one stack of switched-off pickups for each parameter value.</summary>
public sealed class CollectibleContainer
{
    private readonly Dictionary<CollectibleParameter, Stack<Collectible>> availableCollectible = [];

    /// <summary>A pickup in whatever state it was left. The caller places it, then makes it appear.</summary>
    public Collectible GetCollectible(CollectibleParameter parameter, bool isActive = true)
    {
        var collectible = StackOf(parameter).TryPop(out var pooled) ? pooled : SpawnCollectible(parameter);
        collectible.SceneObject.SetActive(isActive);
        return collectible;
    }

    public void ReturnCollectible(Collectible collectible)
    {
        collectible.SceneObject.SetActive(false);
        var stack = StackOf(collectible.Parameters);
        if (!stack.Contains(collectible))
            stack.Push(collectible);
    }

    /// <summary>Makes a new, switched-off pickup from the first template with an equal parameter.</summary>
    public static Collectible SpawnCollectible(CollectibleParameter parameter)
    {
        var template = GameManager.Instance.CollectiblePrefabs.FirstOrDefault(candidate => candidate.Parameters.Equals(parameter))
            ?? throw new InvalidOperationException($"Collectible prefab not found! {parameter}");
        var collectible = template.Instantiate(PrefabStorage.Instance.SceneObject);
        collectible.SceneObject.SetActive(false);
        return collectible;
    }

    private Stack<Collectible> StackOf(CollectibleParameter parameter)
    {
        if (!availableCollectible.TryGetValue(parameter, out var stack))
            availableCollectible[parameter] = stack = [];
        return stack;
    }
}
