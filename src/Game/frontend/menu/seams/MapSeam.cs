/*
 * Holds the worlds of the level map as one wrapper per WorldData and hands them out by index, with
 * null or false for an index outside the list. GenerateLevelPanel has to run first, because the
 * lookups read only the list it fills. Buttons are joined by four neighbour links on their base
 * class, and a move is one lookup by direction. A world's own button lookups return null, so
 * callers have to cope with a world that yields no button.
 */
namespace Tovrana;

// Stands in for the level map until it is merged: the members the menu's states use, with no buttons at all.

/// <summary>The level map section.</summary>
public sealed class UIMenuLevelSelectSection : AUIPanel
{
    public readonly AEvent<LevelData> OnLevelRequested = new();
    public readonly AEvent<StoryData> OnStoryRequested = new();

    internal UIMenuWorldButtonsPanel? m_WorldButtonsPanel;
    internal UIGameButton? m_PrevWorldButton;
    internal UIGameButton? m_NextWorldButton;
    internal UIMenuSelectionMarker? m_Marker;

    private readonly List<UIMenuLevelSelectWorld> m_Worlds = [];

    public UIMenuWorldButtonsPanel? WorldButtonsPanel => m_WorldButtonsPanel;
    public UIGameButton? PrevWorldButton => m_PrevWorldButton;
    public UIGameButton? NextWorldButton => m_NextWorldButton;
    public UIMenuSelectionMarker? Marker => m_Marker;

    public void GenerateLevelPanel(LevelSelectData? levelSelectData)
    {
        // Clearing first makes a second call replace the worlds instead of appending them. Null
        // data leaves the list empty, so every index is then out of range.
        m_Worlds.Clear();
        foreach (WorldData world in levelSelectData?.Worlds ?? [])
        {
            m_Worlds.Add(new UIMenuLevelSelectWorld(world));
        }
    }

    public UIMenuLevelSelectWorld? GetWorld(int index) => index >= 0 && index < m_Worlds.Count ? m_Worlds[index] : null;

    /// <summary>
    /// Only tests that the index exists and records no selection: with three worlds, 2 gives true
    /// while 3 and -1 give false.
    /// </summary>
    public bool TrySelectWorld(int index) => GetWorld(index) != null;
}

public sealed class UIMenuWorldButtonsPanel : AUIPanel
{
    public readonly AEvent<int> OnWorldButtonClicked = new();
}

public sealed class UIMenuLevelSelectWorld(WorldData world)
{
    public WorldData WorldData => world;

    public UILevelButton? GetLevelButton(LevelData? level) => null;

    public AUISelectButton? GetMainLineButtonAfterChangingWorld(bool isNextWorld) => null;
}

public abstract class AUISelectButton : UIButton
{
    public AUISelectButton? LeftNeighbour;
    public AUISelectButton? RightNeighbour;
    public AUISelectButton? UpNeighbour;
    public AUISelectButton? DownNeighbour;

    public virtual bool IsLevelButton() => true;

    /// <summary>
    /// Null means either that no neighbour is linked on that side or that the direction is not one
    /// of the four.
    /// </summary>
    public AUISelectButton? GetNeighborForDirection(EDirection dir) => dir switch
    {
        EDirection.Up => UpNeighbour,
        EDirection.Left => LeftNeighbour,
        EDirection.Right => RightNeighbour,
        EDirection.Down => DownNeighbour,
        _ => null,
    };
}

public sealed class UILevelButton : AUISelectButton
{
    public LevelData? Level { get; set; }

    public void SetState(ELevelUnlockState state) { }

    public void UpdateStateBasedOnSave() { }
}

public sealed class UIStoryButton : AUISelectButton
{
    public StoryData? Story { get; set; }

    public override bool IsLevelButton() => false;
}

/// <summary>The credits section.</summary>
public sealed class UIMenuCreditsSection : AUIPanel
{
    public readonly AEvent<LevelData> OnLevelRequested = new();
    public readonly AEvent<StoryData> OnStoryRequested = new();
}
