using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using SolverIterations = nkast.Aether.Physics2D.Dynamics.SolverIterations;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;
using World = nkast.Aether.Physics2D.Dynamics.World;

namespace Tarvine.Engine;

/// <summary>
/// Compiles ahead the code of what a scene holds in reserve, such as its popups, so that their first opening does not wait for the
/// compiler. The work is done on a thread of its own, and compiled code serves the whole process.
/// </summary>
public static class CodeWarming
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, bool> known = new();
    static readonly ConcurrentDictionary<MethodBase, bool> preparedCalls = new();

    /// <summary>
    /// Starts compiling the code of every kind of component in a scene, switched off or not. Answers the work, for those who must wait
    /// for it.
    /// </summary>
    public static Task Warm(LoadedScene scene) => Warm([.. scene.Roots.SelectMany(root => root.SelfAndDescendants(includeInactive: true))
        .SelectMany(node => node.Components).Select(component => component.GetType()).Distinct()]);

    /// <summary>
    /// Starts compiling the engine whole, with the rigid-body library that it steps, whose first fall of a line would otherwise stop a
    /// frame for as long as it takes to compile. Answers the work, for those who must wait for it.
    /// </summary>
    public static Task WarmEngine() => OnOwnThread(() =>
    {
        Compile([.. typeof(CodeWarming).Assembly.GetTypes(), .. typeof(World).Assembly.GetTypes()]);
        RehearseLetGoLine();
        RehearseFall();
    });

    /// <summary>
    /// Simplifies a made-up line as a drawn one is simplified when it is let go, both when it keeps few points and when it would keep
    /// too many. What that calls of the runtime's own generic code over values, such as sorted sets of indices, is compiled only by a
    /// call: on the first line let go it took about 8 ms of one frame.
    /// </summary>
    static void RehearseLetGoLine()
    {
        List<Vector2> wave = [.. Enumerable.Range(0, 300).Select(i => new Vector2(i * 0.02f, MathF.Sin(i * 0.3f)))];
        Polyline.Simplify(wave, tolerance: 0.02f, mostPoints: 101);
        Polyline.Simplify(wave, tolerance: 1e-4f, mostPoints: 20);

        // A line's pieces are gathered in lists of a value type, whose code is compiled for each such type.
        var pieces = new List<BodyPart>(1) { default };
        pieces.AddRange(pieces);
    }

    /// <summary>
    /// Drops a slab in pieces, fast, onto the ground beside a ball and a slab at rest, in a world of the rigid-body library's own, as a line falls
    /// in play, and takes it away again. The library's generic code over its own values, such as its fixed arrays of contact points, the
    /// sorting of pairs and the tree of boxes, is compiled only by a call: on the first line let go it took about 3 ms of one frame.
    /// </summary>
    static void RehearseFall()
    {
        var world = new World(new AetherVector2(0, -10));
        world.ContactManager.BeginContact = contact =>
        {
            contact.GetWorldManifold(out _, out _);
            return true;
        };
        world.CreateBody(AetherVector2.Zero, 0, AetherBodyType.Static).CreateFixture(new PolygonShape(Box(20, 1, 0, -0.5f), 1));
        world.CreateBody(new AetherVector2(2, 0.35f), 0, AetherBodyType.Dynamic).CreateFixture(new CircleShape(0.3f, 1));
        world.CreateBody(new AetherVector2(-3, 0.15f), 0, AetherBodyType.Dynamic).CreateFixture(new PolygonShape(Box(1, 0.2f, 0, 0), 1));

        // In pieces, as a line is, so that enough pairs come at once for the library to sort them as it does in play.
        var falling = world.CreateBody(new AetherVector2(0, 2), 0.4f, AetherBodyType.Dynamic);
        for (var piece = 0; piece < 8; piece++) falling.CreateFixture(new PolygonShape(Box(0.5f, 0.2f, piece * 0.45f - 1.6f, 0), 1));
        falling.LinearVelocity = new AetherVector2(0, -40);
        var iterations = new SolverIterations { VelocityIterations = 8, PositionIterations = 3, TOIVelocityIterations = 8, TOIPositionIterations = 20 };
        for (var step = 0; step < 90; step++) world.Step(1 / 60f, ref iterations);
        world.Remove(falling);
        world.Step(1 / 60f, ref iterations);
    }

    static Vertices Box(float width, float height, float x, float y) =>
    [
        new AetherVector2(x - width / 2, y - height / 2), new AetherVector2(x + width / 2, y - height / 2),
        new AetherVector2(x + width / 2, y + height / 2), new AetherVector2(x - width / 2, y + height / 2),
    ];

    /// <summary>Starts compiling the code of some types. Answers the work, for those who must wait for it.</summary>
    public static Task Warm(IReadOnlyList<Type> types) => OnOwnThread(() => Compile(types));

    static Task OnOwnThread(Action work) => Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>
    /// Compiles the methods of some types, of their base types and of what the language made for them, such as lambdas. The runtime
    /// compiles ahead only what is not virtual: overrides, interface methods and the steps of iterators wait for their first call.
    /// </summary>
    public static void Compile(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            for (var kind = type; kind != null && kind != typeof(object) && known.TryAdd(kind, true); kind = kind.BaseType) CompileOwn(kind);
        }
    }

    static void CompileOwn(Type type)
    {
        if (type.ContainsGenericParameters) return;
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null) continue;
            Prepare(method);

            // Generic code, such as a list of floats' methods, is compiled for each kind of value that it is given, and only when asked
            // for so. What that calls in turn is left to its first call: three calls deep, the process held about 6 MB more for it.
            foreach (var called in GenericCalls.Of(method))
            {
                if (preparedCalls.TryAdd(called, true)) Prepare(called);
            }
        }
        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (known.TryAdd(nested, true)) CompileOwn(nested);
        }
    }

    static void Prepare(MethodBase method)
    {
        try
        {
            Type[] arguments = [.. method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [],
                .. method.IsGenericMethod ? method.GetGenericArguments() : []];
            if (arguments.Length == 0) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            else RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(argument => argument.TypeHandle)]);
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException or BadImageFormatException or MissingMemberException
            or InvalidOperationException or NotSupportedException)
        {
            // What cannot be compiled ahead is compiled when it is first called, as it would have been.
        }
    }
}
