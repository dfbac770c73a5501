namespace Tarvine.Engine.UI;

/// <summary>A sprite that covers a rectangle of any size.</summary>
public abstract class SizedSprite : BaseSprite
{
    /// <summary>In pixels of the collection.</summary>
    public Vector2 dimensions { get; set => Reshape(ref field, value); } = new(50);

    public SpriteAnchor anchor { get; set => Reshape(ref field, value); } = SpriteAnchor.MiddleCenter;

    /// <summary>Keeps a <see cref="TouchBox"/> over what is drawn.</summary>
    public bool CreateBoxCollider { get; set => Reshape(ref field, value); }

    public override void Build()
    {
        base.Build();
        if (!CreateBoxCollider || Owner == null) return;

        var box = Get<TouchBox>() ?? new TouchBox();
        (box.Size, box.Center) = (Bounds.Size, Bounds.Center.WithZ(box.Center.Z));
        if (box.Owner == null) Owner.Add(box);
    }
}
