using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tarvine.Engine;

/// <summary>What objects and components share: an identity, and a life that can end.</summary>
public abstract class Entity
{
    static readonly PerRun<StrongBox<int>> lastId = new();

    /// <summary>Positive, and unique within the app.</summary>
    public int InstanceId { get; } = ++lastId.Value.Value;

    /// <summary>False once destroyed. A destroyed entity can still be read and written, to no effect.</summary>
    public bool IsAlive { get; private protected set; } = true;

    /// <summary>True for an entity that is there and has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] Entity? entity) => entity is { IsAlive: true };

    /// <summary>Ends it at once, with its routines, tweens and delayed calls. Destroying twice is harmless.</summary>
    public abstract void Destroy();

    public void DestroyAfter(float seconds) => After(seconds, Destroy);

    /// <summary>Calls back after a number of game seconds, unless destroyed or stopped first. Being inactive does not hold it up.</summary>
    public Routine After(float seconds, Action callback) => RoutineRunner.Current.Delay(this, seconds, callback);
}
