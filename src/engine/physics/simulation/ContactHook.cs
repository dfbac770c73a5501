namespace Tarvine.Engine;

/// <summary>The moments at which the physics calls a component.</summary>
enum ContactHook { Began, Stays, Ended, TriggerEntered, TriggerExited }
