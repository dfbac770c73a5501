using Tarvine.Game.VTCommon;

namespace Tarvine.Game;

/// <summary>Keeps its object just above the banner at the bottom of the screen.</summary>
public sealed class BannerAnchor : Component
{
    static readonly PerRun<State> state = new();

    /// <summary>Millimetres from the banner's top edge.</summary>
    public float offsetMilli;

    /// <summary>Without a banner all anchors stand on the bottom of the screen.</summary>
    public static bool BannerActive
    {
        get => state.Value.bannerActive;
        set
        {
            if (BannerActive == value) return;
            state.Value.bannerActive = value;
            state.Value.bannerAnchors.ForEach(anchor => anchor.UpdatePositionInternal());
        }
    }

    /// <summary>In the next frame, when the cameras have their new shape.</summary>
    public void UpdatePosition() => StartRoutine(coUpdatePosition());

    public void UpdatePosition(ScreenOrientation orient) => UpdatePosition();

    protected override void OnEnabled()
    {
        OrientationObserver.onChange += UpdatePosition;
        state.Value.bannerAnchors.Add(this);
        UpdatePosition();
    }

    protected override void OnDisabled()
    {
        OrientationObserver.onChange -= UpdatePosition;
        state.Value.bannerAnchors.Remove(this);
    }

    IEnumerable<Wait> coUpdatePosition()
    {
        yield return Wait.NextFrame;
        UpdatePositionInternal();
    }

    void UpdatePositionInternal()
    {
        var camera = Scene.FindCameraForObject(Owner);
        Debugger.Assert(camera != null, $"BannerAnchor.UpdatePosition() Camera is null : Go[{Owner.Name}]");
        if (camera == null) return;

        var offset = VTTool.ConvertMillimeterToWorldLength(camera, offsetMilli);
        var banner = BannerActive ? VTTool.ConvertPixelToWorldLength(camera, AdManager.GetBannerHeightInPixel()) : 0;
        var bottom = camera.Get<SpriteCamera>()?.Config.ScreenExtents.Y ?? -camera.HalfHeight;
        Transform.Position2D = Transform.Position2D with { Y = camera.Transform.Position.Y + bottom + banner + offset };
    }

    sealed class State
    {
        public readonly List<BannerAnchor> bannerAnchors = [];
        public bool bannerActive = true;
    }
}
