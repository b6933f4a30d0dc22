using Tiptoe.Engine.Platform;
using Tiptoe.Game.Core;
using Tiptoe.Game.Services;

namespace Tiptoe.LocalServices;

/// <summary>A running game with this machine's services. The window, the playtest and the tests all boot theirs here.</summary>
public sealed class GameHost : IDisposable
{
    private const string StartupScene = "scenes/Startup";
    private const string AdFacade = "templates/services/ad-facade";

    private readonly HttpWebClient web;
    private readonly MediaDecoder media;

    private GameHost(GameHostOptions options)
    {
        // The world comes first: making it ends the one before, whose last hooks still need the statics.
        World = new(new()
        {
            AssetFolders = [.. options.ExtraAssetFolders, AssetLibrary.FindDefaultFolder()],
            Assemblies = [typeof(GameManager).Assembly, typeof(GameHost).Assembly, .. options.ExtraAssemblies],
            Seed = options.Seed,
            WallClock = options.WallClock,
            DataFolder = options.DataFolder,
            Settings = options.Settings,
            ErrorOutput = options.ErrorOutput,
            StopsAtBrokenAsset = options.StopsAtBrokenAsset,
        });
        World.ErrorLogged += options.OnError;
        GameStatics.Reset();

        Services = ServicesFile.Read(options.DataFolder);
        AnalyticsJournal = new(options.DataFolder, "analytics.jsonl");
        AttributionJournal = new(options.DataFolder, "attribution.jsonl");
        DeviceJournal = new(options.DataFolder, "device.jsonl");
        Ads = DemoAdScreen.Create();
        web = new(World, Services.Switches);
        media = new(World);
        OutsideServices.Current = MakeServices(options);
    }

    public World World { get; }

    /// <summary>What "services.json" said. Its switches and remote values may be changed while the game runs.</summary>
    public ServicesFile Services { get; }

    public DemoAdScreen Ads { get; }
    public Journal AnalyticsJournal { get; }
    public Journal AttributionJournal { get; }

    /// <summary>Vibrations, reviews and links.</summary>
    public Journal DeviceJournal { get; }

    /// <summary>Ends any game that this process runs and boots a fresh one. Step its <see cref="World"/> to play.</summary>
    public static GameHost Boot(GameHostOptions options)
    {
        var host = new GameHost(options);
        if (options.SkipStartup)
            host.EnterMasterScene();
        else
            host.World.Scenes.LoadNow(StartupScene, LoadMode.Replace);
        return host;
    }

    public void Dispose()
    {
        media.Dispose();
        World.Dispose();
        web.Dispose();
    }

    private OutsideServices MakeServices(GameHostOptions options)
    {
        var device = new LocalDevice(Services, DeviceJournal, options.OpensLinks);
        device.ListenTo(Device.Current);
        return new()
        {
            Settings = Services.Settings,
            Mediation = new DemoMediation(Ads, Services.Switches),
            AppOpenAds = new DemoAppOpenAds(Ads, Services.Switches),
            Analytics = new LocalAnalytics(AnalyticsJournal, new(options.DataFolder, "breadcrumbs.jsonl"), Services.Switches),
            RemoteConfig = new LocalRemoteConfig(Services),
            Attribution = new LocalAttribution(AttributionJournal),
            Notifications = new NotificationSchedule(options.DataFolder),
            Review = device,
            Device = device,
            Web = web,
            Media = media,
        };
    }

    private void EnterMasterScene()
    {
        World.Assets.Template(AdFacade).Instantiate().Require<AdManager>().Init();
        GameService.Instance.SceneObject.KeepAcrossScenes();
        World.Scenes.LoadNow(LoadingStartManager.MasterScene, LoadMode.Replace);
    }
}
