namespace Tarvine.Game;

/// <summary>Makes a sprite a push button. It watches the pointer itself, and follows one finger from press to release.</summary>
public sealed partial class SpriteButton : Component
{
    /// <summary>Found when it starts, unless set.</summary>
    public Camera? viewCamera;

    public AudioClip? buttonDownSound, buttonUpSound, buttonPressedSound;

    /// <summary>On a click its method of the name <see cref="messageName"/> is called with the button's object.</summary>
    public SceneObject? targetObject;

    public string messageName = "";

    /// <summary>Its scale while held, as a factor. Exactly 1 turns the scaling off.</summary>
    public float targetScale = 0.95f;

    public float scaleTime = 0.03f;

    /// <summary>How long the pressed look stays after a click. No new press is taken meanwhile.</summary>
    public float pressedWaitTime = 0.3f;

    string buttonDownSprite = "", buttonUpSprite = "", buttonPressedSprite = "";
    int buttonDownSpriteId = SpriteCollection.NoSprite, buttonUpSpriteId = SpriteCollection.NoSprite;
    int buttonPressedSpriteId = SpriteCollection.NoSprite;

    public delegate void ButtonHandlerDelegate(SpriteButton source);

    public event ButtonHandlerDelegate? ButtonDownEvent;

    /// <summary>The finger has slid off, or has lifted on the button.</summary>
    public event ButtonHandlerDelegate? ButtonUpEvent;

    public event ButtonHandlerDelegate? ButtonPressedEvent;

    /// <summary>In every frame in which it is held.</summary>
    public event ButtonHandlerDelegate? ButtonAutoFireEvent;

    public string ButtonDownSprite { get => buttonDownSprite; set => buttonDownSpriteId = IdOf(buttonDownSprite = value); }

    public string ButtonUpSprite { get => buttonUpSprite; set => buttonUpSpriteId = IdOf(buttonUpSprite = value); }

    public string ButtonPressedSprite { get => buttonPressedSprite; set => buttonPressedSpriteId = IdOf(buttonPressedSprite = value); }

    /// <summary>Shows one picture, now and in every state.</summary>
    public string spriteName
    {
        set
        {
            Sprite?.Show(value);
            ButtonDownSprite = ButtonUpSprite = ButtonPressedSprite = value;
        }
    }

    BaseSprite? Sprite => Owner?.Get<BaseSprite>();

    public static SpriteButton? HitTest(Camera camera, Vector2 screenPosition) => HitTest(new ScreenRay(camera, screenPosition));

    /// <summary>The button on the first thing that the ray meets, if that has one.</summary>
    public static SpriteButton? HitTest(ScreenRay ray) => ray.Hits().FirstOrDefault()?.Get<SpriteButton>();

    public static SpriteButton[] HitTestAll(Camera camera, Vector2 screenPosition) => HitTestAll(new ScreenRay(camera, screenPosition));

    public static SpriteButton[] HitTestAll(ScreenRay ray) => [.. ray.Hits().Select(hit => hit.Get<SpriteButton>()).OfType<SpriteButton>()];

    public void UpdateSpriteIds()
    {
        (buttonDownSpriteId, buttonUpSpriteId, buttonPressedSpriteId) = (Id(ButtonDownSprite), Id(ButtonUpSprite), Id(ButtonPressedSprite));

        int Id(string name) => name == "" ? SpriteCollection.NoSprite : IdOf(name);
    }

    public void PlaySound(AudioClip? clip) => Get<AudioSource>()?.PlayOneShot(clip);

    protected override void OnStart()
    {
        viewCamera ??= Owner.GetInParents<Camera>() ?? SpriteCamera.Instance?.View ?? Camera.Main;
        UpdateSpriteIds();
        if (Get<TouchBox>() == null)
        {
            var drawn = Owner.Picture()?.Bounds ?? Rect.Around(Vector2.Zero, Vector2.One);
            Owner.Add(new TouchBox { Size = drawn.Size, Center = drawn.Center.WithZ() });
        }
        if ((buttonDownSound ?? buttonPressedSound ?? buttonUpSound) != null) Owner.GetOrAdd<AudioSource>();
    }

    int IdOf(string name) => Sprite?.IdOf(name) ?? SpriteCollection.NoSprite;

    void React(AudioClip? sound, int spriteId)
    {
        PlaySound(sound);
        Sprite?.spriteId = spriteId;
    }
}
