namespace Tarvine.Game;

/// <summary>A lantern that notes the touch of a ball. The seed is not tagged as one, so in play it only gets in the way.</summary>
public sealed class LanturnSwitch : Component
{
    public OBSTACLE_SWITCHNUM myNum;
    public bool isScaled;

    public IEnumerable<Wait> ScaleDown() => Flattening.Away(Owner);

    protected override void OnContactBegan(Contact contact) => isScaled |= contact.Other.Owner.Tag == Tags.Ball;
}
