/*
 * Checks the comic strip that pops up over the board when a dog's step fails: what it draws, when
 * it appears and what it leaves behind. The constructor puts two dogs, a sheep and a cone on one
 * small field, and the static accessors find them by their place in the level's lists. One test
 * goes through the action queue with a FailAction. The others call Fail, which sets the comic up
 * directly and steps no frame, so what they read first is the strip's starting state.
 */
namespace Tovrana.Tests.Hud;

public sealed class FailComicTests : HudTest
{
    /// <summary>
    /// The order of the units matters: the accessors below take enemy 0 for the sheep, enemy 1 for
    /// the cone and dog 1 for the collie.
    /// </summary>
    public FailComicTests()
    {
        Backend.FrameDuration = 0.02f;
        UnitData collie = DogAt(3, 2);
        collie.m_DogType = EDogType.Collie;
        Show(Field(6, 3, DogAt(0, 1), collie, new UnitData(2, 1, EUnitType.EnemySheep),
            new UnitData(4, 0, EUnitType.EnemyCone)));
    }

    private static AUnit Sheep => Level.EnemyUnits[0];

    private static AUnit Cone => Level.EnemyUnits[1];

    private static PlayerUnit Collie => Level.PlayerUnits[1];

    private static Vector2 At(Image image) => image.RectTransform.LocalPosition.AsVector2();

    /// <summary>
    /// Stops a strip that is still running before reserving it again, so a test can show two comics
    /// in a row. The values go in before the comic is placed and animated.
    /// </summary>
    private void Fail(AUnit? collision, EActionResult result, PlayerUnit? dog = null)
    {
        Strip.StopAnimation();
        Comic.Reserve();
        Comic.SetValues(dog ?? Dog, collision, Vector3.Zero, result);
        Comic.ShowAt(Vector3.Zero);
        Comic.Animate();
    }

    [Fact]
    public void AFailedStepPopsTheComicUpAtItsTileAndItStaysUntilUndone()
    {
        ActionManager actions = Game.ActionMgr!;
        Assert.False(Comic.SceneObject.ActiveSelf);
        // This is the sheep's own tile. Board tiles count one further in than the field's
        // coordinates, so the sheep given at (2, 1) stands on Tile(3, 2).
        actions.EnqueueAction(new FailAction(Dog, Sheep, EActionResult.TakeOver, Tile(3, 2), false, 0f));
        actions.ExecuteQueue();
        StepSeconds(0.1f);

        Assert.True(Strip.IsReserved);
        Assert.Equal(Tile(3, 2).Transform.Position, Comic.Transform.Position);
        // A tenth of a second in, the strip is already taken and placed, but its body has not
        // begun to grow.
        Assert.Equal(Vector3.Zero, Strip.Body!.LocalScale);
        StepSeconds(0.1f + UIComicStrip.POP_UP_TIMESTAMP);
        Assert.Equal(Vector3.One, Strip.Body.LocalScale);
        // The figures go on drifting after the body has reached its full size, so the end of the
        // pop-up is not the end of the animation.
        Assert.True(Strip.IsDrifting);

        Strip.StopAnimation();
        Assert.False(Strip.IsReserved || Strip.Body.SceneObject.ActiveSelf);

        // The next failure starts afresh from nothing.
        Fail(Sheep, EActionResult.TakeOver);
        Assert.True(Strip.Body.SceneObject.ActiveSelf);
        // No frame has run since Fail, so a scale left over from the finished pop-up would show up
        // here as one.
        Assert.Equal(Vector3.Zero, Strip.Body.LocalScale);
    }

    [Fact]
    public void TheRecordOfWhatWasRunIntoLaysTheComicOutAndItsFiguresDriftToTheirEnds()
    {
        ComicStripData record = Cone.GetComicStripData(EActionResult.TakeOver)!;
        Fail(Cone, EActionResult.TakeOver);

        Assert.Equal(record.UnitSprite, Strip.CollisionUnit!.Sprite);
        Assert.Equal(record.BGSprite, Strip.BG!.Sprite);
        Assert.Equal(Dog.GetActionResponseSprite(EActionResult.TakeOver), Strip.PlayerUnit!.Sprite);
        Assert.Equal(record.CollisionSizeDelta, Strip.CollisionUnit.RectTransform.SizeDelta);
        // Read before a frame is stepped, while the figure still stands at its start position.
        Assert.Equal(record.CollisionStartPosition.AsVector2(), At(Strip.CollisionUnit));
        Assert.True(Strip.ExtraActor!.SceneObject.ActiveSelf);

        // The drift has a duration of its own on top of the pop-up's. The extra 0.2 s is ten
        // frames of slack, so the end positions are reached exactly.
        StepSeconds(UIComicStrip.POP_UP_TIMESTAMP + UIComicStrip.UNIT_PARALAX_TIMESTAMP + 0.2f);
        Assert.False(Strip.IsDrifting);
        Assert.Equal(record.CollisionFinalPosition.AsVector2(), At(Strip.CollisionUnit));
        Assert.Equal(record.PlayerFinalPosition.AsVector2(), At(Strip.PlayerUnit));
        Assert.Equal(record.ExtraActorFinalPosition.AsVector2(), At(Strip.ExtraActor));
    }

