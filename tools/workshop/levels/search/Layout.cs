namespace Tarvine.Workshop;

/// <summary>One throw of a layout's dice: a level without stars, and the strokes that may solve it.</summary>
public sealed record Draft(LevelData Level, Func<Luck, Vector2[]> Propose, bool IsMirrored);

/// <summary>A hand-designed arrangement of a <see cref="Workshop.Family"/>, which makes a level or a few.</summary>
public sealed record Layout(string Family, string Name, LayoutAttribute Traits, Func<LevelSketch, Luck, Idea> Sketch)
{
    public int Takes => Traits.Land + Traits.Sea;

    /// <summary>A seed for dice that is the same in every run.</summary>
    public int Seed => $"{this}".Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)) & 0xffffff;

    public Draft Roll(int take, Random random, bool mirrored)
    {
        var (original, atSea) = (new LevelSketch(), take >= Traits.Land);
        var idea = Sketch(original, new Luck(random) { Take = take, AtSea = atSea });

        // The idea may still read the original.
        var sketch = new LevelSketch { Data = LevelCopy.Of(original.Data) };
        if (atSea) sketch.Flood();
        if (mirrored) sketch.Mirror();
        sketch.Data.tarvineSeeingLeft = sketch.Data.seedPosition.X < sketch.Data.tarvinePosition.X;

        var axes = new Vector2(mirrored ? -1 : 1, atSea ? -1 : 1);
        return new Draft(LevelCopy.Rounded(sketch.Data), pen => [.. idea(pen).Select(point => LevelCopy.Rounded(point * axes))], mirrored);
    }

    public override string ToString() => $"{Family}.{Name}";
}
