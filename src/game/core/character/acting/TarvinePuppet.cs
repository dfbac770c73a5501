namespace Tarvine.Game;

/// <summary>Works the joints of the Tarvine's rig: puts them into an act's pose, and hands out the act's props.</summary>
public sealed class TarvinePuppet : Component
{
    /// <summary>How long it takes to get from one act's pose into the next one's.</summary>
    const float BlendTime = 0.1f;

    /// <summary>Seen edge-on in a twirl it keeps this much of its width: it is round, not a card.</summary>
    const float NarrowestTwirl = 0.55f;

    static readonly Vector2 shoulder = new(0.75f, -0.15f), grip = new(0.48f, 0.14f);
    static readonly Vector2 restingFoot = new(0.34f, -0.86f), kick = new(0.28f, 0.15f);
    static readonly string[] eyePictures = PicturesOf<TarvineEyes>("eyes"), mouthPictures = PicturesOf<TarvineMouth>("mouth");

    /// <summary>Stands at the soles, and carries the whole body.</summary>
    public Transform stance = null!;

    public Transform shadow = null!;
    public Transform leftArm = null!, rightArm = null!, leftFoot = null!, rightFoot = null!;
    public SpriteRenderer eyes = null!, mouth = null!, seed = null!;

    public Transform[] leaves = [];

    /// <summary>The angle of each leaf at rest.</summary>
    public float[] leafAngles = [];

    /// <summary>What a hat takes the place of.</summary>
    public SceneObject[] greenery = [];

    /// <summary>By <see cref="PropSlot"/>.</summary>
    public SceneObject[] slots = [];

    readonly List<SpriteRenderer> props = [];
    TarvineAct? act;
    TarvinePose pose, poseBefore;

    /// <summary>Shows one moment of an act.</summary>
    public void Perform(TarvineAct next, float time)
    {
        if (!ReferenceEquals(act, next)) Begin(next);
        pose = TarvinePose.Lerp(poseBefore, next.PoseAt(time), Rhythm.Ramp(time, 0, BlendTime));
        PoseBody();
        PoseLimbs();
        for (var i = 0; i < props.Count; i++) Place(props[i], next.Props[i].PlaceAt(time));
    }

    static string[] PicturesOf<T>(string part) where T : struct, Enum =>
        [.. Enum.GetNames<T>().Select(name => $"Tarvine/{part}_{name.ToLowerInvariant()}")];

    static void Place(SpriteRenderer prop, PropPlace place)
    {
        prop.Owner.At(place.X, place.Y).Turned(place.Angle).Scaled(place.Scale * place.Width, place.Scale);
        prop.Alpha = place.Alpha;
    }

    void Begin(TarvineAct next)
    {
        poseBefore = act == null ? next.PoseAt(0) : pose;
        act = next;

        foreach (var prop in props) prop.Owner.Destroy();
        props.Clear();
        foreach (var prop in next.Props)
        {
            var picture = new SpriteRenderer(prop.Picture) { SortingLayer = eyes.SortingLayer, Order = eyes.Order };
            slots[(int)prop.Slot].Add(new SceneObject(prop.Name, picture).OnLayer(Owner.Layer));
            props.Add(picture);
        }

        var bareheaded = !next.Props.Any(prop => prop.Slot == PropSlot.Hat);
        foreach (var part in greenery) part.SetActive(bareheaded);
    }

    void PoseBody()
    {
        var facing = Angles.Direction(pose.Twirl).X;
        var width = MathF.CopySign(float.Lerp(NarrowestTwirl, 1, Math.Abs(facing)), facing) / (1 + pose.Stretch * 0.8f);

        // Leaning tips it onto one foot, which lifts the point between them.
        var tipped = restingFoot.X * Math.Abs(Angles.Direction(pose.Lean).Y);
        stance.Owner.At(pose.X, pose.Y + tipped).Turned(pose.Lean).Scaled(width, 1 + pose.Stretch);
        shadow.Owner.At(pose.X, 0).Scaled(1 / (1 + Math.Max(0, pose.Y)));
        if (pose.IsAfloat) shadow.Owner.SetActive(false);

        eyes.Sprite = Resources.RequireSprite(eyePictures[(int)pose.Eyes]);
        mouth.Sprite = Resources.RequireSprite(mouthPictures[(int)pose.Mouth]);
        seed.Enabled = !pose.IsSeedless;
        for (var i = 0; i < leaves.Length; i++) leaves[i].LocalRotation = leafAngles[i] * (1 + pose.Wilt) + pose.Sway;
    }

    void PoseLimbs()
    {
        PoseSide(-1, leftArm, slots[(int)PropSlot.LeftHand], pose.LeftArm, leftFoot, pose.LeftFoot);
        PoseSide(1, rightArm, slots[(int)PropSlot.RightHand], pose.RightArm, rightFoot, pose.RightFoot);
    }

    /// <summary>The hand follows the end of the arm but does not turn with it, so what it holds stays upright.</summary>
    static void PoseSide(int side, Transform arm, SceneObject hand, float raised, Transform foot, float lifted)
    {
        const float KickAngle = 40, UpwardShare = 0.7f, ShrugPerDegree = 0.003f, ReachPerDegree = 0.004f;
        var mirror = new Vector2(side, 1);

        // Turned straight up, the arm would vanish behind the body: it turns less, and shrugs and stretches instead.
        var up = Math.Max(0, raised);
        var (angle, reach) = (Math.Min(raised, 0) + up * UpwardShare, 1 + up * ReachPerDegree);
        var joint = shoulder with { Y = shoulder.Y + up * ShrugPerDegree };
        arm.Owner.At(joint * mirror).Turned(angle * side).Scaled(side * reach, 1);
        hand.At((joint + (grip with { X = grip.X * reach }).Rotated(angle)) * mirror);
        foot.Owner.At((restingFoot + kick * lifted) * mirror).Turned(KickAngle * lifted * side).Scaled(side, 1);
    }
}
