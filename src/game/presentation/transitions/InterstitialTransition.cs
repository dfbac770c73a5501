namespace Tarvine.Game;

/// <summary>Shows an interstitial, and changes the scene behind it without waiting for it to close.</summary>
public sealed class InterstitialTransition : Transition
{
    string sceneName = "";
    bool isEnter;

    public override string Name => "Interstitial";

    /// <summary>Sets the zone of the next ad. From then on it no longer locks.</summary>
    public void SetCond(string sceneName_, bool isEnter_) => (sceneName, isEnter, needLock) = (sceneName_, isEnter_, false);

    public override IEnumerable<Wait> CoTransitionIn(float duration)
    {
        yield return Wait.NextFrame;
    }

    public override IEnumerable<Wait> CoTransitionOut(float duration)
    {
        Debugger.Log("InterstitialTransition.CoTransitionOut");
        Debugger.Assert(sceneName != "");
        Debugger.Assert(Context.AdManager?.IsPossibleToShowInterstitial(sceneName, isEnter) == true);
        Context.AdManager?.ShowInterstitial(sceneName, isEnter, _ => sceneName = "");
        yield return Wait.NextFrame;
    }
}
