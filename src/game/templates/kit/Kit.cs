namespace Tarvine.Game;

/// <summary>The parts that every screen is made of, in the game's look. Sizes are in canvas units.</summary>
public static partial class Kit
{
    /// <summary>The main screen's scripts count this many units to one of the canvas.</summary>
    public const float FineUnits = 8;

    /// <summary>Where a screen keeps its <see cref="CoinCounter"/>.</summary>
    public static Vector2 CoinCorner => new(524, 312);

    /// <summary>A sheet of cream paper that stops the pointer, with a title on a ribbon ("Ribbon/Title") across its top edge.</summary>
    public static SceneObject Panel(string name, float width, float height, string? title = null)
    {
        var panel = Ui.Image(name, "UI/Panel", width, height).Touchable();
        return title == null ? panel : panel.With(Ribbon(title, Math.Min(width - 100, 220 + title.Length * 21)).At(0, height / 2 - 8));
    }

    public static SceneObject Ribbon(string title, float width) =>
        Ui.Image("Ribbon", "UI/Ribbon", width, 96).With(Heading("Title", title, 36, width - 150).At(0, 10));

    public static SceneObject Card(string name, float width, float height) => Ui.Image(name, "UI/Card", width, height);

    /// <summary>A sunken area on a panel.</summary>
    public static SceneObject Well(string name, float width, float height) => Ui.Image(name, "UI/Well", width, height);

    /// <summary>A speech bubble, whose tail points down at the speaker.</summary>
    public static SceneObject Speech(string text, float size, float width, float height) =>
        Ui.Image("Speech", "UI/Bubble", width, height).With(
            Ui.Image("Tail", "UI/BubbleTail").At(0, -9 - height / 2),
            Text("Label", text, size, width - 26));

    /// <summary>Darkens the screen and takes every press, for as long as one of the given parts is in sight.</summary>
    public static SceneObject Dim(params SceneObject[] slidingParts) =>
        Ui.Curtain("ClickBlocker", Palette.Dusk).With(new Opacity(), new Dimmer { Follows = slidingParts });

    /// <summary>Lets a curtain report the presses that it takes, without showing them.</summary>
    public static SceneObject OnPress(this SceneObject curtain, Action onPress) => curtain.With(new Button { OnClick = onPress });

    /// <summary>Takes every press, unseen.</summary>
    public static SceneObject Shield(string name) => Ui.Box(name, Canvas.Width, Canvas.Height).With(new TouchArea());

    /// <summary>
    /// Wraps a part whose script moves it in finer units than the canvas's. The part's position then counts in those,
    /// while all that is on it keeps its size. Place the wrapper that is returned.
    /// </summary>
    public static SceneObject InFineUnits(this SceneObject part, float perCanvasUnit = FineUnits) =>
        new SceneObject(part.Name + "Track").Scaled(1 / perCanvasUnit).With(part.Scaled(perCanvasUnit));

    /// <summary>A pill with a coin at its left end. Write the balance into the label, and fly coins to the icon.</summary>
    public static SceneObject CoinCounter(out Label amount, out SceneObject icon, float width = 176)
    {
        var label = Text("Amount", "0", 28, width - 78).At(20, 0);
        amount = label.Require<Label>();
        icon = Coin("CoinIcon", 56).At(22 - width / 2, 0);
        return Ui.Image("Coins", "UI/Pill", width, 50).With(label, icon);
    }

    public static SceneObject Coin(string name, float size) => Ui.Image(name, "UI/Coin", size, size);

    /// <summary>A track with a bar in it; set the bar's <see cref="Image.Fill"/>.</summary>
    public static SceneObject Gauge(string name, float width, out Image bar)
    {
        var fill = Ui.Image("Bar", "UI/GaugeFill", width - 10, 22);
        bar = fill.Require<Image>();
        return Ui.Image(name, "UI/GaugeTrack", width, 32).With(fill);
    }

    /// <summary>A throbbing mark that asks for attention.</summary>
    public static SceneObject Badge(string name) => Ui.Image(name, "UI/Badge").With(new IdleMotion { Pulse = 0.12f, Period = 0.9f });

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static SceneObject Rays(float size, Color color) =>
        Ui.Image("Rays", "UI/Sunburst", size, size).Tinted(color).With(new IdleMotion { Spin = -12 });
}
