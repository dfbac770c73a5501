/*
 * Build lines the seeds up and records their images; from then on Pose works out every position
 * and face from the clock alone, with no state kept between frames.
 */
namespace Tarvine.Services;

/// <summary>A row of seeds drop in one after another, and then hop in a wave, each with its happy face while it is in the air.</summary>
sealed class DanceShow : Component
{
    const float Spacing = 200, Floor = -72, DropHeight = 520;
    /// <summary>
    /// In seconds. Beat is longer than Dropping, so a seed has landed before its first hop.
    /// </summary>
    const float Stagger = 0.14f, Dropping = 0.7f, Beat = 1.3f, Hopping = 0.5f;

    readonly List<(Image Seed, Sprite? Idle, Sprite Happy)> dancers = [];
    float clock;

    public static SceneObject Build(SeedCampaign campaign)
    {
        var show = new DanceShow();
        var row = new SceneObject("Show", show);
        foreach (var (index, (face, name)) in campaign.Seeds.Index())
        {
            var seed = Ui.Image("Seed", Campaign.Face(face), 230, 230);
            var image = seed.Require<Image>();
            show.dancers.Add((image, image.Sprite, Resources.RequireSprite(Campaign.Face(face, "hit"))));
            // Centres the row on x = 0: five seeds stand at -400, -200, 0, 200 and 400.
            row.Add(new SceneObject(name).At((index - (campaign.Seeds.Length - 1) / 2f) * Spacing, Floor))
                .With(seed, AdLook.Caption("Name", name, 24, width: Spacing - 10).At(0, -112));
        }

        return row;
    }

    protected override void OnCreated() => Pose();

    protected override void OnUpdate()
    {
        clock += Time.Step;
        Pose();
    }

    void Pose()
    {
        for (var i = 0; i < dancers.Count; i++)
        {
            var (seed, idle, happy) = dancers[i];
            // Negative until the seed's turn comes, and the clamp below then holds it at the top.
            // The fifth seed starts at 4 * 0.14 = 0.56 s.
            var own = clock - i * Stagger;
            var fall = 1 - Ease.OutBounce.At(Math.Clamp(own / Dropping, 0, 1));
            // Half a sine wave for the first 0.5 s of each 1.3 s beat, peaking at 0.25 s; Min then
            // holds the seed on the floor for the other 0.8 s.
            var hop = own < Beat ? 0 : MathF.Max(0, MathF.Sin(Math.Min(own % Beat / Hopping, 1) * MathF.PI));
            seed.Sprite = hop > 0.01f ? happy : idle;
            seed.Owner.At(0, fall * DropHeight + hop * 90).Turned(hop * (i % 2 == 0 ? 14 : -14)).Scaled(1 - hop * 0.04f, 1 + hop * 0.06f);
        }
    }
}
