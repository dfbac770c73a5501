namespace Tarvine.Game;

/// <summary>A seed that bounces on the spot where its object stands.</summary>
public static class HoppingSeed
{
    const string Hop = "Hop";
    const float HopSeconds = 0.7f;

    /// <param name="character">Its place in the catalogue.</param>
    /// <param name="phase">The share of a hop by which it is ahead.</param>
    public static SceneObject Build(int character, float size, float phase = 0)
    {
        var hop = new Animation(Hop, HopSeconds) { Loops = true }.Pose("Body", (body, time) =>
        {
            var way = (time / HopSeconds + phase) % 1;
            var height = 4 * way * (1 - way);
            var squash = 0.2f * MathF.Pow(1 - height, 4);
            body.Transform.LocalY += height * size * 0.4f;
            body.Transform.LocalScale *= new Vector3(1 + squash, 1 - squash, 1);
        });
        return new SceneObject("Seed", new Animator { Animations = [hop], DefaultState = Hop }).With(
            Ui.Image("Shadow", "UI/Circle", size * 0.5f, size * 0.11f).Tinted(Palette.Ink.WithAlpha(0.18f)),
            Picture("Body", character, size).Pivoted(0.5f, 0.21f));
    }

    /// <summary>A seed character, standing still.</summary>
    public static SceneObject Picture(string name, int character, float size, string mood = "idle") =>
        Ui.Box(name, size, size).With(new Image { Sprite = ReferenceBook.GetSeedFaceSprite(character, mood), Mode = SpriteMode.Fitted });
}
