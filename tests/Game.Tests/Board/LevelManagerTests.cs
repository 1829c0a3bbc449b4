/*
 * Checks the level manager in the running scene: loading and reloading levels, selecting dogs, the
 * idle animation, and the selection marker's movement, label and shake. The base class has already
 * settled the first level, so tests that need known positions load a small field of their own.
 * Sounds and pulses pile up in the backend, so tests that count them clear them after set-up.
 * Where timing matters, the frame duration is set before the steps that depend on it.
 */
namespace Tovrana.Tests.Board;

public sealed class LevelManagerTests : BoardTest
{
    [Fact]
    public void TheGameOpensOnTheFirstLevelAndEveryLevelLoadsAndIdlesWithoutComplaint()
    {
        Assert.Same(Meadow.FirstLevel, Level.Data);
        Assert.Contains("Theme_1", Backend.Audio.PlayingIds);

        foreach (LevelData level in AssetDatabase.Current.All<LevelData>())
        {
            Load(level);
            StepSeconds(0.5f);
            Assert.Equal(level.EnemyUnits.Count, Level.EnemyUnits.Count);
        }

        // Quitting before the log is read makes complaints raised during shutdown count too.
        Quit();
        Assert.Empty(Logged.Errors.Concat(Logged.Warnings));
    }

    [Fact]
    public void ReloadingLeavesNoObjectOrMaterialBehind()
    {
        // The count is taken before the colour changes below, which may add a marker and private
        // material copies. The reload has to remove those too for the numbers to match.
        int objects = SceneObject.FindAll<Component>(includeInactive: true).Count;
        Dog.SetPassOutlineColor(Color.Red, Color.Red);
        Tile(1, 1).SetMarkerColor(ETileMarkerType.MoleHole, Color.Red);
        Material?[] copies =
        [
            Dog.m_Renderer!.m_PassOutlineRenderer!.Material,
            Tile(1, 1).GetMarker(ETileMarkerType.MoleHole)!.m_MainRenderer!.Material,
            Level.GetGoalTile()!.m_GoalMat,
        ];

        Load(Level.Data);
        Step();

        Assert.Equal(objects, SceneObject.FindAll<Component>(includeInactive: true).Count);
        Assert.All(copies, copy => Assert.True(copy!.IsDestroyed));
        // Destroying the copies must not take the shared materials with them.
        Assert.All(Engine.Materials.Names, name => Assert.True(Engine.Materials.Get(name).IsAlive()));
    }

    [Fact]
    public void WithNoLevelListenersHearNothingAndTheSceneIdlesOn()
    {
        Levels.OnLevelLoaded.AddListener(_ => Assert.Fail("There is no level to announce."));
        Load(null);
        StepSeconds(1f);

        Assert.Null(Levels.CurrentLevel);
        Assert.Null(Levels.CurrentUnit);
        // One error after a whole second of frames shows that the missing level is reported once
        // and not on each frame.
        Assert.Single(Logged.Errors);
    }

    [Fact]
    public void SelectingADogMovesTheOutlineAndMarkerAndSoundsOnlyForAChange()
    {
        Load(Field(5, 4, DogAt(0, 0), DogAt(2, 2)));
        PlayerUnit second = Level.PlayerUnits[1];
        // Stamina starts at 3, so the marker's label must read 2 below.
        second.DecreaseStamina(1);
        Backend.Audio.Voices.Clear();
        Backend.Host.Pulses.Clear();

        Levels.SetCurrentUnit(second);
        Levels.SetCurrentUnit(second);
        Levels.SetCurrentUnit(null);

        // Three calls give one sound and two pulses: choosing the same dog again is silent, and
        // null leaves the selection as it was.
        Assert.Equal(["Selection_Move"], Backend.Audio.PlayedIds);
        Assert.Equal(2, Backend.Host.Pulses.Count);
        Assert.Same(second, Levels.CurrentUnit);
        Assert.Equal([false, true], Level.PlayerUnits.Select(dog => dog.m_Renderer!.m_OutlineRenderer.IsShown()));
        Assert.Equal(second.Transform.Position, Levels.SelectionMarker.Transform.Position);
        Assert.Equal("2", Levels.SelectionMarker.m_StaminaLabel!.Text);
    }

