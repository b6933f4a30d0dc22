using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Content;

/// <summary>The words of the letter quest and the looks of their letters.</summary>
public sealed class LetterData : DataAsset
{
    private const int AlphabetLength = 26;

    [Authored] public Sprite[] textures = [];
    [Authored] public SceneObject LetterPrefab = null!;
    [Authored] public string[] mission = [];

    /// <summary>Places that letters keep away from.</summary>
    [Authored] public List<Vector3> elevDoorPoses = [];

    private readonly Queue<int> excludeMission = [];

    /// <summary>The next word, in turn from the second on. The first is never served.</summary>
    public string GetRandomMission()
    {
        if (excludeMission.Count == 0)
        {
            for (var i = 1; i < mission.Length; i++)
                excludeMission.Enqueue(i);
        }

        return mission[excludeMission.Dequeue()];
    }

    public Sprite GetTexture(char symbol) => textures[symbol - 'a'];

    protected override void OnLoaded()
    {
        if (textures.Length != AlphabetLength)
            throw new InvalidDataException("There must be one texture for each letter from a to z.");
        if (mission.Length < 2 || !mission.All(word => word.Length > 0 && word.All(char.IsAsciiLetterLower)))
            throw new InvalidDataException("There must be at least two words, of the letters a to z.");
    }
}
