using static System.FormattableString;

namespace Tarvine.Game;

/// <summary>A stroke drawn as a level's hint: a dashed line, with a dot where the finger goes down.</summary>
public sealed class HintPicture(IReadOnlyList<Vector2> stroke)
{
    const float PixelsPerUnit = 100, Margin = 0.25f;

    readonly Rect frame = Rect.Enclosing([.. stroke]).Grown(Margin);

    /// <summary>The record that lays the picture, saved as <c>Hints/</c> + its id, exactly over the stroke.</summary>
    public HintData PlacedAs(string spriteId) =>
        new() { spriteId = spriteId, position = frame.Center, rotation = Quaternion.Identity, scale = Vector2.One };

    public string ToSvg()
    {
        var size = frame.Size * PixelsPerUnit;
        var points = stroke.Select(point => new Vector2(point.X - frame.X, frame.Max.Y - point.Y) * PixelsPerUnit).ToList();
        var path = string.Join(" ", points.Select(point => Invariant($"{point.X:0.#},{point.Y:0.#}")));
        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size.X:0}" height="{size.Y:0}" viewBox="0 0 {size.X:0} {size.Y:0}">
              <g fill="none" stroke-linecap="round" stroke-linejoin="round">
                <polyline points="{path}" stroke="#2b4a66" stroke-opacity=".3" stroke-width="24"/>
                <polyline points="{path}" stroke="#fff" stroke-width="10" stroke-dasharray="14 22"/>
              </g>
              <circle cx="{points[0].X:0.#}" cy="{points[0].Y:0.#}" r="14" fill="#ffd23f" stroke="#4a2c14" stroke-width="4"/>
            </svg>

            """);
    }
}
