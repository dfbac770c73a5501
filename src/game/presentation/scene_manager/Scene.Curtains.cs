namespace Tarvine.Game;

// Invisible boxes that catch the touches meant for what lies behind them.
public static partial class Scene
{
    const float CurtainMargin = 1.2f;

    /// <summary>The part of the view's height that a banner takes.</summary>
    const float BannerFraction = 0.078125f;

    static readonly SortingLayer frontmost = new("Curtain", int.MaxValue);

    /// <summary>Keeps touches on the banner from what the camera shows under it.</summary>
    public static void BlockBanner(Camera? camera)
    {
        if (!Present(camera, "Scene.BlockBanner camera is null")) return;
        var strip = camera.Owner.GetOrAdd<TouchBox>();
        Block(strip, camera, camera.WorldBounds with { Height = camera.WorldBounds.Height * BannerFraction });
        (strip.Center, strip.Enabled) = (strip.Center with { Z = 1 }, true);
    }

    /// <summary>Switches the curtain of the current popup or, without one, those of the current scene and the active overlays.</summary>
    static void SetFrontCurtains(bool isOn)
    {
        if (CurrentPopup() is { } popup) SetCurtain(popup, isOn);
        else if (CurrentScene() is not null) SetCurtainsBehindPopups(isOn);
    }

    static void SetCurtainsBehindPopups(bool isOn)
    {
        if (CurrentScene() is { } scene) SetCurtain(scene, isOn);
        foreach (var overlay in ActiveOverlays) SetCurtain(overlay, isOn);
    }

    static void SetCurtain(SceneObject? sceneMember, bool isOn)
    {
        // A routine may outlive its screen object, which has then gone with its engine scene.
        if (!Present(sceneMember, "sceneMember is null") || !sceneMember.IsAlive) return;
        var (curtain, cam) = (GetCurtain(sceneMember), GetCamera(sceneMember));
        var box = curtain?.Get<TouchBox>();
        if (!Present(curtain, "curtain is null") || !Present(cam, "cam is null") || !Present(box, "boxCol is null")) return;

        if (isOn) Block(box, cam, Rect.Around(cam.WorldBounds.Center, cam.WorldBounds.Size * CurtainMargin));
        sceneMember.SendMessage("OnCurtainActive", isOn);
        curtain.SetActive(isOn);
    }

    static SceneObject? GetCurtain(SceneObject sceneMember) => PartOf(sceneMember, "curtain");

    static Camera? GetCamera(SceneObject? sceneMember)
    {
        if (!Present(sceneMember, "Scene.GetCamera sceneMember is null")) return null;
        var cam = PartOf(sceneMember, "cam")?.Get<Camera>();
        Debugger.Assert(cam is not null, $"{sceneMember.Name} has no cam");
        return cam;
    }

    static SceneObject? PartOf(SceneObject sceneMember, string name)
    {
        Debugger.Assert(GetHandler(sceneMember) is not null, $"{sceneMember.Name} has no handler");
        return sceneMember.Find(name);
    }

    static void Block(TouchBox box, Camera camera, Rect area)
    {
        box.Cover(area);
        (box.SortingLayer, camera.HandlesPointer) = (frontmost, true);
    }
}
