namespace Tarvine.Game;

/// <summary>How the line of each pen looks: a light core in a dark edge, so that it shows on every backdrop.</summary>
public static class PenLooks
{
    /// <summary>What the dark edge takes of a line's width, both sides together.</summary>
    const float Edge = 0.065f;

    /// <summary>A renderer for a pen of the catalogue, to be given its width and points. An unknown pen draws like the first.</summary>
    public static LineRenderer Line(int pen) => new()
    {
        Look = pen switch
        {
            1 => SharpPencil(),
            2 => Crayon(),
            3 => Highlighter(),
            4 => Brush(),
            5 => Rainbow(),
            _ => Edged(0x2b4a66, 0xffffff),
        },
    };

    // Too fine to give up any of its width: the edge goes around it.
    static LineLayer[] SharpPencil() => [new(Color.Hex(0x2b4a66)) { ExtraWidth = 0.02f }, new(Color.White, 0.62f)];

    static LineLayer[] Crayon() =>
    [
        .. Edged(0x8a4514, 0xff9a3d),
        new(Color.Hex(0xffe2b0)) { ExtraWidth = -Edge / 2, Pattern = Resources.RequireSprite("Pens/crayon_grain") },
    ];

    static LineLayer[] Highlighter() => [.. Edged(0x3f7318, 0xc4f76a), new(Color.Hex(0xdcfb9c), 0.55f), new(Color.Hex(0xf2ffd6), 0.28f)];

    static LineLayer[] Brush() =>
    [
        .. Edged(0x2f2870, 0xb3a6ff),
        new(Color.Hex(0xe2dcff), 0.5f) { Dash = (0.9f, 0.45f) },
        new(Color.Hex(0xb3a6ff), 0.36f),
        new(Color.White, 0.13f) { Dash = (0.62f, 0.24f) },
    ];

    static LineLayer[] Rainbow()
    {
        const float Inside = 0.87f;
        int[] bands = [0xff7a8a, 0xffb14d, 0xffe95e, 0x86e06a, 0x5cc4f5, 0xb08af5];
        var layers = bands.Select((band, i) => new LineLayer(Color.Hex(band), Inside * (bands.Length - i) / bands.Length));
        return [new(Color.Hex(0x4a2c6b)), .. layers];
    }

    static LineLayer[] Edged(int edge, int core) => [new(Color.Hex(edge)), new(Color.Hex(core)) { ExtraWidth = -Edge }];
}
