namespace Tarvine.Engine;

/// <summary>Everything that a run takes from outside.</summary>
public sealed record AppOptions
{
    /// <summary>Where saves live. Left empty, a <see cref="HeadlessApp"/> makes a temporary folder and removes it afterwards.</summary>
    public string DataFolder { get; init; } = "";

    public string ResourceFolder { get; init; } = Path.Combine(Checkout.Root ?? AppContext.BaseDirectory, "resources");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The seed of <see cref="Dice"/>.</summary>
    public int Seed { get; init; }

    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;

    /// <summary>What <see cref="Engine.Settings"/> answers: "Section:Key" to text.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>No window and no sound card; files are not forced out to the disk.</summary>
    public bool IsHeadless { get; init; }

    /// <summary>Receives every log line, from any thread.</summary>
    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>Runs once before the first frame: provides services, registers scenes and templates, loads the first scene.</summary>
    public Action? SetUp { get; init; }
}
