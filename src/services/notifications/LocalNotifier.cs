namespace Tarvine.Services;

/// <summary>
/// The native extension's notifier. Notifications are kept on disk, and one that falls due while the game runs is shown as a toast.
/// Those that fell due between two runs have missed their moment, and are dropped.
/// </summary>
public sealed class LocalNotifier
{
    const string FileName = "notifications.json";

    /// <param name="Date">In local time.</param>
    public sealed record Notification(int Index, string Title, string Message, DateTime Date, bool Sound);

    readonly List<Notification> pending = [.. ReadStored().Where(IsStillToCome)];
    SceneObject? toast;

    public IReadOnlyList<Notification> Pending => pending;

    public LocalNotifier Instance() => this;

    /// <summary>Schedules a notification in place of the one with its index.</summary>
    /// <returns>False when the date is unreadable or has passed.</returns>
    public bool RegistNotification(string message, string title, string date, bool sound, int index)
    {
        if (!DateTime.TryParse(date, out var due) || due <= Time.Now)
            return false;

        pending.RemoveAll(note => note.Index == index);
        pending.Add(new Notification(index, title, message, due, sound));
        Store();
        return true;
    }

    /// <returns>False when nothing with that index is pending.</returns>
    public bool UnregistNotification(int index)
    {
        if (pending.RemoveAll(note => note.Index == index) == 0)
            return false;

        Store();
        return true;
    }

    internal void ShowNextDue()
    {
        if (Entity.Exists(toast) || pending.Find(static note => note.Date <= Time.Now) is not { } due)
            return;

        UnregistNotification(due.Index);
        toast = Toast.Show(due.Title, due.Message);
    }

    static bool IsStillToCome(Notification? note) => note is { Title: not null, Message: not null } && note.Date > Time.Now;

    static Notification[] ReadStored() => Json.TryRead<Notification[]>(DataFolder.ReadText(FileName)) ?? [];

    void Store() => DataFolder.Write(FileName, Json.Write(pending), durable: false);
}
