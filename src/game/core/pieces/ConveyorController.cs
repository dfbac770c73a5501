namespace Tarvine.Game;

/// <summary>A belt that drags along whatever lies on it. Its children are its wheels.</summary>
public sealed class ConveyorController : Component
{
    /// <summary>The degrees that the wheels turn while the belt runs one unit.</summary>
    const float DegreesPerUnit = 50;

    /// <summary>The wheels' speed, in degrees a second.</summary>
    public float rotateSpeed;
    public RotateDirection rotateDirection;

    Vector2 direction;
    int dir;

    /// <param name="dir">-1 turns the wheels clockwise.</param>
    public void Run(int dir)
    {
        foreach (var wheel in Owner.Children) StartRoutine(Turning(wheel.Transform, dir));
    }

    /// <summary>A belt to the right brings a body to its own speed; one to the left speeds it up more and more.</summary>
    public void AddForceForObject(RigidBody body) =>
        body.AddForce(direction * (rotateSpeed / DegreesPerUnit - body.Velocity.X) * body.Mass);

    protected override void OnStart()
    {
        (dir, direction) = rotateDirection == RotateDirection.Right ? (-1, Vector2.UnitX) : (1, -Vector2.UnitX);
        Run(dir);
    }

    protected override void OnContactStays(Contact contact)
    {
        if (contact.Other.Body is { } body) AddForceForObject(body);
    }

    IEnumerable<Wait> Turning(Transform wheel, int sign)
    {
        while (true)
        {
            wheel.Rotate(rotateSpeed * sign * Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}
