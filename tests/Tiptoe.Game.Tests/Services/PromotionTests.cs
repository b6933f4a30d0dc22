/*
 * Tests the panel of promoted apps against a real HTTP server on this machine, from fetching the
 * list to showing, caching and opening a creative. Open publishes the list, boots a room and
 * brings up the lose screen with the panel, after which Slot and Picture read the panel's first
 * entry. Downloads take real time, so the tests wait through Await, which keeps stepping the
 * world. Repeated calls of Open within a test share the store and the folder, and that is how
 * caching between runs is checked.
 */
using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;
using Tiptoe.Engine.Platform;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Tests.Services;

public sealed class PromotionTests : GameTest, IDisposable
{
    private const string ListPath = "/api/cross_promotion";
    /// <summary>
    /// A readable list with no app in it, so it can be recognised in the store without filling a
    /// slot.
    /// </summary>
    private const string Cached = """{"App":[null]}""";

    private readonly LoopbackServer server = new();
    private MoreGamePanel panel = null!;

    private AppInfoItem Slot => panel.SceneObject.Children[0].Require<AppInfoItem>();
    private Engine.Graphics.Sprite Picture => Slot.SceneObject.Find("Card/Picture")!.Require<Image>().Sprite!;
    private string CacheFolder => Path.Combine(Folder, "AppPromotion");

    /// <summary>
    /// Naming IDisposable again on this class sends the framework's interface call here, so the
    /// server is closed before the inherited clean-up runs.
    /// </summary>
    void IDisposable.Dispose()
    {
        server.Dispose();
        Dispose();
    }

    [Fact]
    public void A_picture_is_shown_opened_kept_for_offline_runs_and_replaced_by_a_new_version()
    {
        // The name opens a markup tag and both texts are long. They have to come out of the labels
        // complete, with the tag as plain text and not as formatting.
        var (name, description) = ("<size=900>Kite" + new string('e', 150), new string('d', 300));
        var app = App("com.maker.kite", server.Serve("/kite", Png(8))) with { Name = name, Description = description, Version = 2, Id = 7 };
        Open(app, App("com.maker.installed", app.Creative!));
        Await(() => Slot.NowState == AppInfoItem.State.Playing);
        // One request for the list and one for the picture are all that is made. The space and the
        // ampersand of the package name are escaped, as a bare ampersand would begin a new query
        // parameter.
        Assert.Equal([$"{ListPath}?PackageName=my%20game%26co&Platform=0", "/kite"], server.Requests);
        Assert.Equal((name, description), (Text("Card/AppName"), Text("Card/Description")));
        Assert.Equal(["https://store.test/?id=1&c=my%20game%26co&adset=EndGame_SceneLevel&ad=Image"], TapLinks());

        Open(switches: """{"offline":true}""");
        Await(() => Slot.NowState == AppInfoItem.State.Playing);
        // The count of requests is still 2, so both the list and the 8 pixel picture came from the
        // cache.
        Assert.Equal((2, 8f), (server.Requests.Count, Picture.Size.X));

        Open(app with { Version = 3, Creative = server.Serve("/kite3", Png(16)) });
        Await(() => Slot.NowState == AppInfoItem.State.Playing);
        Assert.Equal((16f, 3), (Picture.Size.X, Store.GetInt("com.maker.kite")));
        // The cached file is named after the package and the id, here 7, and not after the
        // version. Version 3 therefore overwrites the picture of version 2.
        Assert.Equal(Png(16), File.ReadAllBytes(Path.Combine(CacheFolder, "Image", "com.maker.kite7")));
    }

    [VideoFact]
    public void A_video_plays_and_is_downloaded_only_once()
    {
        var file = Path.Combine(Folder, "clip.mp4");
        const string testCard = "testsrc=duration=1:size=64x36:rate=12";
        Process.Start("ffmpeg", ["-v", "error", "-f", "lavfi", "-i", testCard, "-c:v", "mpeg4", file]).WaitForExit();
        var app = App("com.maker.film", server.Serve("/film", File.ReadAllBytes(file))) with { Type = CreativeType.Video };
        for (var run = 0; run < 2; run++)
        {
            Open(app);
            Await(() => Slot.NowState == AppInfoItem.State.Playing);
            // ToArray takes a copy, so the comparison holds even if later frames are drawn into
            // the same pixels. Half a second at 12 frames a second is about six frames further on.
            var firstFrame = Picture.Pixels!.ToArray();
            Run(0.5f);
            Assert.NotEqual(firstFrame, Picture.Pixels);
        }

        // Two runs have shown the film, but it was requested once, so the second was played from
        // the file.
        Assert.Single(server.Requests, "/film");
        Assert.True(File.Exists(Path.Combine(CacheFolder, "Video", "com.maker.film.mp4")));
    }

