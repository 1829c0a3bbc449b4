namespace Tovrana;

/// <summary>
/// Marks a failed move or kick: it places the fail comic where it went wrong and pops it up once its delay is over.
/// Only the first fail step of a queue to start shows a comic; a later one finds the strip taken and ends at once.
/// </summary>
public sealed class FailAction : AAction
{
    public const float DELAY_FAIL = 0.25f;
    public const float DEFAULT_DELAY_FAIL = 0.15f;

    private const float DURATION = 1f;

    private readonly float m_Delay;
    private readonly EActionResult m_MoveResult;
    private readonly PlayerUnit? m_PlayerUnit;
    private readonly AUnit? m_CollisionUnit;
    private readonly Vector3 m_FailPosition;
    private readonly GameUIManager? m_UI;
    private readonly LevelManager? m_LevelMgr;

    private bool m_HasTriedToReserve;
    private bool m_WasStripTaken;
    private GameComicPanel? m_ReservedPanel;
    private bool m_HasAnimated;

    /// <param name="delay">Whether <paramref name="delayTime"/> applies instead of the default delay.</param>
    public FailAction(
        PlayerUnit? player, AUnit? collisionUnit, EActionResult moveResult, ATile? failTile, bool delay,
        float delayTime)
    {
        m_LevelMgr = LevelManager.Current;
        m_UI = AppManager.ExistingInstance?.Game?.UI;
        m_MoveResult = moveResult;
        m_CollisionUnit = collisionUnit.OrNull();
        m_Delay = delay ? delayTime : DEFAULT_DELAY_FAIL;
        failTile = failTile.OrNull();

        // The dog that stands where it went wrong is the one shown, unless it ran into another dog.
        PlayerUnit? shown = player.OrNull();
        if (failTile?.CurrentUnit is PlayerUnit other && other != shown && m_CollisionUnit is not PlayerUnit)
        {
            shown = other;
        }

        m_PlayerUnit = shown ?? m_LevelMgr?.CurrentUnit ?? m_LevelMgr?.LastUnit;
        m_FailPosition = failTile?.Transform.Position ?? m_PlayerUnit?.Transform.Position ?? Vector3.Zero;
    }

    public override float Duration => DURATION;

    public override float Delay => m_Delay;

    /// <summary>The dog the comic shows; none when there is none to show.</summary>
    public PlayerUnit? ShownDog => m_PlayerUnit;

    public EActionResult MoveResult => m_MoveResult;

    protected override void HandleStart()
    {
        base.HandleStart();
        if (!TryReserve())
        {
            m_Timer = Duration;
            m_Ratio = 1f;
        }
    }

    protected override void HandleUpdate()
    {
        if (m_Timer > 0f)
        {
            PopUp();
            m_Timer = Duration;
            m_Ratio = 1f;
        }
    }

    protected override void HandleFinished()
    {
        // A sequence finishes a fail step it never reached; a queue resolved at once has no frames.
        TryReserve();
        PopUp();
        m_LevelMgr?.CurrentLevel?.Ball.HideTail();
    }

    /// <summary>Takes the comic strip and lays the comic out; false when another fail step has it.</summary>
    private bool TryReserve()
    {
        if (m_HasTriedToReserve)
        {
            return !m_WasStripTaken;
        }

        m_HasTriedToReserve = true;
        GameComicPanel? panel = m_LevelMgr?.ComicPanel.OrNull();
        if (panel?.IsReserved == true)
        {
            m_WasStripTaken = true;
            return false;
        }

        m_Vibrations?.VibrateFail();
        Log.Info($"Fail! {m_MoveResult}");
        if (panel != null && m_PlayerUnit != null)
        {
            m_ReservedPanel = panel;
            panel.Reserve();
            panel.SetValues(m_PlayerUnit, m_CollisionUnit, m_FailPosition, m_MoveResult);
            panel.ShowAt(m_FailPosition);
        }

        return true;
    }

    private void PopUp()
    {
        if (m_ReservedPanel != null && !m_HasAnimated)
        {
            m_HasAnimated = true;
            m_ReservedPanel.Animate();
        }
    }
}
