namespace Tovrana;

/// <summary>A hand that swipes along fixed points of the HUD, with a swipe marker of its own at the start.</summary>
public sealed class UITutorialDrawLinePanel : AUITutorialDrawPanel
{
    /// <summary>In the HUD's space.</summary>
    internal List<Vector2> m_PointList = [];
    internal bool m_ShowSwipeMarker;
    internal UIGameSwipeMarker? m_SwipeMarker;

    public override Vector2 GetCurrentScreenPosition() => Along(m_PointList, m_Ratio);

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        if (m_ShowSwipeMarker && m_SwipeMarker != null)
        {
            m_SwipeMarker.SceneObject.SetActive(true);
            if (m_PointList.Count > 0)
            {
                m_SwipeMarker.RectTransform.AnchoredPosition = m_PointList[0];
            }
        }
    }
}
