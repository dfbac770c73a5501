/*
 * Listens to the button from creation to destruction, so the button field must be set before
 * creation and stay the same until the end. A press paints the coloured components found on the
 * target, and a release paints them all with one colour, either the fixed one or the one recorded
 * at start.
 */
namespace Tarvine.Game;

/// <summary>Tints an object while a <see cref="SpriteButton"/> is held.</summary>
public sealed class ColorButton : Component
{
    public SpriteButton? button;
    public SceneObject? targetObject;
    public Color downColor = Color.White, upColor = Color.White;

    /// <summary>On release it goes back to the colour that it started with, and not to <see cref="upColor"/>.</summary>
    public bool upColorOriginal;

    /// <summary>Every press draws its colour from <see cref="colors"/>.</summary>
    public bool randomColor;

    Color originalColor = Color.White;

    public static IReadOnlyList<Color> colors { get; } =
        [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(0, 1, 1), new(1, 0, 1), new(1, 0.92156863f, 0.015686275f)];

    /// <summary>
    /// Looked up at each use, so a changed target counts from the next press or release, and a
    /// missing target or component is skipped.
    /// </summary>
    BaseSprite? sprite => targetObject?.Get<BaseSprite>();
    SlicedSprite? slicedSprite => targetObject?.Get<SlicedSprite>();
    SpriteText? textMesh => targetObject?.Get<SpriteText>();
    PlaneRoundSpotObject? planeRound => targetObject?.Get<PlaneRoundSpotObject>();
    PlaneMeshObject? planeMesh => targetObject?.Get<PlaneMeshObject>();

    public void ChangeColor(Color color)
    {
        sprite?.Color = color;
        slicedSprite?.Color = color;
        textMesh?.Color = color;
        textMesh?.Commit();
        planeRound?.color = color;
        planeMesh?.color = color;
    }

    /// <summary>
    /// One colour is kept for the whole target: the first found, from plane mesh down to sprite, or
    /// the old value if there is none. Call it only while the target is untinted, or the tint
    /// becomes the colour restored on release.
    /// </summary>
    public void SetOriginalColor() =>
        originalColor = planeMesh?.color ?? planeRound?.color ?? textMesh?.Color ?? slicedSprite?.Color ?? sprite?.Color ?? originalColor;

    protected override void OnCreated()
    {
        button?.ButtonDownEvent += OnDown;
        button?.ButtonUpEvent += OnUp;
        if (randomColor) downColor = Dice.Pick(colors);
    }

    protected override void OnStart() => SetOriginalColor();

    protected override void OnDestroyed()
    {
        button?.ButtonDownEvent -= OnDown;
        button?.ButtonUpEvent -= OnUp;
    }

    void OnDown(SpriteButton source)
    {
        if (randomColor) downColor = Dice.Pick(colors);
        ChangeColor(downColor);
    }

    void OnUp(SpriteButton source) => ChangeColor(upColorOriginal ? originalColor : upColor);
}
