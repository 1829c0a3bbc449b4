using Tovrana.Tests.Board;

namespace Tovrana.Tests.Enemies;

/// <summary>The board, with requests played on it and the walking enemies found by kind.</summary>
public abstract class MoverTest : BoardTest
{
    private PlayScript? m_Script;
    private Level? m_ScriptLevel;
    private bool m_ScriptAtOnce;

    /// <summary>
    /// Plays requests written short; returns the result of the last queue, if any ran. One script serves the level,
    /// so the undo history lasts from call to call: a new turn would start it afresh.
    /// </summary>
    protected EActionResult? Play(string requests, bool atOnce = true)
    {
        if (m_Script == null || m_ScriptLevel != Level || m_ScriptAtOnce != atOnce)
        {
            m_Script?.Dispose();
            (m_Script, m_ScriptLevel, m_ScriptAtOnce) = (new PlayScript(Game, atOnce), Level, atOnce);
        }

        PlayScript script = m_Script;
        int played = script.Results.Count;
        foreach (PlayRequest request in PlayRequest.Parse(requests))
        {
            script.Request(request);
            for (int frame = 0; script.IsBusy && frame < 1000; frame++)
            {
                Step();
            }
        }

        return script.Results.Count > played ? script.Results[^1] : null;
    }

    protected static T Enemy<T>(int index = 0) where T : AEnemyUnit => Level.EnemyUnits.OfType<T>().ElementAt(index);

    /// <summary>The tile of a level-data cell.</summary>
    protected static ATile Cell(int x, int y) => Tile(x + 1, y + 1);

    protected static (int, int) CellOf(AUnit unit) => (unit.CurrentTile!.X - 1, unit.CurrentTile.Y - 1);

    protected static string Snapshot() => Game.Undo!.TakeSnapshot().Describe();
}
