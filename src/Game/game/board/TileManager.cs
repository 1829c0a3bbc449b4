namespace Tovrana;

/// <summary>A module that holds the level in play when it is set up. No scene adds it.</summary>
public sealed class TileManager : AModule
{
    public LevelManager? LevelMgr { get; private set; }
    public Level? Level { get; private set; }

    protected override void HandleInitialization()
    {
        LevelMgr = LevelManager.Current;
        Level = LevelMgr?.CurrentLevel;
    }

    protected override void HandleUninitialization() { }
}
