using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Tarvine.Engine;

/// <summary>The solver's broad phase, which tells each time that the solver has looked for new pairs.</summary>
sealed class PairFinder(Action found) : DynamicTreeBroadPhase, IBroadPhase
{
    void IBroadPhase<FixtureProxy>.UpdatePairs(BroadphaseDelegate callback)
    {
        base.UpdatePairs(callback);
        found();
    }
}