    [Fact]
    public void A_download_that_outlasts_a_redraw_is_stored_under_its_own_app()
    {
        var gate = new TaskCompletionSource();
        Open(App("com.maker.slow", server.Serve("/slow", Png(8), gate.Task)) with { Version = 4 });
        // The slow download has to be under way before the slot is given another app; otherwise
        // the late answer would not be put to the test.
        Await(() => server.Requests.Contains("/slow"));
        Slot.LoadInfo(App("com.maker.quick", server.Serve("/quick", Png(16))) with { Version = 9 }, default);
        Await(() => Slot.NowState == AppInfoItem.State.Playing);

        gate.SetResult();
        Await(() => Store.Has("com.maker.slow"));
        // The late answer is stored under its own package with its own version 4, while the slot
        // goes on showing the 16 pixel picture of the quick one.
        Assert.Equal((4, 9, 16f), (Store.GetInt("com.maker.slow"), Store.GetInt("com.maker.quick"), Picture.Size.X));
        Assert.Equal(Png(8), File.ReadAllBytes(Path.Combine(CacheFolder, "Image", "com.maker.slow0")));
    }

    [Theory]
    [InlineData("GOLD")]
    [InlineData("../../settings.json")]
    [InlineData("/tmp/a.b")]
    [InlineData("a.b\n")]
    [InlineData(null)]
    public void An_app_with_a_hostile_name_is_shown_but_touches_neither_save_nor_disk(string? name)
    {
        Store.SetInt("GOLD", 500);
        Open(App(name, server.Serve("/x", Png(8))) with { Url = "file:///etc/passwd" });
        var keys = Store.Keys.ToList();
        Await(() => Slot.NowState == AppInfoItem.State.Playing);

        Assert.Equal(500, Store.GetInt("GOLD"));
        // Keys that booting created are left out of the comparison, and the cached list may be
        // written at any time, so it is allowed as well.
        Assert.Empty(Store.Keys.Except([.. keys, MoreGamePanel.VantorPromoJsonCacheKey]));
        Assert.False(Directory.Exists(CacheFolder));
        Assert.Empty(TapLinks());
    }

    [Theory]
    [InlineData("/missing", CreativeType.Image)]
    [InlineData("/slow", CreativeType.Image)]
    [InlineData("/huge", CreativeType.Image)]
    [InlineData("/cut", CreativeType.Image)]
    [InlineData("/missing", CreativeType.Video)]
    [InlineData("/playlist", CreativeType.Video)]
    public void A_creative_that_fails_is_neither_shown_nor_cached_and_only_a_picture_is_tried_again(string path, CreativeType type)
    {
        server.Serve("/slow", Png(8), new TaskCompletionSource().Task);
        // The data starts with a whole, valid picture, so the five megabytes after it are the only
        // reason to turn it down.
        server.Serve("/huge", [.. Png(8), .. new byte[5 << 20]]);
        server.Serve("/cut", Png(64)[..60]);
        // The playlist names a further address on the same server, which makes any attempt to
        // follow it visible among the requests.
        server.Serve("/playlist", $"#EXTM3U\n#EXT-X-TARGETDURATION:1\n#EXTINF:1,\n{server.Address}/other.ts\n#EXT-X-ENDLIST\n");
        // The gate of "/slow" never opens, so only the timeout can end that download. The other
        // cases get 20 seconds, still less than the 30 that Await allows.
        var timeout = path == "/slow" ? 1 : 20;
        Open($$"""{"webTimeoutSeconds":{{timeout}}}""", App("com.maker.bad", server.Address + path) with { Type = type });

        if (type == CreativeType.Image)
        {
            // A failed picture puts the slot back to None, whereas a failed video leaves it at
            // Loading. That difference is what makes the picture alone eligible for another
            // attempt.
            Await(() => Slot is { Config: not null, NowState: AppInfoItem.State.None });
        }
        else
        {
            // The answer comes back, and any decoding of it ends, with the slot still waiting.
            var decoding = Path.Combine(Folder, "decoding");
            Await(() => server.Requests.Contains(path) && (!Directory.Exists(decoding) || Directory.GetDirectories(decoding).Length == 0));
            Settle();
            Assert.Equal(AppInfoItem.State.Loading, Slot.NowState);
        }

        Assert.False(Directory.Exists(CacheFolder) || Store.Has("com.maker.bad"));
        Assert.DoesNotContain("/other.ts", server.Requests);
    }

    [Fact]
    public void A_slot_without_its_own_icon_shows_the_picture_in_the_image_on_itself()
    {
        WriteAsset("templates/bare-slot", """
            Image: {}
            AppInfoItem: { gAds: Tag, Name: AppName }
            objects: [{ name: Tag }, { name: AppName, Label: {} }]
            """);
        Open(switches: "{}");
        var slot = World.Assets.Template("templates/bare-slot").Instantiate(Find("Modals")).Require<AppInfoItem>();
        slot.LoadInfo(App("com.maker.bare", server.Serve("/bare", Png(8))), default);
        Await(() => slot.NowState == AppInfoItem.State.Playing);

        Assert.Equal(8f, slot.SceneObject.Require<Image>().Sprite!.Size.X);
    }

