using KvTools;

namespace Tovrana;

/// <summary>The frame around the selected settings item; it shows only while the pad or the keys are in use.</summary>
public sealed class UISettingsSelectionMarker : AUIBehaviour
{
    /// <summary>How far the frame reaches beyond the item on each side.</summary>
    internal Vector2 m_Margin = new(12f, 10f);

    private RectTransform? m_Target;
    private InputManager? m_Input;

    public RectTransform? CurrentRT => m_Target;

    /// <summary>Frames that rectangle from now on.</summary>
    public void SetCurrentRT(RectTransform? target)
    {
        m_Target = target;
        Follow();
    }

    protected override void HandleInitialization()
    {
        m_Input = AppManager.Instance.Input;
        Follow();
    }

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        bool isShown = m_Target.IsAlive() && m_Target.SceneObject.ActiveInHierarchy
            && m_Input?.CurrentMode == EInputMode.Selection;
        m_Group?.Alpha = isShown ? 1f : 0f;
        if (!isShown || RectTransform.Parent is not RectTransform parent)
        {
            return;
        }

        // The frame lives under the section, so the target's corners are taken into the section's space.
        Span<Vector3> corners = stackalloc Vector3[4];
        m_Target!.GetWorldCorners(corners);
        Vector3 min = parent.InverseTransformPoint(corners[0]);
        Vector3 max = parent.InverseTransformPoint(corners[2]);
        RectTransform.SizeDelta = new Vector2(MathF.Abs(max.X - min.X), MathF.Abs(max.Y - min.Y)) + 2f * m_Margin;
        RectTransform.LocalPosition = (min + max) / 2f;
    }
}
