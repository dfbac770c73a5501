namespace Tarvine.Game;

/// <summary>Makes the sprite beside it a progress bar: the picture is uncovered, not squeezed. Commit after changing the value.</summary>
public sealed class SpriteProgress : MeshReshaper
{
    public enum eSTYLE { eLANDSCAPE, ePORTRATE }

    public eSTYLE eStyle;
    public float min, max = 10, value = 10;

    /// <summary>The picture lies turned in its atlas.</summary>
    bool _flipTextureY => Get<BaseSprite>()?.Definition?.IsFlipped == true;

    protected override void Reshape(Mesh mesh)
    {
        if (max == min) return;

        var rate = Math.Clamp((value - min) / (max - min), 0, 1);
        var axis = eStyle == eSTYLE.eLANDSCAPE ? 0 : 1;
        var textureAxis = _flipTextureY ? 1 - axis : axis;

        (mesh.Vertices, mesh.Uvs) = ([.. _vertices], [.. _uvs]);
        foreach (var (start, end) in Edges(_vertices.Length))
            mesh.Vertices[end][axis] = float.Lerp(_vertices[start][axis], _vertices[end][axis], rate);
        foreach (var (start, end) in Edges(_uvs.Length))
            mesh.Uvs[end][textureAxis] = float.Lerp(_uvs[start][textureAxis], _uvs[end][textureAxis], rate);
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
