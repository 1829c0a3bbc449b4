namespace Tovrana;

/// <summary>One enemy's answer about a step or a kick tile. Every question gets a fresh one.</summary>
public sealed class ActionCheckData
{
    /// <summary>A tile the unit is carried on to after this step, such as the end of a slide.</summary>
    public ATile? TargetTile;

    /// <summary>Read by a moving enemy's route preview; a slippery field's kick answer clears it.</summary>
    public bool SkipTile = true;

    public EDirection TargetDirection = EDirection.None;

    public EActionResult ActionResult = EActionResult.Continue;

    /// <summary>Played instead of the step's or the kick's own action.</summary>
    public AAction? OverrideAction;

    /// <summary>A path along which the ball is kicked on after this kick.</summary>
    public List<ATile> OverridePath = [];

    public bool IsReactionComposite;

    /// <summary>The kick plays first and <see cref="OverrideAction"/> after it, instead of in its place.</summary>
    public bool IsReactionSequence;
}
