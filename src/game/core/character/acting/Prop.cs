namespace Tarvine.Game;

/// <summary>Something that the Tarvine wears, holds or plays with during an act.</summary>
/// <param name="Name">Its picture under "Tarvine/Props/", drawn with its pivot in the middle.</param>
/// <param name="PlaceAt">Where it is at every second of the act.</param>
public sealed record Prop(string Name, PropSlot Slot, Func<float, PropPlace> PlaceAt)
{
    /// <summary>A prop that keeps still in its slot.</summary>
    public Prop(string name, PropSlot slot, float x = 0, float y = 0, float angle = 0, float scale = 1)
        : this(name, slot, _ => new PropPlace(x, y, angle, scale)) { }

    public string Picture => "Tarvine/Props/" + Name;

    /// <summary>Copies that follow one another for ever, each fading in and out over its life.</summary>
    /// <param name="place">From how far through its life a copy is (0 to 1) and its lane (-1 to 1, no two alike).</param>
    public static IEnumerable<Prop> Stream(string name, PropSlot slot, int count, float life, Func<float, float, PropPlace> place) =>
        Enumerable.Range(0, count).Select(index =>
        {
            // Successive copies take lanes on opposite sides, so that they do not march across in a row.
            var lane = (index % 2 == 0 ? 1 : -1) * (1 - (float)index / count);
            return new Prop(name, slot, time =>
            {
                var age = Rhythm.Loop(time + life * index / count, life);
                return place(age, lane) with { Alpha = Math.Min(Rhythm.Ramp(age, 0, 0.12f), 1 - Rhythm.Ramp(age, 0.75f, 1)) };
            });
        });
}
