/*
 * Times text in two ways: a whole engine frame with a column of fifty labels on screen, and the
 * layout of one sentence after it changes. Prepare builds the column that both use, and m_Label
 * ends up as its last label.
 */
using BenchmarkDotNet.Attributes;

namespace Tovrana.Benchmarks;

public class TextBenchmark : EngineBenchmark
{
    private const string TEXT = "The <b>quick</b> brown dog kicks the ball over <color=red>five</color> lazy sheep.";

    private Label m_Label = null!;

    [Benchmark]
    public void FrameOf50StackedLabels() => Host.Step();

    [Benchmark]
    public float LayOutAChangedSentence()
    {
        // Switches between the sentence with and without a final full stop, so each call sets a
        // text that differs from the last.
        m_Label.Text = m_Label.Text == TEXT ? TEXT + "." : TEXT;
        return m_Label.PreferredHeight;
    }

    protected override void Prepare()
    {
        Canvas canvas = Canvas.CreateOverlay("Canvas", new Vector2(1920, 1080));
        var column = canvas.SceneObject.AddComponent<VerticalLayoutGroup>();
        (column.ChildWidth, column.ChildHeight) = (ChildSizing.Fill, ChildSizing.Preferred);
        for (int i = 0; i < 50; i++)
        {
            m_Label = RectTransform.Create("Label", canvas.Transform).SceneObject.AddComponent<Label>();
            m_Label.Text = TEXT;
        }
    }
}
