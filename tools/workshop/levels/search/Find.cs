namespace Tarvine.Workshop;

/// <summary>What the search made of one take of a layout: a proved level, or else the draft and stroke that came nearest.</summary>
public sealed class Find
{
    public string Family { get; set; } = "";
    public string Layout { get; set; } = "";
    public int Take { get; set; }
    public int Difficulty { get; set; }
    public bool Timed { get; set; }
    public bool IsProved { get; set; }
    public LevelData Level { get; set; } = new();
    public Vector2[] Stroke { get; set; } = [];
    public Mechanic Needs { get; set; }
    public bool SuitsEveryPen { get; set; }

    /// <summary>The share of random strokes that win.</summary>
    public float Luckiness { get; set; }

    /// <summary>Why drafts and strokes were turned down, and how often.</summary>
    public Dictionary<string, int> Rejections { get; set; } = [];

    public Solution ToSolution() => new(Family, Stroke, Timed);

    public bool SharesLayoutWith(Find other) => Family == other.Family && Layout == other.Layout;

    public override string ToString() => $"{Family}.{Layout} {Take}";
}
