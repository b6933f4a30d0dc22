using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Playtest;

/// <summary>Tables that code indexes by a role, an id or some other number have an entry for each.</summary>
internal sealed class TableCheck : IAssetCheck
{
    public IEnumerable<string> Problems(AssetLibrary assets) =>
    [
        .. MissingLevels().Select(level => $"{GameManager.ScenePathOf(level)}.yaml is missing; MaxLevel is {GameManager.Instance.MaxLevel}"),
        .. Tables().Where(table => table.Has < table.Needs).Select(table => $"{table.Name} has {table.Has} entries; it needs {table.Needs}"),
    ];

    private static IEnumerable<int> MissingLevels() => Enumerable.Range(1, GameManager.Instance.MaxLevel).Except(Levels.Numbers());

    private static IEnumerable<(string Name, int Has, int Needs)> Tables()
    {
        var (game, storage, sounds) = (GameManager.Instance, PrefabStorage.Instance, SoundManager.Instance.soundData);
        var icons = game.PlayerDataManager.DataTexture;
        var family = Enum.GetValues<Role>().Count(EnumUti.IsFamily);
        return
        [
            ("roleDatas", game.roleDatas.Length, CountOf<Role>()),
            ("CharacterPrefabs", game.CharacterPrefabs.Length, family + 1),
            ("MaxLevel", game.MaxLevel, Levels.Numbers().Count),
            ("Hats", storage.Hats.Length, icons.ListIconHats.Count),
            ("Pets", storage.Pets.Length, icons.ListIconPets.Count),
            ("skinTextures", game.dataTextureSkin.skinTextures.Count, icons.ListIconSkins.Count),
            ("TrailData", storage.TrailData.Textures.Length, icons.ListIconTrails.Count),
            ("MapEnvironments", storage.MapEnvironments.Length, 1),
            ("ListIconRoles", icons.ListIconRoles.Count, family),
            ("ListIconSprKey", icons.ListIconSprKey.Count, 2),
            ("AudioAttacks", sounds.AudioAttacks.Length, CountOf<Role>()),
            ("JumpSounds", sounds.JumpSounds.Length, family),
            ("ListAudioCollects", sounds.ListAudioCollects.Length, CountOf<TypeSoundIngame>() - 1),
            ("Others", sounds.Others.Length, CountOf<SoundManager.Other>()),
            ("AudioSingleKills", sounds.AudioSingleKills.Length, (int)Congratulation.SingleKill.TOTAL),
            ("AudioMultiKills", sounds.AudioMultiKills.Length, CountOf<Congratulation.MultiKill>()),
            ("ClosetHideSound", sounds.ClosetHideSound.Length, 2),
            ("adlibAlert", sounds.adlibAlert.Length, 7),
            ("adlibKills", sounds.adlibKills.Length, 6),
            ("adlibDies", sounds.adlibDies.Length, 3),
            .. game.roleDatas.Select(role => ($"weaponUsers of {role}", role.WeaponUsers.Length, 1)),
            .. game.roleDatas.Select(role => ($"skill of {role}", role.Skill.Length, 1)),
        ];
    }

    private static int CountOf<T>() where T : struct, Enum => Enum.GetValues<T>().Length;
}
