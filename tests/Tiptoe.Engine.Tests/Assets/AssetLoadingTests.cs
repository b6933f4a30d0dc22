/*
 * Checks how YAML assets become scenes, templates and data, and how faults in them are reported.
 * Each test writes small assets into its own folder, loads them through the world and looks at the
 * objects made or at the message of the AssetException. The private components at the end are the
 * types that the YAML names: Fixture has members of many kinds, Pole builds a child in code, and
 * Catalogue is a data asset.
 */
namespace Tiptoe.Engine.Tests.Assets;

public sealed class AssetLoadingTests : EngineTest
{
    /// <summary>
    /// Bulb is named both as the value of a member and as the target of a bound call. Raising
    /// switched turns the bulb off.
    /// </summary>
    private const string Lamp = """
        Fixture: { bulb: Bulb, watts: 40, switched: "Bulb:SetActive(false)" }
        objects:
          - { name: Bulb, at: [0, 2, 0] }
        """;

    [Fact]
    public void A_scene_extends_and_overrides_its_templates()
    {
        WriteAsset("templates/lamp", Lamp);
        WriteAsset("templates/room", "objects: [{ use: templates/lamp, name: First }]");
        var scene = LoadScene("""
            extends: templates/room
            objects:
              - { use: templates/lamp, at: [3, 4], yaw: 90, layer: Wall,
                  Fixture: { tint: coral 0.5, blocks: [Wall, 3], stops: [[1, First]] } }
            overrides:
              First: { Fixture: { watts: 60 } }
              First/Bulb: { scale: 2 }
            """);

        // The second lamp is given no name and takes the last part of its template's path.
        var (first, second) = (Find("First").Require<Fixture>(), Find("lamp").Require<Fixture>());
        // The scene itself comes first among its roots, then what it inherits, then its own
        // objects.
        Assert.Equal([scene.Name, "First", "lamp"], scene.Roots.Select(root => root.Name));
        Assert.Equal((60, 40), (first.Watts, second.Watts));
        Assert.Equal(new Vector3(2f), first.Bulb.LocalScale);
        // Two numbers in at are x and z, so the lamp stands at (3, 0, 4). Its bulb is 2 above it
        // on the axis of the turn, so yaw 90 does not move it.
        AssertNear(new(3f, 2f, 4f), second.Bulb.Position);
        Assert.Equal(Palette.Current.Colors["coral"] with { A = 0.5f }, second.Tint);
        // A mask may mix names and numbers. The lamp is itself on Wall, so its own layer stands
        // for the name.
        Assert.Equal(LayerMask.Of(3, second.SceneObject.Layer), second.Blocks);
        // A list fills the record by position: 1 is the wait, and First is found by name although
        // it comes from the inherited template.
        Assert.Equal(new Stop(1f, first.SceneObject), Assert.Single(second.Stops));
    }

    [Fact]
    public void A_copy_refers_to_its_own_parts_and_keeps_its_bound_listeners_when_cleared()
    {
        WriteAsset("templates/lamp", Lamp);
        WriteAsset("templates/tall", "{ extends: templates/lamp, Fixture: { stops: [{ wait: 1, place: Bulb }] } }");
        var template = World.Assets.Template("templates/tall");

        var copy = template.Instantiate().Require<Fixture>();
        copy.Switched.Add(null, () => Assert.Fail("cleared"));
        // Clear drops the listener added in code, which would fail the test, but keeps the one
        // bound in YAML, so Raise still switches the bulb off.
        copy.Switched.Clear();
        copy.Switched.Raise();

        Assert.Same(copy.SceneObject.Find("Bulb"), copy.Stops[0].Place);
        Assert.False(copy.Bulb.ActiveSelf);
        // Only the copy's bulb went off. A binding that still pointed into the template would have
        // changed this one.
        Assert.True(template.Find("Bulb")!.ActiveSelf);
        // A template stays out of play as a whole, even though its parts are marked active.
        Assert.False(template.ActiveInHierarchy);
    }

    [Fact]
    public void What_an_assembler_builds_can_be_overridden_and_referred_to()
    {
        WriteAsset(
            "templates/stand",
            "{ Pole: { top: Hook }, Fixture: { bulb: Bulb }, overrides: { Tip: { objects: [{ name: Bulb }] } } }");
        // Tip exists only because this use changes the pole's top from Hook. The settings must
        // therefore be merged before Assemble runs, and the overrides and the reference to Bulb
        // resolved after it.
        LoadScene("objects: [{ use: templates/stand, Pole: { top: Tip }, overrides: { Bulb: { at: [0, 1, 0] } } }]");

        var copy = Find("stand").Instantiate();

        Assert.Same(copy.Find("Tip/Bulb"), copy.Require<Fixture>().Bulb);
        // A second child would mean that copying had run Assemble again on top of the child
        // already copied.
        Assert.Single(copy.Children);
    }

    [Fact]
    public void Data_and_templates_may_refer_to_each_other_in_a_circle()
    {
        WriteAsset("data/base", "{ type: Catalogue, price: 5, item: templates/lamp }");
        WriteAsset("data/shop", "{ extends: data/base, price: 7 }");
        WriteAsset("templates/lamp", "Fixture: { bulb: ., soldBy: data/shop }");

        // Loading the shop needs the lamp, whose soldBy needs the shop again. The circle closes
        // only if the reference gets the shop being loaded and not a second one.
        var shop = World.Assets.Load<Catalogue>("data/shop");

        Assert.Equal(7, shop.Price);
        Assert.Same(shop, shop.Item.Instantiate().SoldBy);
    }

