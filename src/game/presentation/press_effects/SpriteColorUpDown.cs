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

    [NotCopied] List<SpriteColor> spriteColors = [];
    [NotCopied] bool isDown;

    /// <summary>The colour of the target itself at rest.</summary>
    public Color UpColor { get; set; } = Color.White;

    /// <summary>Notes the colours to come back to.</summary>
    public void SetColor(bool isChangeTheme)
    {
        target = buttonSprite?.Owner ?? target ?? Owner;
        var renderers = isChildTween ? target.GetAllInChildren<Renderer>(includeInactive: true) : target.Components.OfType<Renderer>();
        spriteColors = [.. renderers.Where(renderer => renderer is BaseSprite or Label).Select(Record)];

        if (!isChangeTheme) return;
        foreach (var part in spriteColors.Where(IsOwn))
        {
            Tweens.Kill(part.sprite);
            part.sprite.Color = UpColor;
        }
    }

    public void OnChangeTheme() => SetColor(true);

    public void OnDown(SpriteUIItem item)
    {
        isDown = true;
        foreach (var part in spriteColors) part.Tint(IsOwn(part) ? downColor : part.upColor * downColor, downColor, tweenDuration);
    }

    public void OnUp(SpriteUIItem item)
    {
        isDown = false;
        foreach (var part in spriteColors) part.Tint(part.upColor, Color.White, tweenDuration);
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

    bool IsOwn(SpriteColor part) => part.sprite.Owner == target;

    SpriteColor Record(Renderer renderer)
    {
        // A click may change the theme, and the tint that shows then must not be taken for the colour at rest.
        var part = spriteColors.Find(known => known.sprite == renderer && (isDown || Tweens.IsTweening(renderer)))
            ?? (renderer is SpriteText { HasGradient: true } text ? new SpriteTextColor(text) : new SpriteColor(renderer));
        if (IsOwn(part)) part.upColor = UpColor;
        return part;
    }

    /// <summary>A sprite or a text of one colour.</summary>
    class SpriteColor(Renderer sprite)
    {
        public readonly Renderer sprite = sprite;
        public Color upColor = sprite.Color;

        /// <param name="shade">The factor on any second colour.</param>
        public virtual void Tint(Color color, Color shade, float seconds)
        {
            Tweens.Kill(sprite);
            sprite.TweenColor(color, seconds);
        }
    }

    sealed class SpriteTextColor(SpriteText text) : SpriteColor(text)
    {
        readonly Color upBottomColor = text.BottomColor;

        public override void Tint(Color color, Color shade, float seconds)
        {
            base.Tint(color, shade, seconds);
            Tweens.To(text, () => text.BottomColor, value => text.BottomColor = value, upBottomColor * shade, seconds);
        }
    }
}