    [Fact]
    public void A_creative_is_never_read_from_this_machine()
    {
        var file = Path.Combine(Folder, "private.png");
        File.WriteAllBytes(file, Png(8));
        Open(App("com.maker.spy", new Uri(file).AbsoluteUri));
        // The config is set once the slot has been given the app. Only from then on does a slot
        // that stays at Loading mean that the file was not read.
        Await(() => Slot.Config != null);
        Run(1f);

        Assert.Equal(AppInfoItem.State.Loading, Slot.NowState);
    }

    [Theory]
    [InlineData("<html>", "<html>")]
    [InlineData("null", "null")]
    [InlineData("""{"App":[{"Id":"x"}]}""", """{"App":[{"Id":"x"}]}""")]
    [InlineData("huge", Cached)]
    public void Every_answer_replaces_the_cache_and_one_too_large_to_read_is_no_answer(string answer, string cached)
    {
        Store.SetString(MoreGamePanel.VantorPromoJsonCacheKey, Cached);
        // The padding of 1,048,576 spaces is legal in JSON, so the answer fails by its size and
        // not by its form.
        server.Serve(ListPath, answer == "huge" ? $$"""{"App":[]{{new string(' ', 1 << 20)}}}""" : answer);
        Open(switches: "{}");
        Await(() => !server.Requests.IsEmpty);
        Settle();

        Assert.Equal(cached, Store.GetString(MoreGamePanel.VantorPromoJsonCacheKey));
        Assert.False(Slot.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_revenue_report_is_posted_as_a_form()
    {
        WriteServices($$$"""{"settings":{"revenueEndpoint":"{{{server.Serve("/revenue", "")}}}"}}""");
        BootRoom();
        AnalyticsRevenueAds.SendEventServer(new("NZ", "a&b", "unit", "lobby", 0.25, "banner"), AdFormat.Banner);
        Await(() => !server.Requests.IsEmpty);

        // Each recorded request is the path followed by the body, so the form can be searched for
        // as text. The ampersand in the source name is escaped to keep it from splitting the
        // field.
        Assert.Contains("ad_source=a%26b&ad_unit_name=unit&ad_format=banner&currency=USD&value=0.25", server.Requests.Single());
    }

    /// <summary>
    /// Strips markup before comparing, so what is returned is the text as a player reads it.
    /// </summary>
    private string Text(string label) => RichText.Strip(Slot.SceneObject.Find(label)!.Require<Label>().Text);

    // Lets late answers arrive: the network takes real time.
    private void Settle()
    {
        var waited = Stopwatch.StartNew();
        // Waits through Await and not by sleeping, because the world has to be stepped for the
        // answers to be handled.
        Await(() => waited.ElapsedMilliseconds > 500);
    }

    private static PromotionConfig App(string? package, string creative) =>
        new() { PackageName = package, Name = "App", Creative = creative, Url = "https://store.test/?id=1" };

    private static byte[] Png(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.Coral);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    private void Open(params PromotionConfig[] apps) => Open("{}", apps);

    private void Open(string switches, params PromotionConfig[] apps)
    {
        // Without apps the list path keeps the answer a test has set before, or is not found if
        // there is none. The answer has to be in place before the room boots.
        if (apps.Length > 0)
            server.Serve(ListPath, JsonSerializer.Serialize(new AppPromotion { App = apps }));
        WriteServices($$"""
            {
              "settings": { "promotionServer": "{{server.Address}}", "promotionPackageName": "my game&co" },
              "switches": {{switches}},
              "installedPackages": ["com.maker.installed"]
            }
            """);
        BootRoom();
        Ui.OpenUiLose();
        // Looked up after each boot, since Slot and Picture go through this field and would
        // otherwise read the panel of the previous run.
        panel = Find<MoreGamePanel>();
    }

    private List<string> TapLinks()
    {
        var links = new List<string>();
        // The listener is added before the tap, so that a link opened during the tap is caught.
        Device.Current.LinkOpened.Add(null, link => links.Add(link.AbsoluteUri));
        Run(0.5f);
        Tap(Slot);
        return links;
    }

    // The network takes real time, in which game time all but stands still.
    private void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // Ten thousand such steps make up a single second of game time, so waiting for the
            // network barely moves the game's own timers.
            World.Step(0.0001f);
            return condition();
        },
        TimeSpan.FromSeconds(30)));

    private sealed class VideoFactAttribute : FactAttribute
    {
        public VideoFactAttribute()
        {
            var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
            // A reason in Skip makes the framework report the test as skipped, so a machine
            // without the program does not fail.
            if (!folders.Any(folder => File.Exists(Path.Combine(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg"))))
                Skip = "ffmpeg is not on the path.";
        }
    }
}
