namespace Tarvine.Game;

/// <summary>Sits on each part of the Tarvine that can be touched, and reports the seed's first touch to it.</summary>
public sealed class TarvineChildColliderController : Component
{
    protected override void OnContactBegan(Contact contact)
    {
        if (contact.Other.Owner.Tag != Tags.Seed || TarvineController.gotSeed) return;
        if (GameManager.Instance is { gameOver: true }) return; // something deadly came first in this very step

        TarvineController.gotSeed = true;
        Owner.GetInParents<TarvineController>()?.OnChildContact(contact, contact.Point);
    }
}
