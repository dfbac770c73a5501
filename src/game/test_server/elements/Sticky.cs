namespace Tarvine.Game.Zorvik;

/// <summary>Gives its object an element id that a driver can keep. One to an object.</summary>
public sealed class Sticky : Component
{
    string? uniqueId;

    /// <summary>For use while the game runs: the id is made up, and good for this run only.</summary>
    public Sticky() => IsUnsafe = true;

    /// <summary>For builders: the id is the same in every run.</summary>
    public Sticky(Guid uniqueId) => this.uniqueId = uniqueId.ToString();

    public bool IsUnsafe { get; }

    public string Id => $"Zorvik-{(IsUnsafe ? "UNSAFE-" : "")}{uniqueId ??= Dice.NewGuid().ToString()}";

    public string Path => Element.ConstructXPath(Transform);

    public string Name => Owner.Name;

    protected override void OnStart()
    {
        if (Get<Sticky>() != this)
            throw new InvalidOperationException("Zorvik.Sticky Error - You cannot attach more than one Sticky component to a single game object.");
    }
}
