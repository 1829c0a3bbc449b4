namespace Tovrana;

/// <summary>A state of the game, menu or story flow.</summary>
public abstract class AGameState(EStateID id) : AState((int)id)
{
    protected override void HandleLeave(AState? nextState) { }
}
