namespace Tarvine.Engine;

public enum BodyType
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its transform or its velocity. It pushes and carries dynamic bodies.</summary>
    Kinematic,

    Static,
}
