namespace Tarvine.Services;

/// <summary>Something of the game's own that is worth advertising.</summary>
/// <param name="Pitch">One sentence that sells it.</param>
/// <param name="Where">Where in the game it is to be had; shown to a player who asks for more.</param>
/// <param name="Backdrop">The picture behind a full-screen ad.</param>
/// <param name="Accent">The banner's colour.</param>
abstract record Campaign(string Headline, string Pitch, string Where, string Backdrop, Color Accent)
{
    const string InTheShop = "Look in the shop on the main screen.\nEvery new star that you collect pays coins to spend there.";

    public static IReadOnlyList<Campaign> All { get; } =
    [
        new PenCampaign(
            "The Rainbow pen", "Why draw in one colour when you can have six?", InTheShop, "Ads/night", Color.Hex(0x9A62E0),
            "rainbow", "pinkidol"),
        new SeedCampaign(
            "Meet the seeds", "Each one teaches the Tarvine a new dance.", InTheShop, "Ads/stage", Color.Hex(0xF2679A),
            [
                ("cowboy", "Western Tav"), ("cat", "Elizabeth"), ("sunglass", "Grooven"),
                ("pinkidol", "Twinkla"), ("mustache", "Mr.Whiskley"),
            ]),
        new PenCampaign(
            "The Crayon", "Thick, warm and a little bit wobbly.", InTheShop, "Ads/sketchbook", Color.Hex(0x38B5B8),
            "crayon", "beret"),
        new SeedCampaign(
            "Grow a new friend", "The rarest seeds come only from the pot.",
            "Open the pot on the main screen, and water it now and then.\nWhen the tree is grown, a new seed is yours.",
            "Ads/garden", Color.Hex(0xFFA53C),
            [("bee", "Jenny"), ("panda", "Manshu"), ("lion", "Maneo"), ("pig", "Oinkla"), ("pumpkin", "Jack")]),
    ];

    /// <summary>The picture that stands for the campaign where there is no room for its show.</summary>
    public abstract SceneObject BuildEmblem(float size);

    /// <summary>The moving picture in the middle of a full-screen ad.</summary>
    public abstract SceneObject BuildShow();

    /// <summary>A seed's picture, in the mood "idle" or "hit".</summary>
    public static string Face(string seed, string mood = "idle") => $"GamePlay/SeedFace/seed_{seed}_{mood}";
}

/// <summary>A pen draws a slide, and a seed rides down it.</summary>
sealed record PenCampaign(string Headline, string Pitch, string Where, string Backdrop, Color Accent, string Pen, string Rider)
    : Campaign(Headline, Pitch, Where, Backdrop, Accent)
{
    // The pen lies in the upper right quarter of its picture, with its tip in the middle.
    public override SceneObject BuildEmblem(float size) =>
        Ui.Image("Emblem", $"Ads/{Pen}_pen", size * 1.6f, size * 1.6f).Pivoted(0.71f, 0.74f);

    public override SceneObject BuildShow() => SlideShow.Build(this);
}

/// <summary>Five seeds drop in and dance.</summary>
sealed record SeedCampaign(string Headline, string Pitch, string Where, string Backdrop, Color Accent, (string Face, string Name)[] Seeds)
    : Campaign(Headline, Pitch, Where, Backdrop, Accent)
{
    public override SceneObject BuildEmblem(float size) => Ui.Image("Emblem", Face(Seeds[0].Face), size, size);

    public override SceneObject BuildShow() => DanceShow.Build(this);
}
