/*
 * Loads small boards and checks what the dogs, cones and dust on them show and remember: sprite
 * names, mirroring, scale, colour, stamina and undo state. The constructor puts two dogs on a five
 * by four field, and a test that needs another board calls Load again, after which Dog and Level
 * stand for the new one. View and Shown therefore go through Dog at each use instead of keeping a
 * renderer. Most expectations compare sprite names, whose parts give breed, state, facing and
 * frame number, as in "dog/shiba/idle/right/0".
 */
namespace Tovrana.Tests.Board;

public sealed class UnitTests : BoardTest
{
    public UnitTests() => Load(Field(5, 4, DogAt(1, 1), DogAt(3, 1)));

    private static UnitRenderer View => Dog.m_Renderer!;

    private static string Shown => View.m_SpriteRenderer!.Sprite!.Name;

    [Fact]
    public void EveryBreedHasFramesAndEnoughAccessoriesForEveryStateAndFacing()
    {
        foreach (EDogType breed in Enum.GetValues<EDogType>())
        {
            // The breed goes into the record before Load, so each breed gets a freshly loaded dog.
            UnitData record = DogAt(0, 0);
            record.m_DogType = breed;
            Load(Field(5, 4, record));
            foreach (EUnitAnimationState state in Enum.GetValues<EUnitAnimationState>())
            {
                Assert.All([EDirection.Up, EDirection.Left, EDirection.Right, EDirection.Down], facing =>
                {
                    Dog.SetLastDirection(facing);
                    // Forcing restarts the animation at its first frame. Without force, asking for
                    // the state already playing leaves the frame where it is, as the kick test
                    // below shows.
                    Dog.SetFirstSprite(state, force: true);
                    // With a count of zero the loop below would not run and missing frames would
                    // pass unnoticed.
                    Assert.NotEqual(0, Dog.GetAnimationCount());
                    for (int i = 0; i < Dog.GetAnimationCount(); i++, Dog.SetNextSprite(loop: false))
                    {
                        // Sliding dogs wear the idle accessories, so "dog/shiba/slide/right/0" has
                        // to match the accessory frame of "dog/shiba/idle/right/0". In other
                        // states the replacement changes nothing.
                        string worn = Shown.Replace("/slide/", "/idle/");
                        Assert.Equal(worn, View.m_AccessoriesRenderer!.Sprite!.Name.Replace("/accessory", ""));
                    }
                });
            }
        }
    }

    [Fact]
    public void FacingLeftMirrorsEveryLayerOfTheRightFrames()
    {
        // The components are fetched once, which is enough here because no Load follows to replace
        // the dog.
        Component?[] layers =
        [
            View.m_SpriteRenderer, View.m_AccessoriesRenderer, View.m_ExtraSprite, View.m_OutlineRenderer,
            View.m_PassOutlineRenderer, View.m_HighlightOutlineRenderer, View.m_MarkerMask, View.m_Shadow,
            View.m_Effects,
        ];

        // Left has no frames of its own: the sprite name still says "right" and an x scale of -1
        // turns it round. A layer left at 1 would face away from the rest.
        Dog.SetLastDirection(EDirection.Left);
        Assert.Equal("dog/shiba/idle/right/0", Shown);
        Assert.All(layers, layer => Assert.Equal(-1f, layer!.Transform.LocalScale.X));

        // Up comes straight after Left to show that the mirroring is taken back.
        Dog.SetLastDirection(EDirection.Up);
        Assert.Equal("dog/shiba/idle/up/0", Shown);
        Assert.All(layers, layer => Assert.Equal(1f, layer!.Transform.LocalScale.X));
    }

    [Fact]
    public void AnAnimationHoldsItsLastFrameUntilTheUnitTurns()
    {
        // The first call shows frame 0, the next moves to 1, and the one after stays there because
        // looping is off. Asking for Kick again without force, or letting half a second pass, must
        // not restart it; turning does, at frame 0 of the new facing.
        Dog.SetFirstSprite(EUnitAnimationState.Kick, force: false);
        Dog.SetNextSprite(loop: false);
        Dog.SetNextSprite(loop: false);
        Dog.SetFirstSprite(EUnitAnimationState.Kick, force: false);
        StepSeconds(0.5f);
        Assert.Equal("dog/shiba/kick/right/1", Shown);

        Dog.SetLastDirection(EDirection.Down);
        Assert.Equal("dog/shiba/kick/down/0", Shown);
    }

    /// <summary>
    /// The stretch is full at ratio 0 and gone at 0.5. At 0.75 it is half way back on both axes: 1
    /// + 0.015 / 2 = 1.0075 and 1 - 0.007 / 2 = 0.9965.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.015f, 0.993f)]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(0.75f, 1.0075f, 0.9965f)]
    public void TheIdleBounceSquashesAndRecovers(float ratio, float x, float y)
    {
        Dog.UpdateIdleAnimation(ratio, snap: false);
        AssertNear(new Vector3(x, y, 1), View.Transform.LocalScale);
    }

    [Fact]
    public void StaminaStaysInRangeAndTheBallKeepsATiredDogActive()
    {
        PlayerUnit other = Level.PlayerUnits[1];
        // A dog starts with 3, which is also the ceiling, so adding one changes nothing. Taking 9
        // from the other dog stops at 0 instead of going negative, and at 0 the ball decides which
        // of the two is still active.
        other.IncreaseStamina(1);
        Assert.Equal(3, other.Stamina);

        Dog.DecreaseStamina(9);
        other.DecreaseStamina(3);
        Assert.Equal((0, true, false), (Dog.Stamina, Dog.IsActive, other.IsActive));
    }

