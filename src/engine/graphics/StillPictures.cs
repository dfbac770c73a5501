namespace Tarvine.Engine;

/// <summary>
/// The window's <see cref="StillPicture"/> for each camera that it shows, kept while the camera is drawn. A camera is known by its name,
/// so that its pictures outlive a scene that is built again the same.
/// </summary>
sealed class StillPictures : IDisposable
{
    Dictionary<(string Name, int Count), StillPicture> kept = [], drawn = [];

    /// <summary>The camera's, to be drawn with in this picture.</summary>
    public StillPicture Of(Camera camera)
    {
        var key = (camera.Owner.Name, 0);
        while (drawn.ContainsKey(key)) key.Item2++;
        if (!kept.Remove(key, out var pictures)) pictures = new StillPicture();
        return drawn[key] = pictures;
    }

    /// <summary>Lets go of the pictures of the cameras that were not drawn since the last call.</summary>
    public void DropUnused()
    {
        foreach (var pictures in kept.Values) pictures.Dispose();
        kept.Clear();
        (kept, drawn) = (drawn, kept);
    }

    public void Dispose()
    {
        foreach (var pictures in kept.Values.Concat(drawn.Values)) pictures.Dispose();
        kept.Clear();
        drawn.Clear();
    }
}
