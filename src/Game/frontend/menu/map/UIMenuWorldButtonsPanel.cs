namespace Tovrana;

/// <summary>
/// The row of world tabs. The tabs up to the shown world's sit in the left container and the rest in the right one, so
/// that the shown world's tab stays where the two meet.
/// </summary>
public sealed class UIMenuWorldButtonsPanel : AUIPanel
{
    public readonly AEvent<int> OnWorldButtonClicked = new();

    internal UIMenuWorldButton? m_ButtonTemplate;
    internal RectTransform? m_LeftSide;
    internal RectTransform? m_RightSide;

    private readonly List<UIMenuWorldButton> m_Buttons = [];

    public IReadOnlyList<UIMenuWorldButton> Buttons => m_Buttons;

    public RectTransform? LeftSide => m_LeftSide;
    public RectTransform? RightSide => m_RightSide;

    /// <summary>One tab for each world, in order. The last one has no separator after it.</summary>
    public void SpawnWorldButtons(LevelSelectData levelSelectData)
    {
        if (m_ButtonTemplate == null)
        {
            return;
        }

        for (int i = 0; i < levelSelectData.Worlds.Count; i++)
        {
            UIMenuWorldButton tab = m_ButtonTemplate.Instantiate(m_RightSide);
            tab.SceneObject.Name = $"World {i + 1}";
            tab.SceneObject.SetActive(true);
            tab.Initialize(levelSelectData.Worlds[i], i);
            m_Binder.Bind(tab.OnWorldRequested, HandleWorldRequested);
            m_Buttons.Add(tab);
        }

        if (m_Buttons.Count > 0)
        {
            m_Buttons[^1].SetSeparatorVisible(false);
        }
    }

    /// <summary>Draws the tab of <paramref name="index"/> selected, and it and those before it on the left.</summary>
    public void SetButtonSelected(int index)
    {
        for (int i = 0; i < m_Buttons.Count; i++)
        {
            UIMenuWorldButton tab = m_Buttons[i];
            tab.SetSelected(i == index);
            tab.Transform.SetParent(Transform, keepWorldPose: false);
            tab.Transform.SetParent(i > index ? m_RightSide : m_LeftSide, keepWorldPose: false);
        }
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_ButtonTemplate?.SceneObject.SetActive(false);
    }

    protected override void HandleUninitialization()
    {
        base.HandleUninitialization();
        foreach (UIMenuWorldButton tab in m_Buttons)
        {
            if (tab.IsAlive())
            {
                tab.Uninitialize();
            }
        }
    }

    private void HandleWorldRequested(int index) => OnWorldButtonClicked.Invoke(index);
}
