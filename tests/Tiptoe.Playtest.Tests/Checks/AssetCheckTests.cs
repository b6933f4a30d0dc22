/*
 * Breaks one asset at a time and checks that the inspector names the fault. Each case copies a
 * default YAML file to a temporary folder with one text replaced, and the inspector loads that
 * folder as an extra one, so the copy takes the place of the default.
 */
using Tiptoe.LocalServices;

namespace Tiptoe.Playtest.Tests;

public sealed class AssetCheckTests
{
    private const string LastHat = "    - templates/hats/ice-cream\n";
    private const string LastHatIcon = "  - sprites/items/hats/ice-cream\n";

    /// <summary>
    /// One more hat without an icon gives 16 against 15, and one more icon the reverse. Hat ids run
    /// from 0 to 14, so changing 14 to 15 leaves the range, and changing it to 13 sells 13 twice.
    /// </summary>
    [Theory]
    [InlineData("templates/core/prefab-storage", LastHat, LastHat + "    - templates/hats/party\n", "Hats has 16 entries, but ListIconHats 15")]
    [InlineData("data/shop/icons", LastHatIcon, LastHatIcon + "  - sprites/items/hats/party\n", "Hats has 15 entries, but ListIconHats 16")]
    [InlineData("data/shop/characters", "{ idSkin: 14,", "{ idSkin: 15,", "listDataShopHats sells id 15, but there are 15 ids")]
    [InlineData("data/shop/characters", "{ idSkin: 14,", "{ idSkin: 13,", "listDataShopHats sells id 13 2 times")]
    [InlineData("data/layers", "Wall: 14", "Wall: 27", "data/layers numbers Wall 27, but the code 14")]
    [InlineData("data/layers", "  Captured: 2\n", "", "data/layers has no Captured")]
    [InlineData("levels/Level4", "quests: [Letters]", "quests: [Letter]", "levels/Level4.yaml:63: 'Letter' is no kind of quest")]
    [InlineData("templates/ui/screens/pause", "Label: { text: H }", "Label: { text: J }", "Home answers H but shows no key cap")]
    [InlineData("templates/quests/panel", "Label: { text: K }", "Label: { text: SKIP }", "levels/Level1: Skip answers K but shows no key cap")]
    public void A_table_out_of_step_with_the_code_or_its_fellows_is_named(string asset, string text, string changed, string problem)
    {
        using var folder = new TemporaryFolder();
        var original = File.ReadAllText(Path.Combine(AssetLibrary.FindDefaultFolder(), asset + ".yaml"));
        // Without this, a text no longer in the asset would leave the copy unchanged and hide why
        // no problem is found.
        Assert.Contains(text, original);
        var path = Path.Combine(folder.Path, asset + ".yaml");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, original.Replace(text, changed));

        var problems = new Inspector(new GameHostOptions { ExtraAssetFolders = [folder.Path], Seed = 1 }).CheckAssets();

        Assert.Contains(problems, found => found.Contains(problem));
    }
}
