/*
 * Loads fields and levels and checks what lies around and under the play: ground, edges,
 * background scenery and ground details. Where a test changes a palette or a decoration layout it
 * does so before Load, because loading builds the scenery from them. Tiles are centred on whole
 * numbers with Z as the negated row, so a field 7 wide and 5 high covers X 0.5 to 7.5 and Z -0.5
 * to -5.5.
 */
namespace Tovrana.Tests.Board;

public sealed class BackdropTests : BoardTest
{
    private static FieldDecorationsManager Decorations => Levels.DecorationManager!;

    [Fact]
    public void TheGroundAndSceneryFitTheLevel()
    {
        Load(Field(7, 5));

        SpriteRenderer stripes = Levels.Ground!.m_GroundStripes;
        // Scale and texture tiling must agree, so that the stripes repeat over the wider ground
        // and are not stretched.
        Assert.Equal((10f, 10f), (stripes.Transform.LocalScale.X, stripes.Material!.MainTextureScale.X));
        // X 4 is the middle of columns 1 to 7, and Z -6 is the row just below the fifth; the
        // ground's own offset is taken off.
        AssertNear(new Vector3(4, 0, -6) - Levels.Ground.Offset, Levels.Ground.m_GroundEdgeBottom.Transform.Position);
        // X 7.5 is the right edge of column 7.
        AssertNear(new Vector3(7.5f, 0, -2), Decorations.m_BackgroundDecorationDir.Position);
    }

    [Theory]
    [InlineData(false, 3, 3)]
    [InlineData(true, 2, 102)]
    public void GroundDetailsAreSeededFromTheLevelsIndex(bool isBonus, int position, int firstSeed)
    {
        // Cut to five entries before Load, to match the five seeds compared below.
        Decorations.m_GroundDecorationData!.DecorationObjects =
            Decorations.m_GroundDecorationData.DecorationObjects[..5];
        Load((isBonus ? Meadow.BonusLevels : Meadow.Levels)[position]);
        Step();

        List<Sprite> looks = Meadow.Palette!.GroundDetailTemplate!.m_Sprites;
        // The first seed is the level's index, plus 100 for a bonus level: index 3 gives 3 to 7,
        // bonus index 2 gives 102 to 106. The seeds are set only while the lists are compared,
        // after the level has chosen its pictures.
        Assert.Equal(
            Enumerable.Range(firstSeed, 5).Select(seed =>
            {
                // Seeding before each draw makes a picture depend on its own entry and not on the
                // draws before it.
                Rng.Seed(seed);
                return looks[Rng.Range(0, looks.Count)];
            }),
            SceneObject.FindAll<GroundDetailDecoration>(includeInactive: true)
                .Select(detail => detail.m_Renderer!.Sprite));
    }

    [Fact]
    public void AKindTheWorldLacksIsLeftOut()
    {
        int count = Decorations.BackgroundDecorations.Count(d => d.DecorationType != EDecorationType.Bench);
        // Makes sure that there is a bench to lose; without one the last check would prove
        // nothing.
        Assert.NotEqual(count, Decorations.BackgroundDecorations.Count);

        Meadow.Palette!.DecorationAssetsList!.Templates.Remove(EDecorationType.Bench);
        Load(Meadow.Levels[1]);

        Assert.Equal(count, Decorations.BackgroundDecorations.Count);
    }

    [Fact]
    public void NothingStandsOnThePitchHoweverLargeItIs()
    {
        Load(Field(14, 9));
        Step();

        // Without any scenery the check below would pass for nothing.
        Assert.NotEmpty(SceneObject.FindAll<DecorationObject>());
        // The pitch of 14 by 9 tiles with half a tile around the outer centres: X 0.5 to 14.5, Z
        // -0.5 to -9.5.
        Assert.DoesNotContain(
            SceneObject.FindAll<DecorationObject>(),
            decoration => decoration.Transform.Position is { X: > 0.5f and < 14.5f, Z: < -0.5f and > -9.5f });
    }

