namespace Tarvine.Game;

/// <summary>Makes the sprite beside it a progress bar: the picture is uncovered, not squeezed. Commit after changing the value.</summary>
public sealed class SpriteProgress : MeshReshaper
{
    public enum eSTYLE { eLANDSCAPE, ePORTRATE }

    public eSTYLE eStyle;
    public float min, max = 10, value = 10;

    protected override void Reshape(Mesh mesh)
    {
        if (max == min) return;

        var rate = Math.Clamp((value - min) / (max - min), 0, 1);
        var axis = eStyle == eSTYLE.eLANDSCAPE ? 0 : 1;
        var textureAxis = Get<BaseSprite>()?.CurrentSprite?.IsFlipped == true ? 1 - axis : axis;

        (mesh.Vertices, mesh.Uvs) = ([.. Vertices], [.. Uvs]);
        foreach (var (start, end) in Edges(Vertices.Length))
            mesh.Vertices[end][axis] = float.Lerp(Vertices[start][axis], Vertices[end][axis], rate);
        foreach (var (start, end) in Edges(Uvs.Length))
            mesh.Uvs[end][textureAxis] = float.Lerp(Uvs[start][textureAxis], Uvs[end][textureAxis], rate);
    }

    /// <summary>The two edges of every whole quad along which the bar grows.</summary>
    IEnumerable<(int Start, int End)> Edges(int vertexCount)
    {
        var (along, across) = eStyle == eSTYLE.eLANDSCAPE ? (1, 2) : (2, 1);
        for (var k = 0; k + 3 < vertexCount; k += 4)
        {
            yield return (k, k + along);
            yield return (k + across, k + 3);
        }
    }
}
