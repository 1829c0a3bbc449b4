/*
 * Builds two small widgets by hand, without a screen, and checks what they display. The page
 * animator is stepped frame by frame and its index sampled, while the turn counter is read
 * straight after a forced change, with no step in between. Both get their parts through the
 * callback given to AddComponent.
 */
namespace Tovrana.Tests.Hud;

/// <summary>The HUD's small widgets that no screen shows yet.</summary>
public sealed class DormantWidgetTests : EngineTest
{
    [Fact]
    public void TheSimpleAnimatorTurnsAPageEveryFrameTimeWhateverTheFrameRate()
    {
        Backend.FrameDuration = 0.1f;
        SceneObject holder = new("Animator");
        SpriteRenderer renderer = holder.AddComponent<SpriteRenderer>();
        List<Sprite> pages = [.. Enumerable.Range(0, 3).Select(i => Engine.Sprites.Get($"curtain/loading/{i}"))];
        UISimpleAnimator animator = holder.AddComponent<UISimpleAnimator>(animator =>
        {
            animator.m_Sprites = pages;
            animator.m_SpriteRenderer = renderer;
        });
        animator.SetAnimate(true, 0.3f);

        List<int> indices = [];
        // Ten frames make 1 s, time for up to three turns of 0.3 s, and so for the wrap back to
        // the first page.
        for (int frame = 0; frame < 10; frame++)
        {
            Step();
            indices.Add(animator.Index);
        }

        // A page every third frame of 0.1 s (or the fourth, when the sum falls short), wrapping after the last.
        Assert.InRange(indices.IndexOf(1), 2, 4);
        // Repeats are dropped and the rest sorted, so this checks that all three pages came up and
        // that the index never left the list.
        Assert.Equal([0, 1, 2], indices.Distinct().Order());
        Assert.Same(pages[animator.Index], renderer.Sprite);
    }

    [Fact]
    public void TheTurnCounterWritesBothDigitsAtOnceWhenForced()
    {
        SceneObject root = new("Counter");
        UITimerDigit Digit(string name)
        {
            SceneObject digit = new(name, root.Transform);
            Label current = new SceneObject("Current", digit.Transform).AddComponent<Label>();
            Label next = new SceneObject("Next", digit.Transform).AddComponent<Label>();
            return digit.AddComponent<UITimerDigit>(d => (d.m_CurrentLabel, d.m_NextLabel) = (current, next));
        }

        UITimerDigit tens = Digit("Tens");
        UITimerDigit ones = Digit("Ones");
        UITurnCounterWidget counter = root.AddComponent<UITurnCounterWidget>(c => (c.m_Tens, c.m_Ones) = (tens, ones));
        counter.Initialize(true);

        counter.SetCounter(29, force: true);
        // The next label holds the digit plus one, and 9 wraps to 0: 29 gives 2 and 3 for the
        // tens, 9 and 0 for the ones.
        Assert.Equal(("2", "3"), (tens.m_CurrentLabel!.Text, tens.m_NextLabel!.Text));
        Assert.Equal(("9", "0"), (ones.m_CurrentLabel!.Text, ones.m_NextLabel!.Text));
    }
}
