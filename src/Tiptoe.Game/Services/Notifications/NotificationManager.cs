/*
 * Registers two notification channels at start and then handles the open-app reminder; the spin
 * reminder waits for a call to SendNotiLuckyWheel. Both go through Renew, which draws random words
 * for the kind and sets the time 24 hours after the present local time. Each kind has its own
 * identifier field, by which Renew asks the client how the earlier reminder stands.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Services;

/// <summary>Keeps two reminders a day ahead: one renewed at every start, and one at every free spin of the wheel.</summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    public const string CHANNEL_LUCKY = "channel_lucky";
    public const string CHANNEL_OPEN_APP = "channel_open_app";

    private static readonly TimeSpan Delay = TimeSpan.FromHours(24);
    private static readonly NotificationChannel LuckyChanel = new(CHANNEL_LUCKY, "Spin Channel", "Spin notifications");
    private static readonly NotificationChannel OpenAppChanel = new(CHANNEL_OPEN_APP, "Open App Channel", "Open App notifications");

    [Authored] private DataNotification data = null!;

    private int identifierSpin;
    private int identifierOpenApp;

    private static INotificationClient Client => OutsideServices.Current.Notifications;

    public void InitNotiChanel()
    {
        Client.RegisterChannel(LuckyChanel);
        Client.RegisterChannel(OpenAppChanel);
    }

    public void SendNotiOpenApp() => Renew(TypeNoti.Open_App, CHANNEL_OPEN_APP, ref identifierOpenApp);

    public void SendNotiLuckyWheel() => Renew(TypeNoti.Spin, CHANNEL_LUCKY, ref identifierSpin);

    protected override void OnStart()
    {
        // Channels are registered first because the reminder sent next names one of them.
        InitNotiChanel();
        SendNotiOpenApp();
    }

    /// <summary>
    /// The identifier is passed by reference so that the number Send returns lands in the field of
    /// that kind and is found at the next renewal.
    /// </summary>
    private void Renew(TypeNoti kind, string channel, ref int identifier)
    {
        // The lookup throws if the asset has no entry for the kind.
        var words = data.DictDataNoti[kind];
        var (title, text) = (Rng.Pick(words.ListTitles), Rng.Pick(words.ListContents));
        var reminder = new Notification(title, text, "icon_small", "icon_large", Time.LocalNow + Delay);
        switch (Client.GetStatus(identifier))
        {
            case NotificationStatus.Scheduled: Client.Update(identifier, reminder, channel); break;
            case NotificationStatus.Delivered: Client.Cancel(identifier); break;
            case NotificationStatus.Unknown: identifier = Client.Send(reminder, channel); break;
        }
    }
}
