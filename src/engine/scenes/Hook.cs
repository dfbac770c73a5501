namespace Tarvine.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
enum Hook { Start, PhysicsStep, Update, LateUpdate, Pause, Resume, Quit, Created, Enabled, Disabled, Destroyed }