    [Theory]
    [InlineData("Fixture: { bulb: ., wats: 1 }", "no member 'wats'")]
    [InlineData("Fixture: { bulb: ., watts: many }", "expected a whole number")]
    [InlineData("Fixture: { bulb: Nowhere }", "no object 'Nowhere'")]
    [InlineData("Fixture: {}", "needs a value for 'Bulb'")]
    [InlineData("Fixture: { bulb: ., tint: puce }", "not a colour")]
    [InlineData("Fixture: { bulb: ., soldBy: data/layers }", "expected a Catalogue")]
    [InlineData("Fixture: { bulb: ., switched: Fixture.Explode }", "no public method 'Explode'")]
    [InlineData("Fixtrue: {}", "no Component called 'Fixtrue'")]
    [InlineData("position: [1, 2]", "an object has no 'position'")]
    [InlineData("{ extends: templates/one, use: templates/other }", "not both")]
    [InlineData("at: [1, NaN]", "expected a number")]
    [InlineData("extends: templates/none", "no asset templates/none.yaml")]
    [InlineData("extends: templates/broken", "includes itself")]
    [InlineData("overrides: { Ghost: { yaw: 1 } }", "no object 'Ghost'")]
    [InlineData("{ Fixture: { bulb: A }, objects: [{ name: A }, { name: A }] }", "could be")]
    [InlineData("at: [1, 2}", "not valid YAML")]
    public void A_broken_asset_is_reported_with_file_and_line(string line, string problem)
    {
        WriteAsset("templates/broken", $"# A comment.\n{line}");

        var message = Assert.Throws<AssetException>(() => World.Assets.Template("templates/broken")).Message;

        Assert.StartsWith("templates/broken.yaml:2: ", message);
        Assert.Contains(problem, message);
    }

    [Theory]
    [InlineData("\tkitchen: 3")]
    [InlineData("  \tkitchen: 3")]
    [InlineData("\t  kitchen: 3")]
    [InlineData("   kitchen: 3")]
    [InlineData("  kitchen: [1, 2")]
    public void A_fault_in_the_text_is_reported_on_its_own_line_not_on_that_of_its_mapping(string line)
    {
        WriteAsset("templates/broken", $"# A comment.\nname: Broken\nrooms:\n  hall: {{ x: [1, 2] }}\n{line}\n  attic: 2");

        var message = Assert.Throws<AssetException>(() => World.Assets.Template("templates/broken")).Message;

        Assert.StartsWith("templates/broken.yaml:5: not valid YAML: ", message);
        // These words come from .NET's default text for an InvalidOperationException, which would
        // tell an author nothing about the file.
        Assert.DoesNotContain("state of the object", message);
    }

    [Fact]
    public void Where_the_reader_stops_without_a_word_of_its_own_it_is_told_what_it_found_there()
    {
        WriteAsset("templates/broken", "# A comment.\nat: [1,\n-3]");

        var message = Assert.Throws<AssetException>(() => World.Assets.Template("templates/broken")).Message;

        Assert.Equal("templates/broken.yaml:2: not valid YAML: found '-' at line 3, column 1", message);
    }

    [Theory]
    [InlineData(7, 8, "the aliases make the file stand for more than 1000000 values")]
    [InlineData(1, 2, "the alias *list0 stands inside what it names")]
    [InlineData(0, 2, "lists and mappings nest more than 200 deep")]
    public void A_document_without_bound_is_a_broken_asset_at_the_line_that_goes_too_far(int lists, int line, string problem)
    {
        // Each list holds nine aliases of the one before, so that n lines stand for about 9^n values.
        var text = lists switch
        {
            0 => $"a: {new string('[', 10_000)}{new string(']', 10_000)}",
            1 => "list0: &list0 [1, *list0]",
            _ => string.Join('\n', Enumerable.Range(0, lists).Select(i =>
                i == 0 ? "list0: &list0 [1, 2, 3, 4, 5, 6, 7, 8, 9]" : $"list{i}: &list{i} [{string.Join(", ", Enumerable.Repeat($"*list{i - 1}", 9))}]")),
        };
        WriteAsset("templates/broken", $"# A comment.\n{text}");

        var message = Assert.Throws<AssetException>(() => World.Assets.Template("templates/broken")).Message;

        Assert.StartsWith($"templates/broken.yaml:{line}: {problem}", message);
    }

    /// <summary>
    /// Can be written as a list in this order or as a mapping with wait and place.
    /// </summary>
    private sealed record Stop(float Wait, SceneObject Place);

    /// <summary>
    /// YAML fills the members marked Authored, including those without a public setter. Stops and
    /// Switched have no setter and are filled in place.
    /// </summary>
    private sealed class Fixture : Component
    {
        /// <summary>
        /// The one member that must be given: it may not be null and has no default, so leaving it
        /// out is reported.
        /// </summary>
        [Authored] public SceneObject Bulb { get; set; } = null!;
        [Authored] public int Watts { get; private set; }
        [Authored] public Color Tint { get; set; }
        [Authored] public LayerMask Blocks { get; set; }
        [Authored] public List<Stop> Stops { get; } = [];
        [Authored] public Catalogue? SoldBy { get; set; }
        [Authored] public SceneEvent Switched { get; } = new();
    }

    private sealed class Pole : Component, IAssembler
    {
        [Authored] public string Top { get; set; } = "";

        /// <summary>
        /// Makes a child of this object, named by Top, which must have its final value by then.
        /// </summary>
        public void Assemble() => SceneObject.Create(Top, SceneObject);
    }

    /// <summary>
    /// Its members carry no Authored mark, yet they are read from YAML like those of a component.
    /// </summary>
    private sealed class Catalogue : DataAsset
    {
        public int Price { get; init; }
        /// <summary>
        /// The YAML names a template, and the member receives the Fixture on that template's
        /// object.
        /// </summary>
        public Fixture Item { get; init; } = null!;
    }
}
