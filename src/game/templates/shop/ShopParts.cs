namespace Tarvine.Game;

/// <summary>What the shop and the pot's frame are both made of.</summary>
static class ShopParts
{
    /// <summary>A tab to stand behind a panel's top edge.</summary>
    public static SceneObject Tab(string caption, string icon, Action onClick, out FolderTab tab)
    {
        const float Width = 200, Height = 76;
        var picture = Ui.Image("Picture", "Shop/tab").Pivoted(0.5f, 0).At(0, -Height / 2);
        var words = new SceneObject("Caption").With(Kit.Icon(icon, 42).At(-64, 0), Kit.Heading("Label", caption, 26, 128).At(24, 0));
        tab = new FolderTab { picture = picture.Require<Image>(), caption = words };

        var button = Ui.Button(caption + "Tab", Width, Height, onClick, picture, words).With(tab);
        button.Require<Button>().PressedScale = 1;
        return button;
    }

    /// <summary>Stands where the button would be, for the item in use.</summary>
    public static SceneObject InUseMark(float height) =>
        Ui.Image("InUse", "UI/Rounded", height * 3, height * 0.86f).Tinted(Palette.Plum).With(
            Kit.Icon("Check", height * 0.55f).At(height * -0.92f, 0),
            Kit.Heading("Label", "In use", height * 0.42f).At(height * 0.3f, 0));

    public static SceneObject Dots(int mostPages, out PageDots dots)
    {
        dots = new PageDots { CurrentColor = Palette.Berry };
        return new SceneObject("Dots", dots).With([.. Enumerable.Range(0, mostPages).Select(_ => Ui.Image("Dot", "Shop/dot"))]);
    }

    /// <summary>The balance, above the panel's curtain. It keeps up with whatever is spent or lands meanwhile.</summary>
    public static SceneObject Balance(out Label amount, out SceneObject icon)
    {
        var counter = Kit.CoinCounter(out amount, out icon).At(Kit.CoinCorner);
        amount.Owner.Add(new LiveBalance());
        return counter;
    }

    /// <summary>The free-coin offer that comes in from the right, for a panel whose balance shows at this icon and label.</summary>
    public static SceneObject FreeCoins(SceneObject coinIcon, Label coinText, out FreeCoinController offer)
    {
        var sign = FreeCoinOffer.Sign(coinIcon, coinText);
        offer = sign.Require<FreeCoinController>();
        return new SceneObject("FreeCoinTrack").Scaled(1 / Kit.FineUnits).With(sign);
    }
}