    [Fact]
    public void ADogKnockedIntoAnotherIsDrawnFromThatDogsRecordFacingBack()
    {
        Fail(Collie, EActionResult.Knockout);

        Assert.Equal(Collie.GetComicStripData(EActionResult.Knockout)!.UnitSprite, Strip.CollisionUnit!.Sprite);
        // A scale of -1 in X mirrors the sprite, which turns the struck dog towards the other one.
        Assert.Equal(-1f, Strip.CollisionUnit.Transform.LocalScale.X);
        Assert.Equal(Dog.GetActionResponseSprite(EActionResult.Knockout), Strip.PlayerUnit!.Sprite);

        // The collision figure is the dog, so its layer takes the dogs' accessory colour.
        WorldPaletteData palette = Levels.GetCurrentWorldPalette();
        Assert.Equal(palette.AccessoriesColor, Strip.CollisionUnitAccessory!.Color);
    }

    [Fact]
    public void WithoutARecordTheFallbacksShowAndNothingOfTheLastComicStays()
    {
        // The cone's comic goes first because its record switches on the extra actor, which the
        // sheep's comic must then switch off again.
        Fail(Cone, EActionResult.TakeOver);
        Fail(Sheep, EActionResult.Kickout);

        Assert.Equal(Strip.m_FallbackCollisioSprite, Strip.CollisionUnit!.Sprite);
        Assert.Equal(Strip.m_FallbackBackgroundSprite, Strip.BG!.Sprite);
        Assert.True(Strip.CollisionUnit.SceneObject.ActiveSelf && Strip.BG.SceneObject.ActiveSelf);
        Assert.False(Strip.ExtraActor!.SceneObject.ActiveSelf);
        Assert.False(Strip.CollisionUnitAccessory!.SceneObject.ActiveSelf);

        // The dog has no reaction to a kick out: its figure falls back too.
        Assert.Equal(Strip.m_FallbackPlayerSprite, Strip.PlayerUnit!.Sprite);
    }

    [Fact]
    public void AMissingReactionFallsBackYetTheRecordMayStillHideTheDog()
    {
        // The sprite and the visibility of the dog's figure are settled apart: the sprite comes
        // from the dog's reaction or the fallback, and the record alone turns the figure off.
        // Hence the fallback sprite is expected on a hidden figure.
        ComicStripData hidden = new() { IsPlayerActorOn = false, UnitSprite = Engine.Sprites.Get("comic/sheep") };
        ((AEnemyUnit)Sheep).m_EnemySprites =
            new UnitSpritesData { m_ComicStripDictionary = new() { [EActionResult.Faul] = hidden } };
        Fail(Sheep, EActionResult.Faul);

        Assert.Equal(Strip.m_FallbackPlayerSprite, Strip.PlayerUnit!.Sprite);
        Assert.False(Strip.PlayerUnit.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheExtraActorIsDrawnOnTopWhenItsRecordShowsItWhateverTheLastComicLeft()
    {
        Fail(Sheep, EActionResult.TakeOver);
        Assert.False(Strip.ExtraActor!.SceneObject.ActiveSelf);

        Fail(Cone, EActionResult.TakeOver);
        Transform inside = Strip.ExtraActor.Transform.Parent!;
        // The last child of a parent is drawn over its siblings, so being last is what puts the
        // actor on top.
        Assert.Same(Strip.ExtraActor.Transform, inside.GetChild(inside.ChildCount - 1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithTheWorldsAccessoriesOffBothLayersStayHidden(bool accessoriesOn)
    {
        // The palette is changed before Fail, which fills the strip in. The case with accessories
        // on proves that the sheep and the dog have layers to hide.
        Levels.GetCurrentWorldPalette().m_AreAccessoriesOn = accessoriesOn;
        Fail(Sheep, EActionResult.TakeOver);

        Assert.Equal(accessoriesOn, Strip.CollisionUnitAccessory!.SceneObject.ActiveSelf);
        Assert.Equal(accessoriesOn, Strip.PlayerUnitAccessory!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ANoisyAnimalIsHeardOnceATenthIntoThePopUpAndASheepNotAtAll()
    {
        // Sounds from putting up the level would otherwise be counted too.
        Backend.Audio.Voices.Clear();
        Fail(Sheep, EActionResult.TakeOver);
        StepSeconds(UIComicStrip.POP_UP_TIMESTAMP);
        Assert.Empty(Backend.Audio.PlayedIds);

        NoisyUnit bunny = new SceneObject("Bunny").AddComponent<NoisyUnit>();
        Fail(bunny, EActionResult.TakeOver);
        List<int> heardAt = [];
        for (int frame = 1; frame <= 40; frame++)
        {
            Step();
            // Notes the frame in which the count of sounds rises. A second sound in a later frame
            // would add a second entry and fail Assert.Single; two in the same frame would fail
            // the comparison of ids.
            if (Backend.Audio.PlayedIds.Count > heardAt.Count)
            {
                heardAt.Add(frame);
            }
        }

        // The frame that starts at 0.06 s, the fourth of 0.02 s, or the next when the sum of frames falls just short.
        Assert.InRange(Assert.Single(heardAt), 4, 5);
        Assert.Equal(["Bunny_Collide"], Backend.Audio.PlayedIds);
    }

    /// <summary>An animal with a collision sound of its own and no comic record.</summary>
    private sealed class NoisyUnit : AEnemyUnit
    {
        /// <summary>
        /// This value is what comes out of the audio backend as the id Bunny_Collide.
        /// </summary>
        public override EEnemySFX GetCollisionSFX() => EEnemySFX.BunnyCollide;
    }
}