    [Fact]
    public void SceneryIsKeptWithinAWorldAndLeftAsIfNew()
    {
        // Swaying scenery, stepped until it shows another picture.
        Load(Meadow.Levels[4]);
        Step(40);
        string Look() => string.Join(";", SceneObject.FindAll<DecorationObject>(includeInactive: true).Select(d =>
            $"{d.DecorationType} {d.Transform.Position} {d.SceneObject.ActiveSelf} "
            + d.GetComponent<SpriteRenderer>()?.Sprite?.Name + (d as GroundDetailDecoration)?.m_Renderer?.Sprite?.Name));
        List<DecorationObject> before = [.. Decorations.BackgroundDecorations, .. Decorations.GroundDecorations];
        // At least one animated piece must have left its first picture, or the test could not tell
        // whether it is put back to the start.
        Assert.Contains(before, d => d.GetComponent<DecorationAnimator>() is { } a && a.m_Sprites.Count > 1
            && a.m_MainRenderer!.Sprite != a.m_Sprites[0]);

        Load(Meadow.Levels[1]);
        Step();
        string kept = Look();
        Step(40);
        string keptLater = Look();
        // Drawn after the same loads and frames as the one below, so kept scenery must use up as
        // many random numbers as new scenery.
        float random = Rng.Value;

        // The same objects in the same order: a level of the same world takes over the scenery
        // that is there.
        Assert.Equal(before, [.. Decorations.BackgroundDecorations, .. Decorations.GroundDecorations]);
        // The same layouts as new records: everything is made again.
        Decorations.m_BackgroundDecorationData = Copy(Decorations.m_BackgroundDecorationData!);
        Decorations.m_GroundDecorationData = Copy(Decorations.m_GroundDecorationData!);
        Load(Meadow.Levels[1]);
        Step();
        Assert.Equal(kept, Look());
        Step(40);
        // After 40 more frames the animations must also agree, not just the first picture.
        Assert.Equal((keptLater, random), (Look(), Rng.Value));
        Assert.DoesNotContain(before, d => d.IsAlive());
    }

    [Fact]
    public void EveryWorldIsDressedInItsOwnPicturesAndTheMeadowGetsItsBack()
    {
        // The scene's own pictures are the meadow's; every other world swaps in its own and the meadow takes them back.
        LevelSelectData catalogue = Game.LevelSelectData;
        foreach (WorldData world in catalogue.Worlds.Skip(1).Append(catalogue.CreditsBonusWorld!).Append(Meadow))
        {
            Load(world.FirstLevel);
            Step();

            // Picture names begin with their world's folder, so the part before the slash of the
            // pavement's name serves for the others.
            string prefix = world.Palette!.PavementSprite!.Name.Split('/')[0];
            GroundUtil ground = Levels.Ground!;
            // The meadow's stripes are left out because another world may go on showing them. A
            // missing picture is not filtered out and fails the check.
            Assert.All(
                new[]
                {
                    ground.m_Ground.Sprite, ground.m_GroundStripes.Sprite, ground.m_GroundEdgeTop.Sprite,
                    ground.m_GroundEdgeBottom.Sprite, Decorations.m_DecorationsMask!.Sprite,
                    Game.Camera!.m_DecorationLeft!.Sprite, Game.Camera.m_DecorationRight!.Sprite,
                }.Where(sprite => sprite?.Name != "meadow/stripes"),
                sprite => Assert.StartsWith($"{prefix}/", sprite!.Name));
            // A ground detail is read through its own renderer, other scenery through the first
            // one found in it or its children, inactive ones included.
            Assert.All(
                Decorations.BackgroundDecorations.Concat(Decorations.GroundDecorations),
                decoration => Assert.StartsWith(
                    $"{prefix}/",
                    ((decoration as GroundDetailDecoration)?.m_Renderer
                        ?? decoration.SceneObject.GetComponentInChildren<SpriteRenderer>(includeInactive: true))!
                    .Sprite!.Name));
        }
    }

    /// <summary>
    /// Carries over position and kind into new objects, so the layout is equal in content but not
    /// the same reference.
    /// </summary>
    private static FieldDecorationData Copy(FieldDecorationData layout) => new()
    {
        DecorationObjects = [.. layout.DecorationObjects.Select(entry =>
            new DecorationObjectData { m_Position = entry.m_Position, m_DecorationType = entry.m_DecorationType })],
    };
}
