/*
 * Checks the frame around the pages: which world is shown, how tabs, arrows and corners follow it,
 * and how clicks are passed on. The constructor opens a map of three worlds, and xUnit makes a new
 * instance for each test case, so no selection carries over. TrySelectWorld drives the first tests
 * directly, while the later ones move and click a simulated mouse and read the result after a
 * step.
 */
namespace Tovrana.Tests.Menu.Map;

public sealed class MapSelectionTests : MapTest
{
    public MapSelectionTests() => Open(Catalogue(World("A", 4, bonus: 2, seed: 1), World("B", 2, seed: 2),
        World("C", 3, seed: 3)));

    /// <summary>
    /// Reads the tabs as children of one side, in their order there, so a tab on the wrong side or
    /// out of order fails the comparison.
    /// </summary>
    private static UIMenuWorldButton[] Tabs(RectTransform side) =>
        [.. side.Children.Select(child => child.GetComponent<UIMenuWorldButton>()!)];

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    public void SelectingAWorldShowsItsPageAloneInItsColoursAndTheArrowsThatLeadSomewhere(
        int index, bool previous, bool next)
    {
        Assert.True(Map.TrySelectWorld(index));
        Step();

        // Single throws when two pages are active or none is, so this checks both that the right
        // page shows and that it is alone.
        Assert.Equal(index, Map.Worlds.Index().Single(world => world.Item.SceneObject.ActiveSelf).Index);
        WorldPaletteData palette = Map.Worlds[index].WorldData!.Palette!;
        Assert.Equal(palette.MenuCornerBGColor, Map.BottomLeftBG!.Color);
        Assert.Equal(palette.MenuCornerBGColor, Map.TopRightBG!.Color);
        Assert.Equal(previous, Map.PrevWorldButton!.IsInteractable());
        Assert.Equal(next, Map.NextWorldButton!.IsInteractable());

        // An arrow that leads nowhere shows a faded icon.
        Assert.Equal(previous ? 1f : 0.35f, Map.PrevWorldButton.m_Icon!.Color.A);

        // The tabs up to the shown one sit on the left; it alone is large, in its world's colour.
        UIMenuWorldButtonsPanel tabs = Map.WorldButtonsPanel!;
        // For index 1 the left side holds tabs 0 and 1 and the right side holds tab 2; for index 2
        // the right side is empty.
        Assert.Equal(Enumerable.Range(0, index + 1), Tabs(tabs.LeftSide!).Select(tab => tab.WorldIndex));
        Assert.Equal(Enumerable.Range(index + 1, 2 - index), Tabs(tabs.RightSide!).Select(tab => tab.WorldIndex));
        foreach (UIMenuWorldButton tab in tabs.Buttons)
        {
            bool shown = tab.WorldIndex == index;
            Assert.Equal(shown ? 120f : 80f, tab.m_Text!.FontSize);
            Assert.Equal(shown ? tab.World!.Palette!.WorldBLabelColor : new Color(0.69411767f, 0.65882355f,
                0.5529412f, 1f), tab.m_Text.Color);
            Assert.Equal((tab.WorldIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                tab.m_Text.Text);
        }

        // The last tab has no separator, whichever side it is on.
        Assert.False(tabs.Buttons[^1].m_Separator!.ActiveSelf);
        Assert.True(tabs.Buttons[0].m_Separator!.ActiveSelf);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)] // The credits world has no page.
    public void AWorldWithoutAPageIsNotSelectedAndNothingChanges(int index)
    {
        // Starts from the middle world, so a refused index that fell back to the first or the last
        // page would be noticed.
        Map.TrySelectWorld(1);
        Assert.False(Map.TrySelectWorld(index));
        Assert.True(Map.Worlds[1].SceneObject.ActiveSelf);
        Assert.Null(Map.GetWorld(index));
    }

    [Fact]
    public void TheMapsButtonsTabsAndArrowsPassTheirClicksOn()
    {
        // One list takes all three kinds of event, so the final comparison checks their order and
        // that no click was heard twice.
        List<object> heard = [];
        Map.OnLevelRequested.AddListener(heard.Add);
        Map.WorldButtonsPanel!.OnWorldButtonClicked.AddListener(index => heard.Add(index));
        Map.NextWorldButton!.OnClicked.AddListener(() => heard.Add("next"));
        // Clicks go by position, so the layout groups have to place the tabs before their centres
        // are worked out.
        LayoutGroup.ArrangeAll(Map.Transform);

        UILevelButton level = (UILevelButton)Page().Buttons[2];
        Backend.Input.Click(Centre(level));
        Step(2);
        Backend.Input.Click(Centre(Map.WorldButtonsPanel.Buttons[2]));
        Step(2);
        Backend.Input.Click(Centre(Map.NextWorldButton));
        Step(2);

        Assert.Equal([level.Level!, 2, "next"], heard);
        Assert.Contains("Button_Click", Backend.Audio.PlayedIds);
    }

    [Fact]
    public void APointerOverAButtonLiftsItsBodyAndAPressSinksIt()
    {
        AUISelectButton button = Page().Buttons[3];
        RectTransform body = button.m_ButtonBody!;
        Vector2 rest = button.DEFAULT_POSITION;

        Backend.Input.MoveMouse(Centre(button));
        Step();
        // Hovering moves the body 5 up and to the left, and pressing moves it as far the other
        // way. Both are measured from the rest position, so the offsets do not add up.
        Assert.Equal(rest + new Vector2(-5f, 5f), body.AnchoredPosition);
        Backend.Input.Press(MouseButton.Left);
        Step();
        Assert.Equal(rest + new Vector2(5f, -5f), body.AnchoredPosition);
        // Leaving with the button still held returns the body to rest at once, and the later
        // release away from it must not move it again.
        Backend.Input.MoveMouse(Vector2.One);
        Step();
        Assert.Equal(rest, body.AnchoredPosition);
        Backend.Input.Release(MouseButton.Left);
        Step();
        Assert.Equal(rest, body.AnchoredPosition);
    }
}
