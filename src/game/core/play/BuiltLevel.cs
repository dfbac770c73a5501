namespace Tarvine.Game;

/// <summary>The objects of a built level that its callers go on to adjust, each list in the order of the file.</summary>
public sealed record BuiltLevel(SceneObject Seed, List<FanController> Fans, List<PortalController> Portals);
