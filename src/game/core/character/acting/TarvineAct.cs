namespace Tarvine.Game;

/// <summary>One animation state of the Tarvine: its pose at every second since the state began, and the props that it uses.</summary>
public sealed record TarvineAct(Func<float, TarvinePose> PoseAt, params Prop[] Props);
