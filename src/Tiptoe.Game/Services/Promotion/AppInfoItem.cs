using System.Diagnostics.CodeAnalysis;
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Platform;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Services;

/// <summary>A slot that shows one promoted app and opens its link. It shows nothing until the app's picture or video is there.</summary>
public sealed class AppInfoItem : Component
{
    private const int LargestImage = 4 << 20;
    private const int LargestVideo = 16 << 20;

    /// <summary>Shown together with a creative.</summary>
    [Authored] private SceneObject gAds = null!;

    /// <summary>Shows the creative. Without one, the image on the slot's own object does.</summary>
    [Authored] private Image? Icon;

    [Authored] private Label Name = null!;
    [Authored] private Label? Des;

    private TypeMoreGamePanel typeMoreGamePanel;
    private VideoPlayer videoPlayer = null!;

    public enum State
    {
        None,
        Loading,
        Playing,
    }

    public PromotionConfig? Config { get; private set; }
    public State NowState { get; private set; }

    private static OutsideServices Services => OutsideServices.Current;

    public void LoadInfo(PromotionConfig entry, TypeMoreGamePanel panel)
    {
        (Config, NowState) = (entry, State.None);
        Name.Text = RichText.Escape(entry.Name ?? "");
        Des?.Text = RichText.Escape(entry.Description ?? "");
        SetShown(false);
        typeMoreGamePanel = panel;
        videoPlayer.Stop();
        LoadData();
    }

    public void LoadData()
    {
        if (Config is not { } entry || NowState != State.None || !IsRunning)
            return;

        if (entry.Type == CreativeType.Video)
            PlayVideo(entry);
        else if (entry.Type == CreativeType.Image)
            LoadImage(entry);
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
        (Icon!.Sprite, Icon.Color, NowState) = (picture, Color.White, State.Playing);
        SetShown(true);
    }

    public void OnVideoReady(VideoClip video)
    {
        Log.Info("OnVideoReady");
        OnLoadImageComplete(videoPlayer.Play(video));
    }

    protected override void OnCreate()
    {
        Icon ??= SceneObject.Require<Image>();
        videoPlayer = SceneObject.GetOrAdd<VideoPlayer>();
    }

    protected override void OnEnable() => LoadData();

    // The server's address, if it is a web address: nothing is ever read from this machine.
    private static bool TryAddress(PromotionConfig entry, [NotNullWhen(true)] out Uri? address)
    {
        if (WebAddress.TryParse(entry.Creative, out address))
            return true;

        Log.Info("URL is nothing.");
        return false;
    }

    // Results come frames later, when the slot may have moved on: each carries its own entry and asks whether that still shows.
    private bool Shows(PromotionConfig entry) => !IsDestroyed && Config == entry;

    private void LoadImage(PromotionConfig entry)
    {
        NowState = State.Loading;
        var cache = CreativeCache.For(entry);
        if (cache?.Read() is { } cached)
        {
            if (Services.Media.DecodeImage(cached) is { } picture)
            {
                Log.Info("use file from cache");
                OnLoadImageComplete(picture);
            }
            else
            {
                Log.Info("cache load error.\nthe file does not decode");
            }
        }

        Log.Info($"nowState {NowState}");
        if (NowState == State.Playing || !TryAddress(entry, out var address))
            return;

        Services.Web.Get(address, LargestImage, bytes => OnImageDownloaded(entry, cache, bytes), error => OnImageFailed(entry, error));
    }

    private void OnImageDownloaded(PromotionConfig entry, CreativeCache? cache, byte[] bytes)
    {
        if (Services.Media.DecodeImage(bytes) is not { } picture)
        {
            OnImageFailed(entry, "the download does not decode");
            return;
        }

        Log.Info("use file from url");
        if (Shows(entry))
            OnLoadImageComplete(picture);
        cache?.Write(bytes);
    }

    // An image may be tried again: the next enable or redraw does so.
    private void OnImageFailed(PromotionConfig entry, string error)
    {
        Log.Info($"File load error.\n{error}");
        if (Shows(entry) && NowState == State.Loading)
            NowState = State.None;
    }

    // A video that fails, from the cache or from the server, leaves the slot loading until it is given an app again.
    private void PlayVideo(PromotionConfig entry)
    {
        Log.Info("PlayVideo");
        NowState = State.Loading;
        var cache = CreativeCache.For(entry);
        Log.Info($"LoadVideo {cache?.FilePath}");
        if (cache is { Exists: true })
        {
            Log.Info($"cache exist Version {cache.StoredVersion}");
            if (cache.IsCurrent)
            {
                Log.Info($"Use cache file {cache.FilePath}");
                if (cache.Read() is { } cached)
                    DecodeVideo(entry, cached, decoded: null);
                return;
            }
        }

        if (!TryAddress(entry, out var address))
            return;

        Log.Info($"load new file {entry.Creative}");
        Services.Web.Get(
            address,
            LargestVideo,
            bytes => DecodeVideo(entry, bytes, decoded: () =>
            {
                Log.Info($"Save new file {cache?.FilePath}");
                cache?.Write(bytes);
            }),
            error => Log.Info($"File load error.\n{error}"));
    }

    private void DecodeVideo(PromotionConfig entry, byte[] bytes, Action? decoded) => Services.Media.DecodeVideo(bytes, video =>
    {
        if (video == null)
            return;

        if (Shows(entry))
            OnVideoReady(video);
        decoded?.Invoke();
    });

    private void SetShown(bool isShown)
    {
        gAds.SetActive(isShown);
        Name.SceneObject.SetActive(isShown);
        Des?.SceneObject.SetActive(isShown);

        // An icon on the slot's own object hides as a picture alone: hiding its object would hide the slot.
        if (Icon!.SceneObject == SceneObject)
            Icon.Enabled = isShown;
        else
            Icon.SceneObject.SetActive(isShown);
    }
}
