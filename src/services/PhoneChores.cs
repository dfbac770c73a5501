namespace Tarvine.Services;

/// <summary>What the phone does by itself while the game runs: it shows notifications that fall due, and writes the journal out.</summary>
sealed class PhoneChores(Journal journal, LocalNotifier notifier) : Component
{
    const int FramesBetweenFlushes = 5 * Time.FramesPerSecond;

    protected override void OnUpdate()
    {
        if (Time.Frame % Time.FramesPerSecond == 0)
            notifier.ShowNextDue();
        if (Time.Frame % FramesBetweenFlushes == 0 && journal.HasUnwritten)
            App.Background(Flush);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Flush();
        else
            Foreground.OnResumed();
    }

    void Flush() => journal.Flush();
}
