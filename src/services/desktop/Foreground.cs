using System.Runtime.CompilerServices;

namespace Tarvine.Services;

/// <summary>
/// A phone pauses the game while a link, an alert or a video has the screen, and the game counts on the resume that follows. Here such
/// things are drawn by the running game or open beside it, so the pause and the resume come together, when the screen is handed back.
/// </summary>
static class Foreground
{
    static readonly PerRun<StrongBox<bool>> resumeOwed = new();

    /// <summary>Something else has taken the screen.</summary>
    public static void Leave() => resumeOwed.Value.Value = true;

    /// <summary>Pauses and resumes the game early in the next frame, unless a real resume has come since <see cref="Leave"/>.</summary>
    public static void Return() => App.Current.Post(() =>
    {
        if (!resumeOwed.Value.Value)
            return;
        App.Current.SetPaused(true);
        App.Current.SetPaused(false);
    });

    /// <summary>For what is over at once, or goes on outside the window.</summary>
    public static void LeaveAndReturn()
    {
        Leave();
        Return();
    }

    public static void OnResumed() => resumeOwed.Value.Value = false;
}
