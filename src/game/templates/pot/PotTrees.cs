/*
 * Offers one template per growth stage, each building its tree only when the template's function
 * runs. A PottedTree holds both pots, while the ribbon and the growth burst are attached inactive
 * under PottedTree's tags.
 */
namespace Tarvine.Game;

/// <summary>The tree's eight stages, each in a clay and a gold pot.</summary>
static class PotTrees
{
    const int Stages = 8;
    const float Scale = 0.88f, SoilY = 112;

    public static Template[] All() => [.. Enumerable.Range(0, Stages).Select(stage => new Template($"Tree{stage}", () => Build(stage)))];

    static SceneObject Build(int stage)
    {
        var tree = new PottedTree
        {
            plainPot = Ui.Image("PlainPot", "Pot/pot_plain").Pivoted(0.5f, 0),
            goldPot = Ui.Image("GoldPot", "Pot/pot_gold").Pivoted(0.5f, 0),
        };
        var plant = Ui.Image("Plant", $"Pot/tree_{stage}").Pivoted(0.5f, 0.04f).At(0, SoilY)
            .With(new IdleMotion { Rock = 1.2f, Period = 3.4f });
        // The plant goes in before the pots, so that they are drawn over its foot.
        var built = new SceneObject("Tree", tree).Scaled(Scale * Kit.FineUnits).With(plant, tree.plainPot, tree.goldPot);

        if (stage == Stages - 1) built.Add(Ribbon().Tagged(PottedTree.RibbonTag).Inactive());
        // Stage 0 has no earlier stage to grow from, so it gets no burst. The burst rises with the
        // tree: y is 136 at stage 1 and 280 at stage 7.
        if (stage > 0) built.Add(PotEffects.GrowthBurst().At(0, SoilY + 24 * stage).Tagged(PottedTree.EffectTag).Inactive());
        return built;
    }

    static SceneObject Ribbon() => new SceneObject("GrownUpRibbon").With(
        UiEffects.Glitter("Glitter", 320, 200).At(0, 290),
        Kit.Ribbon("Grown up!", 360).At(0, 30).Scaled(0.72f).With(new IdleMotion { Pulse = 0.03f, Period = 1.2f }));
}
