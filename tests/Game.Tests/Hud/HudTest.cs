using Tovrana.Tests.Board;

namespace Tovrana.Tests.Hud;

/// <summary>The game scene with its HUD, and a level put up the way the level's load does it.</summary>
public abstract class HudTest : BoardTest
{
    protected static GameUIManager UI => Game.UI!;
    protected static UIUndoPanel UndoPanel => UI.UndoPanel!;
    protected static UIUnitPortraitPanel Cards => UI.PortraitPanel!;
    protected static UIStaminaDisplay StaminaDisplay => UI.StaminaDisplay!;
    protected static UIWinComicPanel WinComic => UI.WinComicPanel!;
    protected static GameComicPanel Comic => Levels.ComicPanel!;
    protected static UIComicStrip Strip => Comic.Strip!;

    /// <summary>Builds the level, then makes its cards and selects its first dog.</summary>
    protected void Show(LevelData level)
    {
        Load(level);
        Cards.LoadPortraits();
        UI.LevelMainPanel!.SetLevelInfo(Level);
        UI.HighlightPortrait(Levels.CurrentUnit);
        Step();
    }

    /// <summary>Tells the panels that the flow is about to enter that state.</summary>
    protected static void Enter(EStateID state) => Game.Flow!.FSM.OnHierarchyAboutToChange.Invoke((int)state);

    /// <summary>The middle of an element, in screen pixels.</summary>
    protected static Vector2 Center(RectTransform rect) => rect.GetWorldCenter().AsVector2();
}
