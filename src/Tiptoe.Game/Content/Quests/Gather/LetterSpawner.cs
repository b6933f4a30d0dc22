using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Scatters the letters of a word over the map.</summary>
public static class LetterSpawner
{
    /// <summary>The letters in use, set by the letter quest.</summary>
    public static LetterData data = null!;

    /// <summary>Makes one pickup for each letter, in the word's order.</summary>
    public static List<SceneObject> SpawnString(string word)
    {
        var doors = data.elevDoorPoses.Count;
        var points = Spawner.GetRandomSpawnPosition(word.Length + doors, data.elevDoorPoses);
        return [.. word.Select((letter, i) => SpawnLetter(letter, points[doors + i]))];
    }

    private static SceneObject SpawnLetter(char letter, Vector3 position)
    {
        var pickup = data.LetterPrefab.Instantiate(position, Quaternion.Identity, LevelManager.Instance.SceneObject);
        foreach (var renderer in pickup.GetAllInChildren<MeshRenderer>())
            renderer.Properties.SetTexture(ShaderProperty.BaseMap, data.GetTexture(letter));
        return pickup;
    }
}
