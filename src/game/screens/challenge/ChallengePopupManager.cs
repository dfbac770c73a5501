/*
 * Slides its object between the height it had at creation and a shown height, and loads the play
 * scene on request. GameManager.levelLoaded must be set before OnCreated runs, because the picture
 * is chosen only there.
 */
namespace Tarvine.Game;

/// <summary>A panel that drops in with a picture of the level to load, and starts it.</summary>
public sealed class ChallengePopupManager : Component
{
    const float ShownY = -31, SlideSeconds = 1.3f;

    public Image screenShot = null!;
    public SceneObject clickShied = null!;

    float originPosY;

    public void ShowPanel()
    {
        clickShied.SetActive(true);
        SoundController.Play(cues => cues.popup);
        Owner.Slide(ShownY, SlideSeconds, Ease.OutElastic);
    }

    public void CloseChallengePanel()
    {
        clickShied.SetActive(false);
        SoundController.Play(cues => cues.button);
        Owner.Slide(originPosY, SlideSeconds, Ease.OutElastic);
    }

    public void StartChallengeGame()
    {
        SoundController.Play(cues => cues.button);
        SceneLoader.Load(PlayScene.SecondName);
    }

    protected override void OnCreated()
    {
        originPosY = Transform.LocalY;
        screenShot.Sprite = Resources.Sprite($"Screenshots/{GameManager.levelLoaded}");
        screenShot.Enabled = screenShot.Sprite != null;

        // The laid-out height is kept while the width follows the sprite: a box 200 high whose
        // sprite makes it 400 is scaled by 0.5.
        var height = screenShot.Rect.Size.Y;
        screenShot.UseSpriteSize();
        screenShot.Owner.Scaled(height / screenShot.Rect.Size.Y);
    }
}
