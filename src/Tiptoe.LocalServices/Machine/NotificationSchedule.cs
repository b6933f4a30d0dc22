/*
 * Records reminders in memory and writes the whole table to a JSON file after each change. A
 * channel has to be registered before Send or Update may use it. Send draws a new identifier and
 * hands over to Update, which ties the identifier to the channel and the channel to the reminder;
 * GetStatus and Cancel follow those two steps back. The file holds only reminders by channel, so
 * identifiers last no longer than the object.
 */
using System.Text.Json;
using Tiptoe.Engine.Storage;
using Tiptoe.Game.Services;

namespace Tiptoe.LocalServices;

/// <summary>Keeps the reminders in "notifications.json", one for each channel, so that a new run replaces those of the last.</summary>
internal sealed class NotificationSchedule : INotificationClient
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly HashSet<string> channels = [];
    private readonly Dictionary<int, string> channelOf = [];
    private readonly Dictionary<string, Notification> scheduled = [];
    private readonly string? path;
    private int lastIdentifier;

    public NotificationSchedule(string? folder)
    {
        path = folder == null ? null : Path.Combine(folder, FileName);
        try
        {
            // File.Exists is false for a null path, so without a folder the table starts empty and
            // stays in memory.
            if (File.Exists(path))
                scheduled = JsonSerializer.Deserialize<Dictionary<string, Notification>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read and starts anew: {exception.Message}");
        }
    }

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public int Send(Notification notification, string channelId)
    {
        Update(++lastIdentifier, notification, channelId);
        return lastIdentifier;
    }

    public NotificationStatus GetStatus(int identifier)
    {
        if (!channelOf.TryGetValue(identifier, out var channel) || !scheduled.TryGetValue(channel, out var notification))
            return NotificationStatus.Unknown;

        // Delivery is worked out from the clock, not observed: a reminder for 18:00 is Scheduled
        // at 17:59 and Delivered from 18:00 on.
        return notification.FireTime <= Time.LocalNow ? NotificationStatus.Delivered : NotificationStatus.Scheduled;
    }

    public void Update(int identifier, Notification notification, string channelId)
    {
        if (!channels.Contains(channelId))
            throw new InvalidOperationException($"The channel {channelId} is not registered.");

        channelOf[identifier] = channelId;
        scheduled[channelId] = notification;
        Save();
    }

    public void Cancel(int identifier)
    {
        // An identifier that is unknown or already cancelled changes nothing, so the file is not
        // written again.
        if (channelOf.Remove(identifier, out var channel) && scheduled.Remove(channel))
            Save();
    }

    private void Save()
    {
        try
        {
            if (path != null)
                AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(scheduled, Format));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be written: {exception.Message}");
        }
    }
}
