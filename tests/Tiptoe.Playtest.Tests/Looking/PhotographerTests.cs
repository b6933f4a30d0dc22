/*
 * Checks which screens a list of names selects for the photographer.
 */
namespace Tiptoe.Playtest.Tests;

public sealed class PhotographerTests
{
    /// <summary>
    /// No names selects every screen. "hats" fails because it matches only the end of "shop-hats".
    /// </summary>
    [Theory]
    [InlineData("shop-hats", new string[0], true)]
    [InlineData("shop-hats", new[] { "all" }, true)]
    [InlineData("shop-hats", new[] { "shop" }, true)]
    [InlineData("shop-hats", new[] { "calendar", "shop-h" }, true)]
    [InlineData("shop-hats", new[] { "calendar" }, false)]
    [InlineData("shop-hats", new[] { "hats" }, false)]
    public void Screens_are_chosen_by_the_beginnings_of_their_names_or_all(string name, string[] names, bool wanted) =>
        Assert.Equal(wanted, Photographer.Wanted(name, names));
}
