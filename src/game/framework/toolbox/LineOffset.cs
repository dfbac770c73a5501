namespace Tarvine.Game.VTCommon;

/// <summary>Where a band lies, seen along its line.</summary>
public enum LineOffset
{
    Centered,

    /// <summary>All on the right-hand side.</summary>
    Inner,

    /// <summary>All on the left-hand side.</summary>
    Outer,
}
