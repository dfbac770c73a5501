namespace Tarvine.Game;

/// <summary>How the Tarvine holds itself in one moment. Lengths are world units, angles degrees; left and right are the viewer's.</summary>
public readonly record struct TarvinePose()
{
    const float RestingArm = 20;

    public float X { get; init; }

    /// <summary>The height of its soles above the ground.</summary>
    public float Y { get; init; }

    /// <summary>About its soles; positive leans to the left.</summary>
    public float Lean { get; init; }

    /// <summary>Taller and thinner by this fraction; negative squashes.</summary>
    public float Stretch { get; init; }

    /// <summary>About its upright axis: at 180 it looks the other way.</summary>
    public float Twirl { get; init; }

    /// <summary>From -60, hanging, through 0, held out, to 70, thrown up.</summary>
    public float LeftArm { get; init; } = RestingArm;

    public float RightArm { get; init; } = RestingArm;

    /// <summary>Sets both arms.</summary>
    public float Arms
    {
        init => LeftArm = RightArm = value;
    }

    /// <summary>How far the foot is lifted, from 0 to 1 for a kick.</summary>
    public float LeftFoot { get; init; }

    public float RightFoot { get; init; }

    /// <summary>Lifts the left foot when positive and the right one when negative.</summary>
    public float Step
    {
        init => (LeftFoot, RightFoot) = (Math.Max(0, value), Math.Max(0, -value));
    }

    /// <summary>Bends all the leaves to the left.</summary>
    public float Sway { get; init; }

    /// <summary>Spreads the leaves by this fraction until they hang; negative bunches them up.</summary>
    public float Wilt { get; init; }

    /// <summary>Its seed place shows empty, whatever seed it was given.</summary>
    public bool IsSeedless { get; init; }

    /// <summary>It is in the water, where it casts no shadow; nor will it in the acts that follow.</summary>
    public bool IsAfloat { get; init; }

    public TarvineEyes Eyes { get; init; } = TarvineEyes.Happy;

    public TarvineMouth Mouth { get; init; } = TarvineMouth.Open;

    /// <summary>Part of the way from one pose to another. The face changes at once.</summary>
    public static TarvinePose Lerp(in TarvinePose from, in TarvinePose to, float way) => to with
    {
        X = float.Lerp(from.X, to.X, way),
        Y = float.Lerp(from.Y, to.Y, way),
        Lean = float.Lerp(from.Lean, to.Lean, way),
        Stretch = float.Lerp(from.Stretch, to.Stretch, way),
        LeftArm = float.Lerp(from.LeftArm, to.LeftArm, way),
        RightArm = float.Lerp(from.RightArm, to.RightArm, way),
        LeftFoot = float.Lerp(from.LeftFoot, to.LeftFoot, way),
        RightFoot = float.Lerp(from.RightFoot, to.RightFoot, way),
        Sway = float.Lerp(from.Sway, to.Sway, way),
        Wilt = float.Lerp(from.Wilt, to.Wilt, way),
    };
}
