namespace Tovrana;

/// <summary>
/// The play state that scripts enter when the game's flow runs none. It lasts while its level does, so one script
/// after another on the same level keeps the turn and its undo history, as one player would.
/// </summary>
internal sealed class ScriptedTurn
{
    private FiniteStateMachine? m_FSM;
    private LevelPlayState? m_Play;
    private Level? m_Level;
    private LevelManager? m_Levels;

    /// <summary>The level's scripted play state, entered for the level now on the field.</summary>
    public static LevelPlayState For(LevelManager levels) => Engine.Shared<ScriptedTurn>().Enter(levels);

    private LevelPlayState Enter(LevelManager levels)
    {
        if (m_Play != null && m_Level == levels.CurrentLevel && m_FSM?.IsActive() == true)
        {
            return m_Play;
        }

        Leave();
        m_Levels = levels;
        m_Level = levels.CurrentLevel;
        m_Play = new LevelPlayState();
        m_FSM = new FiniteStateMachine();
        m_FSM.AddState(m_Play);
        levels.OnLevelUnloaded.AddListener(Leave);
        m_FSM.TransitionTo(m_Play);
        return m_Play;
    }

    /// <summary>Leaves the turn before its level goes, so that nothing of it answers the next level's events.</summary>
    private void Leave()
    {
        m_Levels?.OnLevelUnloaded.RemoveListener(Leave);
        m_FSM?.Reset();
        (m_FSM, m_Play, m_Level, m_Levels) = (null, null, null, null);
    }
}
