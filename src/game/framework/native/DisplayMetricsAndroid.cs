/*
 * Reads the display's figures from Android in one go and keeps them as plain numbers, so the
 * bridge object can be released at once. The properties share that one snapshot, and the first to
 * be read creates it.
 */
namespace Tarvine.Game;

/// <summary>The display as it was when this class was first used. Off Android, everything is 0.</summary>
public static class DisplayMetricsAndroid
{
    sealed class Snapshot
    {
        public readonly float density, scaledDensity, xdpi, ydpi;
        public readonly int densityDpi, heightPixels, widthPixels;

        public Snapshot()
        {
            // The fields keep their default of 0, so a caller that divides by a density must allow
            // for that.
            if (!AndroidExt.IsAvailable)
                return;

            using var metrics = AndroidExt.ReadDisplayMetrics();
            density = metrics.Get<float>("density");
            densityDpi = metrics.Get<int>("densityDpi");
            heightPixels = metrics.Get<int>("heightPixels");
            widthPixels = metrics.Get<int>("widthPixels");
            scaledDensity = metrics.Get<float>("scaledDensity");
            xdpi = metrics.Get<float>("xdpi");
            ydpi = metrics.Get<float>("ydpi");
        }
    }

    static readonly PerRun<Snapshot> snapshot = new();

    public static float Density => snapshot.Value.density;

    public static int DensityDPI => snapshot.Value.densityDpi;

    /// <summary>
    /// Does not follow a rotation: a display first read as 1920 high and 1080 wide keeps those
    /// figures after it is turned.
    /// </summary>
    public static int HeightPixels => snapshot.Value.heightPixels;

    public static int WidthPixels => snapshot.Value.widthPixels;

    public static float ScaledDensity => snapshot.Value.scaledDensity;

    public static float XDPI => snapshot.Value.xdpi;

    public static float YDPI => snapshot.Value.ydpi;
}
