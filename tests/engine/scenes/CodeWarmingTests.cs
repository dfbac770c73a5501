using System.Runtime;

namespace Tarvine.Tests;

public sealed class CodeWarmingTests : IDisposable
{
    readonly HeadlessApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public async Task A_switched_off_component_and_its_lambdas_need_no_compiling_once_the_scene_is_warmed()
    {
        new SceneObject("Popup").Inactive().With(new SceneObject("Panel", new Reserve())).Spawn();
        await CodeWarming.Warm(SceneLoader.Active).WaitAsync(TimeSpan.FromSeconds(20));

        int[] numbers = [1, 2, 3];
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var sum = Reserve.Sum(numbers);
        var after = JitInfo.GetCompiledMethodCount(currentThread: true);
        Assert.Equal(12, sum);
        Assert.Equal(before, after);
    }

    /// <summary>A list of a kind of value that only this component uses has its code compiled for that kind by the warming.</summary>
    [Fact]
    public async Task Generic_code_over_a_value_that_a_component_calls_needs_no_compiling_once_the_scene_is_warmed()
    {
        new SceneObject("Popup").Inactive().With(new SceneObject("Tally", new Tally())).Spawn();
        await CodeWarming.Warm(SceneLoader.Active).WaitAsync(TimeSpan.FromSeconds(20));

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var last = Tally.Last(3);
        var after = JitInfo.GetCompiledMethodCount(currentThread: true);
        Assert.Equal(new Tally.Mark(2, 4f), last);
        Assert.Equal(before, after);
    }

    /// <summary>The engine's warming lets go of a made-up line and drops bodies in a world of its own; a fault there would end it early.</summary>
    [Fact]
    public Task Warming_the_engine_runs_its_rehearsals_to_the_end() => CodeWarming.WarmEngine().WaitAsync(TimeSpan.FromSeconds(60));

    sealed class Tally : Component
    {
        public static Mark Last(int count)
        {
            var marks = new List<Mark>(count);
            for (var i = 0; i < count; i++) marks.Add(new Mark(i, i * 2f));
            return marks[marks.Count - 1];
        }

        public readonly record struct Mark(int Index, float Value);
    }

    sealed class Reserve : Component
    {
        /// <summary>Called by nothing but the test, after the warming.</summary>
        public static int Sum(int[] numbers)
        {
            Func<int, int> twice = number => number * 2;
            var total = 0;
            foreach (var number in numbers) total += twice(number);
            return total;
        }
    }
}