    [Fact]
    public void AnUndoRecordPutsADogBack()
    {
        Dog.SetUnitInMud(0.5f);
        Assert.Equal(0.5f, View.m_MudMask!.Color.A);
        Dog.DecreaseStamina(1);
        var record = new PlayerUndoData();
        // The record is saved at stamina 2, in mud, facing right. Everything changed after this
        // line has to come back, while the point spent before it stays spent.
        record.SaveInfo(Dog);
        Dog.DecreaseStamina(1);
        Tile(1, 1).PlaceUnit(Dog);
        Dog.SetLastDirection(EDirection.Up);
        Dog.SetUnitInMud(0f);
        // Shows that the dog has really left the mud, so the true expected at the end can come
        // only from the record.
        Assert.False(Dog.IsInMud);

        record.AssignInfo(Dog);
        Dog.Undo(record);

        // Tile coordinates are one higher than those given to DogAt, so the dog made at (1, 1)
        // stands on Tile(2, 2).
        Assert.Equal(
            (Tile(2, 2), EDirection.Right, true, 2), (Dog.CurrentTile, Dog.LastDirection, Dog.IsInMud, Dog.Stamina));
    }

    [Fact]
    public void WinPicturesTakeTurnsThroughAWorld()
    {
        LevelData[] levels = [Meadow.Levels[1], Meadow.Levels[2], Meadow.BonusLevels[0]];
        // Concat pulls the levels through one at a time, so each is loaded just before its picture
        // is read. The last character of a sprite name is the picture's number, and "010" means
        // that neighbouring levels differ.
        Assert.Equal("010", string.Concat(levels.Select(level =>
        {
            Load(level);
            Dog.GetWinSprite(out Sprite? picture, out Sprite? accessory);
            Assert.Equal(picture!.Name, accessory!.Name.Replace("/accessory", ""));
            return picture.Name[^1];
        })));
    }

    [Fact]
    public void ADogWithoutSpritesIsReportedAndAnswersWithNothing()
    {
        // The sprites are cleared before Load so that the new dog is set up without them.
        Levels.m_UnitList[EUnitType.Player]!.m_Renderer!.DogsSprites.Clear();
        Load(Field(5, 4, DogAt(0, 0)));
        Dog.SetNextSprite(loop: true);
        Dog.GetWinSprite(out Sprite? picture, out _);

        // The log is read before GetPortrait and GetSprite run, so these two lists cover the load,
        // SetNextSprite and GetWinSprite.
        Assert.Equal(["<color=red>Shiba is missing sprites</color>"], Logged.Errors);
        Assert.Equal(["Dog is missing idle sprites."], Logged.Warnings);
        Assert.All([picture, Dog.GetPortrait(0), Dog.GetSprite(EUnitAnimationState.Idle, 0)], Assert.Null);
    }

    [Fact]
    public void ConesKeepTheirLooksFromLoadToLoad()
    {
        LevelData data = Field(5, 4, [.. Enumerable.Range(0, 5).Select(x => new UnitData(x, 0, EUnitType.EnemyCone))]);
        List<Sprite?> looks = LoadLooks();

        Assert.Equal(looks, LoadLooks());
        // If all five cones looked alike, the comparison above would prove nothing.
        Assert.True(looks.Distinct().Count() > 1);

        List<Sprite?> LoadLooks()
        {
            Load(data);
            StepSeconds(0.5f);
            return [.. Level.EnemyUnits.Select(cone => cone.m_Renderer!.m_SpriteRenderer!.Sprite)];
        }
    }

    [Fact]
    public void DustDriftsBehindTheWalkerAndIsPlayedAgainOnceItHasVanished()
    {
        Levels.SpawnDust(EDirection.Right, isLeft: false, new Vector3(2, 0, -3.4f));
        UnitWalkEffect dust = SceneObject.FindFirst<UnitWalkEffect>()!;
        // The puff starts 0.1 behind the walker, at 2 - 0.1 = 1.9, and 0.4 further down the z
        // axis. For a walker going left, the same 0.1 gives 2.1.
        AssertNear(new Vector3(1.9f, 0, -3.8f), dust.Transform.Position);
        Assert.Equal(43, dust.m_Renderer!.SortingOrder);

        Step(13);
        AssertNear(new Vector3(1.8f, 0, -3.8f), dust.Transform.Position);
        Assert.Equal(0.75f, dust.m_Renderer.Color.A, 3);
        Step(14);
        Assert.False(dust.SceneObject.ActiveSelf);

        // A played-out puff is the next one.
        Levels.SpawnDust(EDirection.Left, isLeft: true, new Vector3(2, 0, -3.4f));
        Assert.True(dust.SceneObject.ActiveSelf);
        // Inactive objects are counted too, so a second puff could not hide: the vanished one must
        // have been switched on again.
        Assert.Single(SceneObject.FindAll<UnitWalkEffect>(includeInactive: true));
        AssertNear(new Vector3(2.1f, 0, -3.8f), dust.Transform.Position);
    }
}
