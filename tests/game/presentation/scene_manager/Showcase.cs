namespace Tarvine.Tests;

/// <summary>What the tests of the scene manager ask of its showcase.</summary>
static class Showcase
{
    /// <summary>Home has been entered, and the diary is empty.</summary>
    public static SceneShowcase AtHome(Action? prepare = null)
    {
        var app = new SceneShowcase(prepare);
        app.Settle();
        app.Diary.Clear();
        return app;
    }

    /// <summary>With an interstitial due in one zone.</summary>
    public static SceneShowcase WithZone(string zone, string when) => AtHome(() =>
    {
        Prefs.SetString("lastPlayed", Time.UtcNow.ToString());
        Resources.Register("InterstitialZone", $$"""[{"Name": "{{zone}}", "When": "{{when}}", "Interval": 0}]""");
    });

    /// <summary>The screen position of a point that counts from the middle.</summary>
    public static Vector2 Pixel(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    /// <summary>Whether anything but black is seen at a pixel.</summary>
    public static bool Shows(this HeadlessApp app, Vector2 pixel)
    {
        using var picture = app.Picture();
        return picture[(int)pixel.X, (int)pixel.Y] != Color.Black;
    }
}
