namespace Tovrana;

public enum EKickType
{
    /// <summary>Along the ground, as far as the first dog or the goal.</summary>
    Ground,

    /// <summary>Through the air, the way the dog faces.</summary>
    Air,

    /// <summary>Through the air, against the way the dog faces.</summary>
    BackAir,
}
