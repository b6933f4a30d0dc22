using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Platform;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Services;

/// <summary>A slot that shows one promoted app and opens its link. It shows nothing until the app's picture or video is there.</summary>
public sealed class AppInfoItem : Component
{
    private const int LargestImage = 4 << 20;
    private const int LargestVideo = 16 << 20;
    private const int LongestText = 120;

    /// <summary>Shown together with a creative.</summary>
    [Authored] private SceneObject gAds = null!;

    [Authored] private Image Icon = null!;
    [Authored] private Label Name = null!;
    [Authored] private Label? Des;

    private TypeMoreGamePanel typeMoreGamePanel;

    public enum State
    {
        None,
        Loading,
        Playing,
    }

    public PromotionConfig? Config { get; private set; }
    public State NowState { get; private set; }

    private static OutsideServices Services => OutsideServices.Current;
    private VideoPlayer Player => field ??= SceneObject.GetOrAdd<VideoPlayer>();

    public void LoadInfo(PromotionConfig entry, TypeMoreGamePanel panel)
    {
        (Config, NowState) = (entry, State.None);
        Name.Text = Literal(entry.Name);
        Des?.Text = Literal(entry.Description);
        SetShown(false);
        typeMoreGamePanel = panel;
        Player.Stop();
        LoadData();
    }

    public void LoadData()
    {
        if (Config is not { Type: CreativeType.Image or CreativeType.Video } entry || NowState != State.None || !IsRunning)
            return;

        NowState = State.Loading;
        if (CreativeCache.For(entry)?.Read() is { } cached)
            Decode(entry, cached, decoded: () => Log.Info("use file from cache"), failed: () => Download(entry));
        else
            Download(entry);
    }

    public void OnOpenButtonClick()
    {
        if (Config == null)
            return;

        var tracking = $"&c={Uri.EscapeDataString(ConfigGame.package_name)}&adset={typeMoreGamePanel}&ad={Config.Type}";
        // The link comes from the server: only a web address is handed on, never a file or another program's scheme.
        if (WebAddress.TryParse(Config.OpenURL, out _) && WebAddress.TryParse(Config.OpenURL + tracking, out var link))
            Device.OpenLink(link);
        else
            Log.Info($"{Config.OpenURL} is no web address. không có package name làm ơn điền vào");
    }

    public void OnLoadImageComplete(Sprite picture)
    {
        (Icon.Sprite, Icon.Color, NowState) = (picture, Color.White, State.Playing);
        SetShown(true);
    }

    public void OnVideoReady(VideoClip video) => OnLoadImageComplete(Player.Play(video));

    protected override void OnEnable() => LoadData();

    private static string Literal(string? text) => RichText.Escape(text is { Length: > LongestText } ? text[..LongestText] : text ?? "");

    private static void Keep(PromotionConfig entry, byte[] bytes)
    {
        Log.Info("use file from url");
        CreativeCache.For(entry)?.Write(bytes);
    }

    // Results come frames later, when the slot may have moved on: each carries its own entry and asks whether that still shows.
    private bool Shows(PromotionConfig entry) => !IsDestroyed && Config == entry;

    private void Download(PromotionConfig entry)
    {
        if (!WebAddress.TryParse(entry.Creative, out var address))
        {
            Log.Info("URL is nothing.");
            return;
        }

        Services.Web.Get(
            address,
            entry.Type == CreativeType.Video ? LargestVideo : LargestImage,
            bytes => Decode(entry, bytes, () => Keep(entry, bytes), () => Fail(entry, "it does not decode")),
            error => Fail(entry, error));
    }

    private void Decode(PromotionConfig entry, byte[] bytes, Action decoded, Action failed)
    {
        if (entry.Type == CreativeType.Video)
            Services.Media.DecodeVideo(bytes, video => Finish(video, OnVideoReady));
        else
            Finish(Services.Media.DecodeImage(bytes), OnLoadImageComplete);

        void Finish<T>(T? creative, Action<T> show) where T : class
        {
            if (creative == null)
            {
                failed();
                return;
            }

            if (Shows(entry))
                show(creative);
            decoded();
        }
    }

    private void Fail(PromotionConfig entry, string error)
    {
        Log.Info($"File load error.\n{error}");
        if (Shows(entry) && NowState == State.Loading)
            NowState = State.None;
    }

    private void SetShown(bool isShown)
    {
        gAds.SetActive(isShown);
        Name.SceneObject.SetActive(isShown);
        Des?.SceneObject.SetActive(isShown);
        Icon.SceneObject.SetActive(isShown);
    }
}
