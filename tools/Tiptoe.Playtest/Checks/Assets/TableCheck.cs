/*
 * Compares the lengths of tables in the running game with what their indexes demand, and yields
 * one sentence for each mismatch. Level numbers come first, then tables with a minimum length,
 * then pairs of lists that must be equally long, and last the shop's ids. Apart from the shop,
 * which is loaded from the assets, the tables are read from the game's singletons, so a game must
 * be up before the problems are enumerated.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Playtest;

/// <summary>
/// Tables that code indexes by a role, an id or some other number have an entry for each, and the lists that share an id,
/// such as the hats and their icons, are as long as each other.
/// </summary>
internal sealed class TableCheck : IAssetCheck
{
    /// <summary>
    /// A table may be longer than it needs to be, since only a shortfall is reported, but a pair
    /// must match exactly.
    /// </summary>
    public IEnumerable<string> Problems(AssetLibrary assets) =>
        MissingLevels().Select(level => $"{GameManager.ScenePathOf(level)}.yaml is missing; MaxLevel is {GameManager.Instance.MaxLevel}")
            .Concat(Tables().Where(table => table.Has < table.Needs).Select(table => $"{table.Name} has {table.Has} entries; it needs {table.Needs}"))
            .Concat(Pairs().Where(pair => pair.Has != pair.Other).Select(pair =>
                $"{pair.Name} has {pair.Has} entries, but {pair.OtherName} {pair.Other}; the two share their ids"))
            .Concat(ShopProblems(assets.Load<DataShopSkin>("data/shop/characters")));

    /// <summary>
    /// Finds gaps up to MaxLevel: with a MaxLevel of 5 and levels 1, 2, 4 and 5, it gives 3. Levels
    /// beyond MaxLevel are caught by the MaxLevel row in Tables.
    /// </summary>
    private static IEnumerable<int> MissingLevels() => Enumerable.Range(1, GameManager.Instance.MaxLevel).Except(Levels.Numbers());

    /// <summary>The shop sells each item once, by an id that its kind's icons have.</summary>
    private static IEnumerable<string> ShopProblems(DataShopSkin shop)
    {
        var icons = GameManager.Instance.PlayerDataManager.DataTexture;
        (string Name, List<DataShop> Entries, int Ids)[] lists =
        [
            ("listDataShopHats", shop.listDataShopHats, icons.ListIconHats.Count),
            ("listDataShopSkins", shop.listDataShopSkins, icons.ListIconSkins.Count),
            ("listDataShopPets", shop.listDataShopPets, icons.ListIconPets.Count),
        ];
        // An id is an index into the icons, so 12 icons allow the ids 0 to 11, and 12 is already
        // reported.
        foreach (var (name, entries, ids) in lists)
        {
            foreach (var entry in entries.Where(entry => entry.idSkin < 0 || entry.idSkin >= ids))
                yield return $"{name} sells id {entry.idSkin}, but there are {ids} ids";
            // Grouping gives one line for each repeated id, however often it occurs. An id that is
            // also out of range is reported by both loops.
            foreach (var twice in entries.GroupBy(entry => entry.idSkin).Where(group => group.Count() > 1))
                yield return $"{name} sells id {twice.Key} {twice.Count()} times";
        }
    }

    /// <summary>Lists whose entries go by the same id, so that an entry appended to one wants one in the other.</summary>
    private static IEnumerable<(string Name, int Has, string OtherName, int Other)> Pairs()
    {
        // Neither list of a pair is taken as the right one: if they differ, the message gives both
        // lengths, and either may be the one to change.
        var (game, storage) = (GameManager.Instance, PrefabStorage.Instance);
        var icons = game.PlayerDataManager.DataTexture;
        return
        [
            ("Hats", storage.Hats.Length, "ListIconHats", icons.ListIconHats.Count),
            ("Pets", storage.Pets.Length, "ListIconPets", icons.ListIconPets.Count),
            ("skinTextures", game.dataTextureSkin.skinTextures.Count, "ListIconSkins", icons.ListIconSkins.Count),
            ("TrailData", storage.TrailData.Textures.Length, "ListIconTrails", icons.ListIconTrails.Count),
        ];
    }

    /// <summary>
    /// Each row holds a table's name, its length and the least length it may have. A new enum
    /// member raises the need of the rows counted from that enum, so its tables must grow with it.
    /// </summary>
    private static IEnumerable<(string Name, int Has, int Needs)> Tables()
    {
        var (game, storage, sounds) = (GameManager.Instance, PrefabStorage.Instance, SoundManager.Instance.soundData);
        var icons = game.PlayerDataManager.DataTexture;
        // Some tables have entries only for the roles that IsFamily accepts, so they are measured
        // by this count and not by the whole Role enum.
        var family = Enum.GetValues<Role>().Count(EnumUti.IsFamily);
        // Most needs follow from an enum, and the plain numbers have to be kept in step with the
        // code by hand. The MaxLevel row works the other way round: the level files set the need,
        // so 6 files with a MaxLevel of 5 are reported. AudioSingleKills takes the value of TOTAL
        // as its need, not the number of members.
        return
        [
            ("roleDatas", game.roleDatas.Length, CountOf<Role>()),
            ("CharacterPrefabs", game.CharacterPrefabs.Length, family + 1),
            ("MaxLevel", game.MaxLevel, Levels.Numbers().Count),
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

    /// <summary>
    /// Counts the named members. That covers every index only while the enum's values run from 0
    /// without gaps: values 0, 1 and 5 would count as 3, though index 5 needs 6 entries.
    /// </summary>
    private static int CountOf<T>() where T : struct, Enum => Enum.GetValues<T>().Length;
}
