/*
 * Tests where UICarousel puts its strip, without a real pointer: Drag and Moving hand it drag
 * events directly. The constructor makes a frame with a 128-pixel strip, and Fill adds the pages
 * and initializes. Position n means a strip x of -n widths, so a drag to the left moves on through
 * the pages.
 */
namespace KvTools.Tests;

public sealed class CarouselTests : EngineTest
{
    private const float WIDTH = 128f;

    private readonly RectTransform m_Strip;
    private readonly UICarousel m_Carousel;

    public CarouselTests()
    {
        RectTransform frame = RectTransform.Create("carousel");
        m_Strip = RectTransform.Create("strip", frame);
        m_Strip.Size = new Vector2(WIDTH);
        m_Carousel = frame.SceneObject.AddComponent<UICarousel>(made => made.m_CarouselDir = m_Strip);
    }

    /// <summary>
    /// Without a last move the nearest page wins, and halves go to the even page: 1.5 to 2, but 0.5
    /// to 0. A last move of 5 pixels overrides that: -5 at 0.2 goes on to 1, +5 at 1.8 goes back to
    /// 1, and -5 at 2.2 stays on the last page, 2.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 0f, 1f)]
    [InlineData(1.5f, 0f, 2f)]
    [InlineData(0.5f, 0f, 0f)]
    [InlineData(0.2f, -5f, 1f)]
    [InlineData(1.8f, 5f, 1f)]
    [InlineData(2.2f, -5f, 2f)]
    public void AReleaseGlidesToTheNearestElementOrOnInTheFlicksDirection(float at, float lastMove, float expected)
    {
        Fill(3);
        Drag(-at * WIDTH);
        m_Carousel.OnEndDrag(Moving(lastMove));
        StepSeconds(1f);
        Assert.Equal(-expected * WIDTH, m_Strip.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void DraggingPastAnEndMeetsResistanceAndNothingGlidesMeanwhile()
    {
        Fill(3);
        Drag(0.25f * WIDTH);
        Step(5);
        // The quarter page pulled past the start counts as only 0.1875, and five frames without a
        // release must not change it.
        Assert.Equal(-0.25f * 0.75f, m_Carousel.Position, 1e-5f);
    }

    [Fact]
    public void TheElementsAndTheStripFollowANewWidth()
    {
        Fill(3);
        m_Carousel.ForcePosition(2f);
        m_Strip.Size = new Vector2(50f);
        Step();
        Assert.Equal([0f, 50f, 100f], m_Strip.Children.Select(element => element.LocalPosition.X));
        Assert.Equal(-100f, m_Strip.LocalPosition.X, 0.01f);
    }

    /// <summary>
    /// With no pages, or a width of 0 to divide by, the results must be plain zeros; a NaN would
    /// fail the comparison.
    /// </summary>
    [Theory]
    [InlineData(0, WIDTH)]
    [InlineData(2, 0f)]
    public void ACarouselWithoutElementsOrWidthStaysPut(int count, float width)
    {
        m_Strip.Size = new Vector2(width);
        Fill(count);
        Drag(30f);
        m_Carousel.OnEndDrag(Moving(30f));
        Step();
        Assert.Equal((0f, 0f, 0f), (m_Carousel.Position, m_Carousel.TargetPosition, m_Strip.LocalPosition.X));
    }

    private static PointerEventData Moving(float pixels) => new() { Delta = new Vector2(pixels, 0f) };

    private void Fill(int count)
    {
        for (int i = 0; i < count; i++)
        {
            RectTransform page = RectTransform.Create("page").Stretch();
            m_Carousel.AddElement(page.SceneObject.AddComponent<AUICarouselElement>());
        }

        m_Carousel.Initialize(true);
        Step();
    }

    /// <summary>
    /// Leaves the drag open; a test that wants the release calls OnEndDrag itself.
    /// </summary>
    private void Drag(float pixels)
    {
        m_Carousel.OnBeginDrag(Moving(0f));
        m_Carousel.OnDrag(Moving(pixels));
    }
}
