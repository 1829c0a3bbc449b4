namespace Tovrana;

/// <summary>The outcome of a move or a kick.</summary>
public enum EActionResult
{
    Continue,
    Block,
    Goal,
    Overshot,
    Kickout,
    RunOff,
    TakeOver,
    Knockout,
    StoppedTakeOver,
    Faul,
    OutOfTime,
    EnemyKnockout,
    BallSink,
}
