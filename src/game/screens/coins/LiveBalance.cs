namespace Tarvine.Game;

/// <summary>Keeps the label on its object at the stored balance.</summary>
public sealed class LiveBalance : Component
{
    int? shown;

    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate()
    {
        if (shown == ReferenceBook.CoinInt) return;
        shown = ReferenceBook.CoinInt;
        Require<Label>().Text = ReferenceBook.CoinString;
    }
}
