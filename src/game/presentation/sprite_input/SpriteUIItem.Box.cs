namespace Tarvine.Game;

// The box of a held item grows and comes forward, so that a finger that wobbles stays on it.
public sealed partial class SpriteUIItem
{
    const float HeldLift = 0.1f;

    Vector3 colliderCenter;
    Vector2 colliderSize;

    public TouchBox? boxCollider => Get<TouchBox>();

    /// <summary>The size of the box while the item is held.</summary>
    public Vector2 downColliderSize { get; private set; }

    TouchBox? GrowingBox => isHoverEnabled ? boxCollider : null;

    /// <summary>Takes the box as it is now for its resting state. Call it after changing the box.</summary>
    public void UpdateDefaultColliderSize()
    {
        if (boxCollider is { } box) (colliderCenter, colliderSize, downColliderSize) = (box.Center, box.Size, box.Size);
    }

    /// <summary>Shifts the resting box, also while the item is held.</summary>
    public void MoveRestingBox(Vector2 center) => colliderCenter = center.WithZ(colliderCenter.Z);

    public void BeginTracking()
    {
        if (GrowingBox is not { } box) return;
        downColliderSize = box.Size += new Vector2(2 * SpriteUIManager.buttonExpandThreshold);
        box.Center -= HeldLift * Vector3.UnitZ;
    }

    public void EndTracking()
    {
        if (GrowingBox is { } box) (box.Center, box.Size, downColliderSize) = (colliderCenter, colliderSize, colliderSize);
    }

    /// <summary>Makes the box a multiple of its held size, for effects that scale the item while it is held.</summary>
    public void SetColliderSize(float rate) => GrowingBox?.Size = downColliderSize * rate;
}