    [Fact]
    public void TrailerModeKeepsTheMarkerHidden()
    {
        Backend.Input.Tap(KeyCode.T);
        Step(2);
        Levels.SetMarkerActive(true);
        Assert.False(Levels.SelectionMarker.IsShown());

        Backend.Input.Tap(KeyCode.T);
        Step();
        // The marker returns when the mode ends, without a second call to SetMarkerActive.
        Assert.True(Levels.SelectionMarker.IsShown());
    }

    /// <summary>
    /// A full cycle lasts 0.8, with the enemies half a cycle behind the dogs. At 1.0 the dogs are
    /// at 1.0 / 0.8 = 1.25, which wraps to 0.25, and the enemies are at 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.25f, 0.75f)]
    [InlineData(0.4f, 0.5f, 0f)]
    [InlineData(0.6f, 0.75f, 0.25f)]
    [InlineData(1.0f, 0.25f, 0.75f)]
    public void DogsAndEnemiesBounceInTurn(float time, float dogs, float enemies)
    {
        (float Dogs, float Enemies) ratios = IdleManager.GetBounceRatios(time / IdleManager.IDLE_THRESHOLD);

        Assert.Equal(dogs, ratios.Dogs, 4);
        Assert.Equal(enemies, ratios.Enemies, 4);
    }

    /// <summary>
    /// At 0.25 seconds a step each sprite lasts two steps; at 0.5 it changes on each step. After
    /// frame 3 the loop returns to 0.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "001122330")]
    [InlineData(0.5f, "012301230")]
    public void IdleFramesStepOnEachSnap(float frameDuration, string frames)
    {
        Backend.FrameDuration = frameDuration;
        Load(Field(5, 4, DogAt(0, 0)));

        Assert.Equal(frames, string.Concat(frames.Select(_ =>
        {
            Step();
            return Dog.m_Renderer!.m_SpriteRenderer!.Sprite!.Name[^1];
        })));
    }

    [Fact]
    public void UnitsSetIdleReturnToTheirFirstFrame()
    {
        StepSeconds(0.5f);
        Levels.SetUnitsIdle();
        Assert.EndsWith("/0", Dog.m_Renderer!.m_SpriteRenderer!.Sprite!.Name);
    }

    [Fact]
    public void TheMarkerGlidesPopsItsLabelAndThrottlesItsShake()
    {
        Load(Field(5, 4, DogAt(0, 0)));
        SelectionMarker marker = Levels.SelectionMarker;
        List<ATile> moves = [];
        marker.OnSelectionChanged.AddListener(moves.Add);
        Backend.FrameDuration = 0.05f;
        Backend.Audio.Voices.Clear();

        Levels.SetMarker(Tile(2, 1), 2, animateLabel: true, animateZero: true, animateMove: true);
        // Two steps make 0.1 seconds, partway through the glide from x 1 to x 2 and the label's
        // pop. Four more are enough to finish both.
        Step(2);
        Assert.InRange(marker.Transform.Position.X, 1.1f, 1.9f);
        Assert.Equal(0.6f, marker.m_StaminaTransform!.LocalScale.X, 3);
        Step(4);
        Assert.Equal((2f, 1f), (marker.Transform.Position.X, marker.m_StaminaTransform.LocalScale.X));

        marker.SetMarker(Tile(2, 1), animateMove: false);
        // Setting the same tile again must not raise the event a second time.
        Assert.Equal([Tile(2, 1)], moves);

        Levels.ShakeMarker(EDirection.Up);
        Step();
        // This comes 0.05 seconds after the first shake and must not sound again. The body is at
        // rest 0.2 seconds after the first.
        Levels.ShakeMarker(EDirection.Up);
        Step();
        Assert.True(marker.m_Body!.LocalPosition.Z > 0f);
        Step(2);
        Assert.Equal(Vector3.Zero, marker.m_Body.LocalPosition);
        Assert.Single(Backend.Audio.PlayedIds, "Selection_Shake");
    }

    [Fact]
    public void TheKickMarkerGrowsToFrameTheGoal()
    {
        SelectionMarker marker = Levels.SelectionMarker;
        Transform corner = marker.m_Corners.TopRight!.Transform;
        marker.m_IsKickMarker = true;

        marker.SetMarker(Level.GetGoalTile(), animateMove: false);
        AssertNear(new Vector3(0.55f, 1.205f, 0), corner.LocalPosition);
        StepSeconds(0.25f);
        // Both axes have grown by 0.15, so the frame keeps the goal's taller shape while it
        // expands.
        AssertNear(new Vector3(0.7f, 1.355f, 0), corner.LocalPosition);
    }
}
