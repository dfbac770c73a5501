namespace Tarvine.Game;

/// <summary>How the shop and the pot's frame bring in their free-coin offer. An offer whose video failed has destroyed itself.</summary>
static class FreeCoinSign
{
    const float ParkedX = 6000, ShownX = 4055, Y = 547;

    public static bool IsShown(FreeCoinController part) => part.IsAlive && part.Owner.ActiveSelf;

    /// <param name="buttonStart">Where the offer's button waits for the player.</param>
    /// <param name="buttonEnd">Where it goes once it has paid.</param>
    public static void SlideIn(FreeCoinController part, Vector3 buttonStart, Vector3 buttonEnd)
    {
        if (!part.IsAlive) return;
        part.Owner.SetActive(true);
        part.Transform.SetLocalPositionXY(ParkedX, Y);
        part.Init(buttonStart, buttonEnd, 1);
        SoundController.Play(cues => cues.popup);
        part.Owner.SlideX(ShownX, 0.4f);
    }

    public static Tween SlideOut(FreeCoinController part) => part.Owner.SlideX(ParkedX, 0.3f);
}
