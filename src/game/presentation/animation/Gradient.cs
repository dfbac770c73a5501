namespace Tarvine.Game.VTCommon;

/// <summary>Colours a UI element by height. One without any height gets the bottom colour.</summary>
public sealed class Gradient : MeshEffect
{
    public Color topColor = Color.White, bottomColor = Color.Black;

    public override void ModifyMesh(Mesh mesh)
    {
        if (!IsRunning || mesh.Vertices.Length == 0) return;
        var area = mesh.Bounds;
        var heights = mesh.Vertices.Select(vertex => area.Height > 0 ? (vertex.Y - area.Y) / area.Height : 0);
        mesh.Colors = [.. heights.Select(height => Color.Lerp(bottomColor, topColor, height))];
    }
}
