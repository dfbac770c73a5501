namespace Tarvine.Services;

/// <summary>
/// An ad that covers the window, with the game standing still behind it, until the player closes it. They may do that at any time,
/// but a video rewards only at its end.
/// </summary>
public sealed class FullScreenAd : Component
{
    public const int VideoSeconds = 5;

    const int VideoFrames = VideoSeconds * Time.FramesPerSecond;

    int framesWatched;
    float gameTimeScale;

    internal event Action<AdReportKind>? Reported;

    /// <summary>Reports how much of the video has run, up to 1.</summary>
    internal event Action<float>? Progressed;

    public bool IsVideo { get; init; }

    public bool IsRewardEarned => framesWatched == VideoFrames;

    /// <summary>The page that the ad's link leads to.</summary>
    internal SceneObject? Page { get; set; }

    internal void FollowLink()
    {
        Reported?.Invoke(AdReportKind.LeavingApplication);
        Page?.SetActive(true);
    }

    internal void Close()
    {
        Owner.Destroy();
        Reported?.Invoke(AdReportKind.Closed);
    }

    protected override void OnCreated()
    {
        (gameTimeScale, Time.Scale) = (Time.Scale, 0);
        Reported?.Invoke(AdReportKind.Opening);
    }

    protected override void OnDestroyed()
    {
        if (Time.Scale == 0)
            Time.Scale = gameTimeScale;
    }

    protected override void OnUpdate()
    {
        if (!IsVideo || IsRewardEarned)
            return;

        framesWatched++;
        Progressed?.Invoke((float)framesWatched / VideoFrames);
        if (!IsRewardEarned)
            return;

        Reported?.Invoke(AdReportKind.Rewarded);
        Reported?.Invoke(AdReportKind.Completed);
    }
}
