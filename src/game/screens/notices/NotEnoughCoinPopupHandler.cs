using System.Runtime.CompilerServices;

namespace Tarvine.Game;

/// <summary>Tells the player, for a moment, that a price is more than they have.</summary>
public sealed class NotEnoughCoinPopupHandler : Component
{
    public const float ParkedY = -4500;
    const float SlideTime = 0.4f, HoldTime = 1.3f;

    static readonly PerRun<StrongBox<NotEnoughCoinPopupHandler>> instance = new();

    public required SceneObject panel, bg;

    /// <summary>The main screen's notice; it is there before any panel of that screen can ask for it.</summary>
    public static NotEnoughCoinPopupHandler Instance => instance.Value.Value!;

    /// <summary>Whether the balance covers a price. If it does not, the player is told.</summary>
    public static bool CanPay(int price)
    {
        if (ReferenceBook.CoinInt >= price) return true;
        Instance.TurnOn();
        return false;
    }

    public void TurnOn()
    {
        bg.ActiveSelf = panel.ActiveSelf = true;
        SoundController.Play(cues => cues.popup);
        Tweens.Kill(this);
        Tweens.Sequence(this)
            .Append(panel.TweenLocalY(0, SlideTime))
            .AppendInterval(HoldTime)
            .Append(panel.TweenLocalY(ParkedY, SlideTime))
            .OnComplete(() => bg.ActiveSelf = panel.ActiveSelf = false);
    }

    protected override void OnCreated() => instance.Value.Value = this;
}
