namespace Tarvine.Engine;

/// <summary>Plays one of its named <see cref="Animation"/>s on its object's subtree. Leaving a state puts its parts back at rest.</summary>
public sealed class Animator : Component
{
    [NotCopied] readonly List<RestPose> restPoses = [];
    [NotCopied] readonly List<(SceneObject Part, Action<SceneObject, float> Pose)> tracks = [];
    [NotCopied] HashSet<string>? raised;
    [NotCopied] Animation? playing;
    [NotCopied] float eventsSentUntil;
    [NotCopied] int plays;

    /// <summary>The states. Many animators can share one list.</summary>
    public IReadOnlyList<Animation> Animations { get; set; } = [];

    /// <summary>Played when the animator is enabled, unless another state was asked for before.</summary>
    public string? DefaultState { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The name of the state that is playing or being held.</summary>
    public string? State => playing?.Name;

    /// <summary>Seconds since the state, or its latest loop, began.</summary>
    public float StateTime { get; private set; }

    public bool Has(string state) => Animations.Any(animation => animation.Name == state);

    /// <summary>Sets a named flag, by which an object's rules tell its poses how things stand. All begin false.</summary>
    public void SetBool(string parameter, bool value)
    {
        if (value) (raised ??= []).Add(parameter);
        else raised?.Remove(parameter);
    }

    public bool GetBool(string parameter) => raised?.Contains(parameter) ?? false;

    /// <summary>Plays a state from its start. An unknown name is logged and changes nothing.</summary>
    public void Play(string state)
    {
        if (Animations.FirstOrDefault(animation => animation.Name == state) is not { } next)
        {
            Log.Error($"{Owner} has no animation \"{state}\".");
            return;
        }

        Stop();
        playing = next;
        foreach (var (path, pose) in next.Tracks)
        {
            if (Owner.Find(path) is { } part) tracks.Add((part, pose));
            else Log.Error($"The animation \"{state}\" moves \"{path}\", which {Owner} lacks.");
        }
        restPoses.AddRange(tracks.Select(track => track.Part).Distinct().Select(part => new RestPose(part)));
        Pose();
    }

    /// <summary>Puts the rig back at rest.</summary>
    public void Stop()
    {
        foreach (var rest in restPoses) rest.Restore();
        restPoses.Clear();
        tracks.Clear();
        (playing, StateTime, eventsSentUntil) = (null, 0, -1);
        plays++;
    }

    protected override void OnEnabled()
    {
        if (playing == null && DefaultState != null) Play(DefaultState);
    }

    protected override void OnDisabled()
    {
        if (IsAlive && Owner is { IsAlive: true, IsActive: false }) Stop();
    }

    protected override void OnUpdate()
    {
        if (playing is not { } animation || eventsSentUntil >= animation.Duration) return;
        StateTime = Math.Min(StateTime + Time.Delta * Speed, animation.Duration);
        Pose();

        var (play, since) = (plays, eventsSentUntil);
        eventsSentUntil = StateTime;
        foreach (var (time, send) in animation.Events)
        {
            if (play == plays && time > since && time <= StateTime) send(Owner);
        }

        if (play != plays || StateTime < animation.Duration) return;
        if (animation.Loops) (StateTime, eventsSentUntil) = (0, -1);
        else if (animation.Next != null) Play(animation.Next);
    }

    void Pose()
    {
        foreach (var rest in restPoses) rest.RestorePlacement();
        for (var i = 0; i < tracks.Count; i++) tracks[i].Pose(tracks[i].Part, StateTime);
    }
}
