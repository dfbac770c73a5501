namespace Tarvine.Game;

/// <summary>Fills the image on its object as <see cref="Scene.LoadingProgress"/> grows.</summary>
public sealed class LoadingGauge : Component
{
    protected override void OnLateUpdate() => Require<Image>().Fill = Scene.LoadingProgress;
}
