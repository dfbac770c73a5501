/*
 * Saves pictures as PNG files for one tour, on one running count.
 */
namespace Tarvine.Workshop;

/// <summary>The pictures of one tour, numbered in the order taken.</summary>
public sealed class Album(string folder, string tour)
{
    int taken;

    public void Shoot(HeadlessApp app, string name)
    {
        using var picture = app.Picture();
        Add(picture, name);
    }

    public void ShootAfter(float seconds, HeadlessApp app, string name)
    {
        app.Run(seconds);
        Shoot(app, name);
    }

    /// <summary>
    /// The count rises before it is used, so numbering starts at 01 and a repeated name cannot
    /// overwrite an earlier picture.
    /// </summary>
    public void Add(Texture picture, string name) => picture.Save(Path.Combine(folder, $"{tour}-{++taken:00}-{name}.png"));
}
