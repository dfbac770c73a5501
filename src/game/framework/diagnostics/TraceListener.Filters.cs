namespace Tarvine.Game;

// Rules that keep a flood of messages from all being reported.
public static partial class TraceListener
{
    public enum FilterType
    {
        Duration = 0,
        Duplicate = 1,
    }

    /// <summary>
    /// Admits so many messages, or so many equal ones, within so many seconds. A count of 0 only says when to forget them.
    /// </summary>
    public sealed record Filter(FilterType type, float time, int count);

    /// <summary>A message. Two are equal when they say the same, whenever they said it.</summary>
    public sealed record EventLog(string condition, string stacktrace, string type)
    {
        public float tick { get; } = (float)Time.RealSeconds;

        internal float Age => (float)Time.RealSeconds - tick;

        public bool Equals(EventLog? other) => (condition, stacktrace, type) == (other?.condition, other?.stacktrace, other?.type);

        public override int GetHashCode() => HashCode.Combine(condition, stacktrace, type);

        public override string ToString() => $"{tick}:{type}\r\n{condition}\r\n{stacktrace}";
    }

    static readonly Filter[] filters =
    [
        new(FilterType.Duplicate, 5, 2),
        new(FilterType.Duration, 5, 5),
        new(FilterType.Duration, 20, 10),
        new(FilterType.Duration, 80, 15),
        new(FilterType.Duration, 320, 20),
        new(FilterType.Duration, 320, 0),
    ];

    /// <summary>The messages that were admitted, oldest first.</summary>
    public static IReadOnlyList<EventLog> queueMsg => state.Value.queueMsg;

    /// <returns>False when a filter has seen enough, and the message was dropped.</returns>
    public static bool FilterPolicyAdd(EventLog entry)
    {
        if (filters.Any(filter => IsFiltered(filter, entry)))
            return false;

        state.Value.queueMsg.Add(entry);
        return true;
    }

    /// <summary>Forgets the messages that are too old, and the oldest of those that exceed a filter's count.</summary>
    public static void FilterPolicyRemove()
    {
        var queue = state.Value.queueMsg;
        foreach (var filter in filters.Where(filter => filter.type == FilterType.Duration))
        {
            var kept = 0;
            for (var i = queue.Count - 1; i >= 0; i--)
            {
                var recent = queue[i].Age <= filter.time;
                if (filter.count == 0 ? !recent : recent && ++kept > filter.count)
                    queue.RemoveAt(i);
            }
        }
    }

    /// <summary>Splits a message into its kind and its text. One without a delimiter is of the kind "Exception".</summary>
    public static string[] GetMessageParts(string message, params char[] delimiters) =>
        message.Split(delimiters, 2, StringSplitOptions.TrimEntries) is { Length: 2 } parts ? parts : ["Exception", message];

    static bool IsFiltered(Filter filter, EventLog entry) => filter.count > 0 &&
        filter.count <= queueMsg.Count(queued => queued.Age <= filter.time && (filter.type == FilterType.Duration || queued == entry));
}
