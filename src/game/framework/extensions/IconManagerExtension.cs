namespace Tarvine.Game;

/// <summary>Labels objects with icons for an authoring tool. In the game none of it shows.</summary>
public static class IconManagerExtension
{
    public enum LabelIcon { None = -1, Gray, Blue, Teal, Green, Yellow, Orange, Red, Purple }

    public enum ShapeIcon
    {
        None = -1,
        CircleGray, CircleBlue, CircleTeal, CircleGreen, CircleYellow, CircleOrange, CircleRed, CirclePurple,
        DiamondGray, DiamondBlue, DiamondTeal, DiamondGreen, DiamondYellow, DiamondOrange, DiamondRed, DiamondPurple,
    }

    /// <summary>The service of a tool that draws the icons. The game provides none.</summary>
    public interface IIconLabels
    {
        void Show(SceneObject target, Enum icon);
    }

    public static void SetIcon(this SceneObject target, LabelIcon icon)
    {
        if (icon != LabelIcon.None)
            App.FindService<IIconLabels>()?.Show(target, icon);
    }

    public static void SetIcon(this SceneObject target, ShapeIcon icon)
    {
        if (icon != ShapeIcon.None)
            App.FindService<IIconLabels>()?.Show(target, icon);
    }

    /// <summary>Does nothing: a picture cannot be an icon.</summary>
    public static void SetIcon(this SceneObject target, Texture image)
    {
    }

    /// <summary>Does nothing: an icon stays until another replaces it.</summary>
    public static void RemoveIcon(this SceneObject target)
    {
    }
}
