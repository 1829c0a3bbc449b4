namespace Tovrana.Smoke;

/// <summary>
/// The first world on the mouse alone, by X pointer events: stories by their next button, dogs by their cards, a
/// dog's steps drawn in one drag from its path's end, kicks by a click on the marked tile, the world by its tab.
/// </summary>
internal sealed class FirstWorldByMouse : FirstWorldAlone
{
    /// <summary>Frames the drawn path is given to reach a tile before the drag is called stuck.</summary>
    private const int DRAG_LIMIT = 60;

    protected override string Device => "mouse";

    protected override EInputDevice Expected => EInputDevice.Mouse;

    protected override void NextPage(StoryManager story) =>
        Click(story.UI!.ButtonsPanel!.NextStripButton!.RectTransform.GetWorldCenter().AsVector2());

    protected override void Switch(PlayerUnit dog)
    {
        KvTools.UIButton card = Game.UI!.PortraitPanel!.Portraits.First(portrait => portrait.Unit == dog).Button!;
        Click(card.RectTransform.GetWorldCenter().AsVector2());
        Settle();
    }

    protected override void Walk(IReadOnlyList<EDirection> steps)
    {
        ATile tile = Turn.PathEnd!;
        Xdotool($"{MoveTo(Screen(tile))} mousedown 1");
        Step(2);
        foreach (EDirection step in steps)
        {
            tile = Level.GetTileOffset(tile, DirectionHelper.GetOffset(step))!;
            Xdotool(MoveTo(Screen(tile)));
            Step();
            for (int frame = 0; Turn.PathEnd != tile && frame < DRAG_LIMIT; frame++)
            {
                Step();
            }

            Check(Turn.PathEnd == tile, $"the drawn path never reached {tile}");
        }

        Xdotool("mouseup 1");
        Step(2);
    }

    protected override void Kick() => Click(Screen(Turn.KickableTiles[^1]));

    protected override void ChangeToSecondWorld()
    {
        UIMenuLevelSelectSection map = AppManager.Instance.Menu!.UIMgr!.LevelSelect!;
        Click(map.WorldButtonsPanel!.Buttons[1].RectTransform.GetWorldCenter().AsVector2());
    }

    private static Vector2 Screen(ATile tile) =>
        Game.Camera!.MainCamera.WorldToScreenPoint(tile.Transform.Position).AsVector2();

    /// <summary>The pointer over a screen point; the window counts rows from the top, the screen from the bottom.</summary>
    private static string MoveTo(Vector2 point) =>
        $"search --name ^TOVRANA$ mousemove --window %1 {MathEx.RoundToInt(point.X)} "
        + $"{Engine.ScreenSize.Y - 1 - MathEx.RoundToInt(point.Y)}";

    private void Click(Vector2 point)
    {
        Xdotool(MoveTo(point));
        Step(2);
        Xdotool("click 1");
        Step(2);
    }
}
