using Tiptoe.Engine.Storage;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Ui;

/// <summary>Knows everyone's name: the player's stored one, and for each bot a handle that is its own for the level.</summary>
public static class NameUtil
{
    private const string PlayerNameKey = "_PlayerName";
    private const string DefaultPlayerName = "You";

    private static readonly Dictionary<Character, string> characterName = [];

    /// <summary>Frees the handles of the last level.</summary>
    public static void Init() => characterName.Clear();

    /// <summary>The name as plain text: escape it before putting it in a label.</summary>
    public static string GetName(Character character)
    {
        if (character.IsPlayer)
            return GetPlayerName();

        if (!characterName.TryGetValue(character, out var name))
            characterName.Add(character, name = DrawFreeHandle());
        return name;
    }

    public static string GetPlayerName() => SettingsStore.Current.GetString(PlayerNameKey, DefaultPlayerName);

    public static void SetPlayerName(string name) => SettingsStore.Current.SetString(PlayerNameKey, name);

    private static string DrawFreeHandle()
    {
        while (true)
        {
            var handle = Rng.Pick(NameGenerator.Names);
            if (!characterName.ContainsValue(handle))
                return handle;
        }
    }
}
