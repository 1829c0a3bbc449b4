namespace Tovrana;

/// <summary>A story on the level map: its thumbnail in a frame, over a block of 2 x 2 cells. Never locked.</summary>
public sealed class UIStoryButton : AUISelectButton
{
    public readonly AEvent<StoryData> OnStoryRequested = new();

    internal Image? m_Thumbnail;

    /// <summary>Shown for a story that has no thumbnail of its own.</summary>
    internal Sprite? m_DefaultThumbnail;

    private static readonly Vector2Int[] s_Block = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    public StoryData? Story { get; private set; }

    public override bool IsLevelButton => false;

    public void SetData(StoryData? story)
    {
        Story = story;
        m_Thumbnail?.Sprite = story?.Thumbnail ?? m_DefaultThumbnail;
    }

    public override int GetCellCount() => s_Block.Length;

    /// <summary>Its own cell first, then the one to the right, the one below and the one diagonally below.</summary>
    public override Vector2Int GetCell(int index) => GridPos + s_Block[index];

    /// <summary>A neighbour found from an earlier cell of the block wins over one found from a later cell.</summary>
    public override void FindButtonNeighbours(AUISelectButton?[,] grid)
    {
        for (int i = 0; i < s_Block.Length; i++)
        {
            FindButtonNeighboursForPos(grid, GetCell(i));
        }
    }

    protected override void HandleUninitialization()
    {
        base.HandleUninitialization();
        m_Binder.Unbind();
    }

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        if (Story != null)
        {
            OnStoryRequested.Invoke(Story);
        }
    }
}
