namespace Tarvine.Game;

/// <summary>Keeps the camera on its object off the screen, and takes a picture with it when asked.</summary>
public sealed class RenderTextureCamera : Component
{
    /// <summary>Takes the screen's size, as it is when the component is created, in place of the width and the height.</summary>
    public bool useFullScreen;

    public int width = 256, height = 256;

    /// <summary>For a picture that will be shown much smaller than it was taken.</summary>
    public bool useMipMap;

    /// <summary>A new picture, which the caller disposes of.</summary>
    public Texture BuildTexture2D()
    {
        var picture = new Texture(width, height) { HasMipmaps = useMipMap };
        Require<Camera>().Render(picture);
        return picture;
    }

    /// <summary>Replaces the pixels at the bottom left of a texture with a new picture.</summary>
    public void BuildTexture2D(Texture texture)
    {
        using var picture = BuildTexture2D();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) texture[x, y] = picture[x, y];
        }
    }

    /// <summary>Takes a picture of the background alone, and drops it.</summary>
    public void Clear()
    {
        var camera = Require<Camera>();
        (var layers, camera.Layers) = (camera.Layers, []);
        BuildTexture2D().Dispose();
        camera.Layers = layers;
    }

    protected override void OnCreated()
    {
        if (useFullScreen) (width, height) = (Screen.Width, Screen.Height);
        Require<Camera>().Enabled = false;
    }
}
