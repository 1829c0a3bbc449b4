namespace Tovrana;

/// <summary>Does nothing for a while.</summary>
public sealed class WaitAction(float duration) : AAction
{
    public override float Duration => duration;
}
