namespace Tarvine.Game;

/// <summary>One thing that can be put into a level.</summary>
/// <param name="Place">Builds one in the middle of the scene, at a handy size.</param>
public sealed record CatalogueEntry(string Name, Func<SceneObject> Place);
