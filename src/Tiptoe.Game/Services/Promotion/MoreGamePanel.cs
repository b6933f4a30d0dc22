using System.Text;
using Tiptoe.Engine.Storage;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Services;

/// <summary>Shows a few of the maker's other apps, drawn anew every few seconds from the promotion server's list.</summary>
public sealed class MoreGamePanel : UICanvas
{
    public const string VantorPromoJsonCacheKey = "VantorPromoJsonCache";

    private const TypeMoreGamePanel Place = TypeMoreGamePanel.EndGame_SceneLevel;
    private const int LargestAnswer = 256 << 10;

    [Authored] private List<AppInfoItem> listGames = [];

    /// <summary>The list that serves offline until the server has answered once.</summary>
    [Authored] private string PromoteDefault = "";

    [Authored] private float timeToLoadPromo = 8f;

    /// <summary>The list, fetched once in a run for all panels.</summary>
    internal static AppPromotion? Data { get; set; }

    public static bool IntenetAvaiable => OutsideServices.Current.Device.IsOnline;

    public string VantorPromoJsonCache
    {
        get => SettingsStore.Current.GetString(VantorPromoJsonCacheKey, PromoteDefault);
        set => SettingsStore.Current.SetString(VantorPromoJsonCacheKey, value);
    }

    /// <summary>Takes a list into use and answers true, unless the text is no such list.</summary>
    public bool OnLoadAdData(string json)
    {
        if (AppPromotion.TryParse(json) is not { } list)
            return false;

        Data = list;
        HandleData();
        return true;
    }

    /// <summary>Fills the slots with different apps that are not installed yet.</summary>
    public void HandleData()
    {
        if (IsDestroyed || Data?.App is not { } apps)
            return;

        var left = apps.OfType<PromotionConfig>().Where(app => !PackageUtils.CheckInstalled(app.PackageName)).ToList();
        foreach (var slot in listGames.Take(left.Count))
        {
            var entry = left.TakeRandom();
            slot.SceneObject.SetActive(true);
            slot.LoadInfo(entry, Place);
        }
    }

    protected override void OnStart()
    {
        listGames.ForEach(slot => slot.SceneObject.SetActive(false));
        if (Data != null)
            HandleData();
        else if (IntenetAvaiable)
            RequestList();
        else
            OnLoadAdData(VantorPromoJsonCache);
        Tweens.DelayRealSeconds(this, timeToLoadPromo, Redraw);
    }

    private void Redraw()
    {
        Tweens.DelayRealSeconds(this, timeToLoadPromo, Redraw);
        if (SceneObject.ActiveInHierarchy)
            HandleData();
    }

    private void RequestList()
    {
        var server = OutsideServices.Current.Settings.PromotionServer.TrimEnd('/');
        var query = $"PackageName={Uri.EscapeDataString(ConfigGame.package_name)}&Platform=0";
        if (WebAddress.TryParse($"{server}/api/cross_promotion?{query}", out var address))
            OutsideServices.Current.Web.Get(address, LargestAnswer, OnAnswer, Log.Info);
    }

    private void OnAnswer(byte[] body)
    {
        // The answer is kept whatever it holds, so the next run offline shows what this one was told.
        VantorPromoJsonCache = Encoding.UTF8.GetString(body).TrimStart('\uFEFF');
        OnLoadAdData(VantorPromoJsonCache);
    }
}
