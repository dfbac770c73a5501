namespace Tarvine.Game;

/// <summary>Tints the sprites and texts of an object while its item is held.</summary>
public sealed class SpriteColorUpDown : SpriteUIItemControl
{
    /// <summary>What is tinted: this sprite's object, or else <see cref="target"/>, or else its own.</summary>
    public BaseSprite? buttonSprite;

    public SceneObject? target;

    /// <summary>The target's descendants are tinted too, each from its own colour.</summary>
    public bool isChildTween;

    public float tweenDuration = 0.2f;
    public Color downColor = Color.White;

    [NotCopied] List<Tinted> parts = [];

    /// <summary>The colour of the target itself at rest.</summary>
    public Color UpColor { get; set; } = Color.White;

    /// <summary>Notes the colours to come back to.</summary>
    public void SetColor(bool isChangeTheme)
    {
        target = buttonSprite?.Owner ?? target ?? Owner;
        var renderers = isChildTween ? target.GetAllInChildren<Renderer>(includeInactive: true) : target.Components.OfType<Renderer>();
        parts = [.. renderers.Where(renderer => renderer is BaseSprite or Label).Select(renderer =>
            new Tinted(renderer, renderer.Owner == target ? UpColor : renderer.Color, (renderer as SpriteText)?.color2 ?? Color.White))];

        if (!isChangeTheme) return;
        foreach (var part in parts.Where(part => part.Renderer.Owner == target))
        {
            Tweens.Kill(part.Renderer);
            part.Renderer.Color = UpColor;
        }
    }

    public void OnChangeTheme() => SetColor(true);

    public void OnDown(SpriteUIItem item)
    {
        foreach (var (renderer, up, bottom) in parts) Tint(renderer, renderer.Owner == target ? downColor : up * downColor, bottom * downColor);
    }

    public void OnUp(SpriteUIItem item)
    {
        foreach (var (renderer, up, bottom) in parts) Tint(renderer, up, bottom);
    }

    protected override void OnStart() => SetColor(false);

    protected override void Attach(SpriteUIItem item)
    {
        item.OnDownUIItem += OnDown;
        item.OnUpUIItem += OnUp;
    }

    protected override void Detach(SpriteUIItem item)
    {
        item.OnDownUIItem -= OnDown;
        item.OnUpUIItem -= OnUp;
    }

    void Tint(Renderer renderer, Color color, Color bottom)
    {
        Tweens.Kill(renderer);
        renderer.TweenColor(color, tweenDuration);
        if (renderer is SpriteText { useGradient: true } text)
            Tweens.To(text, () => text.color2, value => text.color2 = value, bottom, tweenDuration);
    }

    readonly record struct Tinted(Renderer Renderer, Color UpColor, Color UpBottomColor);
}
