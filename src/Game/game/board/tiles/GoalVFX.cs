/*
 * Alternates two scene objects: starting shows the first, each snapping frame change swaps them,
 * and stopping hides both.
 */
namespace Tovrana;

/// <summary>The sparkle around a goal that can be shot at: two pictures that take turns on the idle clock.</summary>
public sealed class GoalVFX : Component
{
    public const float STEP = IdleManager.FRAME_SNAP;

    internal SceneObject? m_PresetOne;
    internal SceneObject? m_PresetTwo;
    internal List<SpriteRenderer> m_Renderers = [];

    private bool m_Anim;

    public void StartAnimation() => Show(animate: true, one: true, two: false);

    public void StopAnimation() => Show(animate: false, one: false, two: false);

    public void ChangeFrame(bool snap)
    {
        // Both pictures are hidden once stopped, so swapping without the m_Anim check would show
        // them together.
        if (m_Anim && snap)
        {
            // Each picture takes the opposite of its current state: one on and two off becomes one
            // off and two on.
            Show(animate: true, m_PresetOne?.ActiveSelf == false, m_PresetTwo?.ActiveSelf == false);
        }
    }

    public void SetColor(Color color)
    {
        foreach (SpriteRenderer renderer in m_Renderers)
        {
            renderer.Color = color;
        }
    }

    private void Show(bool animate, bool one, bool two)
    {
        m_Anim = animate;
        m_PresetOne?.SetActive(one);
        m_PresetTwo?.SetActive(two);
    }
}
