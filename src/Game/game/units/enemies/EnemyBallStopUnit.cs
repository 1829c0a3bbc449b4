namespace Tovrana;

/// <summary>Mud: it stops the ball and muddies whatever goes through it.</summary>
public sealed class EnemyBallStopUnit : AEnemyFieldUnit;
