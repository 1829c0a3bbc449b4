namespace Tovrana;

/// <summary>
/// Draws a bent line between each pair of consecutive buttons, following them as they move: point k of 10 lies a
/// tenth further from the first button to the second, shifted on both axes by the pair's curve. Nothing adds lines
/// yet; the map draws its own straight ones.
/// </summary>
public sealed class LevelSelectLineDrawer : Component
{
    public const int STEP = 10;

    internal UILineRenderer? m_LineRendererTemplate;
    internal RectTransform? m_LinesPanel;
    internal Material? m_LevelLineMaterial;

    private readonly List<LineCollection> m_LineCollections = [];

    public IReadOnlyList<LineCollection> LineCollections => m_LineCollections;

    /// <summary>One line for each pair of consecutive buttons, bent by the curve at the same place.</summary>
    public void AddLevelSelectLine(IReadOnlyList<RectTransform> buttons, IReadOnlyList<Curve> curves)
    {
        if (m_LineRendererTemplate == null)
        {
            return;
        }

        for (int i = 0; i + 1 < buttons.Count; i++)
        {
            UILineRenderer line = m_LineRendererTemplate.Instantiate(m_LinesPanel);
            line.SceneObject.SetActive(true);
            line.Material = m_LevelLineMaterial;
            line.Points.Clear();
            for (int k = 0; k <= STEP; k++)
            {
                line.Points.Add(Vector3.Zero);
            }

            Curve curve = i < curves.Count ? curves[i] : Curve.Constant(0f);
            m_LineCollections.Add(new LineCollection(line, buttons[i], buttons[i + 1], curve));
        }
    }

    /// <summary>After every other hook, so the lines meet the buttons where they were put this frame.</summary>
    protected override void LateUpdate()
    {
        foreach (LineCollection collection in m_LineCollections)
        {
            collection.Place();
        }
    }

    /// <summary>A line, the two buttons it joins and the curve that bends it.</summary>
    public sealed record LineCollection(UILineRenderer Line, RectTransform From, RectTransform To, Curve Curve)
    {
        public void Place()
        {
            if (!Line.IsAlive() || !From.IsAlive() || !To.IsAlive())
            {
                return;
            }

            Vector3 start = From.Position, end = To.Position;
            for (int k = 0; k <= STEP; k++)
            {
                float t = k / (float)STEP;
                float bend = Curve.Evaluate(t);
                Vector3 world = start + (end - start) * t + new Vector3(bend, bend, 0f);
                Line.Points[k] = Line.Transform.InverseTransformPoint(world);
            }
        }
    }
}
