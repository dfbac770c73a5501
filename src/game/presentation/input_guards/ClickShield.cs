namespace Tarvine.Game;

/// <summary>Marks a button that is only there to swallow presses, and keeps it from reacting to them visibly.</summary>
public sealed class ClickShield : Component
{
    protected override void OnCreated() => Get<Button>()?.Face = null;
}
