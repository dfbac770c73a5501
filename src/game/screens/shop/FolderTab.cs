namespace Tarvine.Game;

/// <summary>A tab on top of a panel. The chosen one stands taller, in a colour of its own.</summary>
public sealed class FolderTab : Component
{
    static readonly (Color Color, Vector2 Size) chosen = (Color.FromBytes(174, 187, 0), new(200, 85));
    static readonly (Color Color, Vector2 Size) other = (Color.FromBytes(237, 229, 47), new(200, 71));

    /// <summary>Pivoted on its lower edge.</summary>
    public Image picture = null!;

    public SceneObject caption = null!;

    public bool IsChosen
    {
        set
        {
            (picture.Color, picture.Rect.Size) = value ? chosen : other;
            caption.Transform.LocalY = picture.Transform.LocalY + picture.Rect.Size.Y / 2 + 4;
        }
    }
}
