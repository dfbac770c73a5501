namespace Tarvine.Game.GameServices;

/// <summary>Base of the self-tests: it collects their assertions and reports them. A failed assertion stops nothing.</summary>
public abstract class LTest
{
    const string Prefix = "[Ludomet.LTest] ";

    static readonly PerRun<State> state = new();

    public static List<string> successes => state.Value.Successes;

    public static List<string> failures => state.Value.Failures;

    public static List<string> results => state.Value.Results;

    /// <summary>Goes into names, tables and fields, so that one run's data never meets another's on the backend.</summary>
    public static int rnd { get => state.Value.Rnd; set => state.Value.Rnd = value; }

    /// <summary>The field that marks this run's records, and the filter that finds them.</summary>
    protected static LDictionary ThisRun => new() { ["rnd"] = rnd };

    public static void Setup() => (state.Value.Successes, state.Value.Failures, state.Value.Results) = ([], [], []);

    public static bool AssertEquals<T>(string section, string name, T expected, T received)
    {
        var equal = EqualityComparer<T>.Default.Equals(expected, received);
        Record(equal, section, name, expected, received);
        return equal;
    }

    public static bool AssertTrue(string section, string name, bool value) => AssertEquals(section, name, true, value);

    public static bool AssertFalse(string section, string name, bool value) => AssertEquals(section, name, false, value);

    public static void Record(bool success, string section, string message, object? expected, object? received)
    {
        var line = success ? $"[{section}] {message}" : $"[{section}] {message} ({expected} vs {received})";
        (success ? successes : failures).Add(line);
        results.Add(line);
    }

    public static void Render()
    {
        if (failures.Count > 0) Log.Error(Prefix + "--------------------------------      errors      --------------------------------");
        foreach (var failure in failures) Log.Error(Prefix + failure);
        Log.Info($"{Prefix}{successes.Count} tests passed out of {results.Count} total");
    }

    /// <summary>Logs a test's label and hands it back, to be the section of its assertions.</summary>
    protected static string Begin(string label)
    {
        Log.Info(label);
        return label;
    }

    protected static void AssertSucceeded(string section, LResponse response, int code = 0, string meaning = "No errorcode")
    {
        AssertTrue(section, "Request succeeded", response.success);
        AssertEquals(section, meaning, code, response.errorcode);
    }

    protected static void AssertFailed(string section, LResponse response, int code, string meaning)
    {
        AssertFalse(section, "Request failed", response.success);
        AssertEquals(section, meaning, code, response.errorcode);
    }

    /// <summary>Compares one property of each record, in order, with a comma-separated list.</summary>
    protected static void AssertEach<T>(string section, string name, string expected, IEnumerable<T> records, Func<T, object?> property) =>
        AssertEquals(section, name, expected, string.Join(", ", records.Select(property)));

    /// <summary>Runs steps one after another, each once the one before has called back and a pause has passed.</summary>
    protected static void InTurn(IEnumerable<Action<Action>> steps, Action done, float pause = 0)
    {
        Ludomet.API.StartRoutine(Stepping());

        IEnumerable<Wait> Stepping()
        {
            foreach (var step in steps)
            {
                var answered = false;
                step(() => answered = true);
                yield return Wait.Until(() => answered);
                yield return Wait.Seconds(pause);
            }
            done();
        }
    }

    sealed class State
    {
        public List<string> Successes = [], Failures = [], Results = [];
        public int Rnd;
    }
}
