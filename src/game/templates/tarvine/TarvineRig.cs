namespace Tarvine.Game;

/// <summary>
/// Builds the animated Tarvine, facing left, with an <see cref="Animator"/> on its root that knows all of <see cref="TarvineActs"/>.
/// The root stands in the middle of the body and no animation moves it, so it is the place for colliders.
/// </summary>
public static class TarvineRig
{
    /// <summary>The tag of the wreath that it wears to celebrate; switched off until then.</summary>
    public const string FlowerHatTag = "flowerhat";

    /// <summary>From the root down to the soles.</summary>
    public const float SoleDepth = 1;

    /// <summary>From the soles to the tip of the top leaf.</summary>
    public const float Height = 2.45f;

    const string FigureName = "Figure";
    const float LeafScale = 0.86f, SeedScale = 0.92f;

    /// <summary>Acts have no end. Their clock starts over once an hour, before it grows too large to count frames.</summary>
    const float ActLength = 3600;

    static readonly Vector2 head = new(0, 0.756f), face = new(-0.08f, 0.39f), lips = new(-0.08f, 0.135f), belly = new(-0.068f, -0.378f);
    static readonly (string Picture, float Angle)[] crown =
        [("leaf_low", 72), ("leaf_low", -72), ("leaf_mid", 36), ("leaf_mid", -36), ("leaf_top", 0)];

    static readonly Animation[] animations =
    [
        .. TarvineActs.All.Select(state => new Animation(state.Key, ActLength) { Loops = true }
            .Pose(FigureName, (figure, time) => figure.Require<TarvinePuppet>().Perform(state.Value, time))),
    ];

    /// <summary>The Tarvine in world units, its parts drawn in the order of the tree.</summary>
    public static SceneObject InWorld(string name = "Tarvine") => Rig(name, Figure());

    /// <summary>The Tarvine for a screen, so many canvas units tall. Its dances reach about 0.9 of that from its root.</summary>
    /// <param name="holdsSeed">Shows the seed of the level being played in its seed place.</param>
    public static SceneObject OnCanvas(string name, float height, bool holdsSeed = false)
    {
        var rig = Rig(name, Figure().Scaled(height / Height));
        if (holdsSeed) rig.Add(new SeedFaceController { seedFace = SeedPlaceOf(rig).Require<SpriteRenderer>() });
        return rig;
    }

    /// <summary>The object in the hollow of its belly, whose sprite renderer is empty until it is given a seed's face.</summary>
    public static SceneObject SeedPlaceOf(SceneObject rig) => rig.GetInChildren<TarvinePuppet>(includeInactive: true)!.seed.Owner;

    static SceneObject Rig(string name, SceneObject figure) =>
        new SceneObject(name).With(figure, new Animator { Animations = animations, DefaultState = "Idle" });

    static SceneObject Figure()
    {
        var puppet = new TarvinePuppet
        {
            stance = new SceneObject("Stance").Transform,
            shadow = Part("Shadow", "shadow").Transform,
            leftArm = Part("LeftArm", "arm").Transform,
            rightArm = Part("RightArm", "arm").Transform,
            leftFoot = Part("LeftFoot", "foot").Transform,
            rightFoot = Part("RightFoot", "foot").Transform,
            eyes = Part("Eyes", "eyes_open").At(face).Require<SpriteRenderer>(),
            mouth = Part("Mouth", "mouth_smile").At(lips).Require<SpriteRenderer>(),
            seed = new SceneObject("mySeed").At(belly).Scaled(SeedScale).Add<SpriteRenderer>(),
            leaves = [.. crown.Select(leaf => Part("Leaf", leaf.Picture).Scaled(LeafScale).Transform)],
            leafAngles = [.. crown.Select(leaf => leaf.Angle)],
            slots = [.. Enum.GetNames<PropSlot>().Select(slot => new SceneObject(slot))],
        };
        var leaves = new SceneObject("Leaves").At(head).With([.. puppet.leaves.Select(leaf => leaf.Owner)]);
        var flowers = new SceneObject("Flowers").With(
            Part("Flower", "flower").At(0.42f, 0.78f),
            Part("FlowerHat", "flower_hat").At(head).Tagged(FlowerHatTag).Inactive());
        puppet.greenery = [leaves, flowers];

        var body = new SceneObject("Body").At(0, SoleDepth).With(
            Slot(PropSlot.Back), leaves, Slot(PropSlot.Ears).At(head),
            puppet.leftArm.Owner, puppet.rightArm.Owner, puppet.leftFoot.Owner, puppet.rightFoot.Owner,
            Part("Bulb", "body"), Slot(PropSlot.Chest), puppet.eyes.Owner, puppet.mouth.Owner, puppet.seed.Owner,
            Slot(PropSlot.Face).At(face), flowers, Slot(PropSlot.Hat).At(head), Slot(PropSlot.LeftHand), Slot(PropSlot.RightHand));

        return new SceneObject(FigureName, puppet).With(
            Slot(PropSlot.Background),
            new SceneObject("Ground").At(0, -SoleDepth).With(puppet.shadow.Owner, puppet.stance.Owner.With(body)),
            Slot(PropSlot.Foreground));

        SceneObject Slot(PropSlot slot) => puppet.slots[(int)slot];
    }

    static SceneObject Part(string name, string picture) => new(name, new SpriteRenderer("Tarvine/" + picture));
}
