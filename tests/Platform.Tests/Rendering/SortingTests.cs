/*
 * Checks which renderers a frame lists and in what order, from back to front. Each test builds a
 * small scene, draws it and compares the list with the expected one, then changes the scene and
 * draws again to show that sorting follows. The last test measures memory instead, on a scene that
 * mixes the kinds of renderer.
 */
using static Tovrana.Tests.Stage;

namespace Tovrana.Platform.Tests;

public class SortingTests : DrawingTest
{
    [Fact]
    public void LayerThenOrderThenDepthThenAgeDecide()
    {
        // The extreme orders show that the layer is compared first: -500 in the foreground still
        // ends in front of 100,000, and 500 in the background still ends behind -5.
        SpriteRenderer foreground = AddSprite(Sprite.White, order: -500);
        foreground.SortingLayer = SortingLayer.Foreground;
        SpriteRenderer high = AddSprite(Sprite.White, new Vector3(0, 0, 9), order: 100_000);
        SpriteRenderer older = AddSprite(Sprite.White);
        uint kept = Engine.Rendering.ReserveAges(1);
        SpriteRenderer younger = AddSprite(Sprite.White);
        SpriteRenderer far = AddSprite(Sprite.White, new Vector3(0, 0, 0.1f));
        SpriteRenderer negative = AddSprite(Sprite.White, order: -5);
        SpriteRenderer background = AddSprite(Sprite.White, order: 500);
        background.SortingLayer = SortingLayer.Background;

        // Made last, but with the age kept between the two.
        SpriteRenderer late = AddSprite(Sprite.White);
        late.SetAge(kept);
        Renderer[] expected = [background, negative, far, older, late, younger, high, foreground];
        Assert.Equal(expected, Draw());

        // Switching an object off and on must not make it younger, or it would move in front of
        // the sprites that tie with it.
        older.SceneObject.SetActive(false);
        older.SceneObject.SetActive(true);
        Assert.Equal(expected, Draw());
    }

    [Fact]
    public void GroupsSortAsOneAndFollowChangesToTheHierarchy()
    {
        SortingGroup unit = AddGroup(250, null);
        SpriteRenderer body = AddSprite(Sprite.White, order: 900, parent: unit);
        SpriteRenderer shadow = AddSprite(Sprite.White, order: -900, parent: Add<FramingBody>(parent: unit));
        SortingGroup carried = AddGroup(0, unit);
        SpriteRenderer ball = AddSprite(Sprite.White, order: 5000, parent: carried);
        SpriteRenderer behind = AddSprite(Sprite.White, order: 249);
        SpriteRenderer before = AddSprite(Sprite.White, order: 251);
        // The whole unit sorts at 250, between 249 and 251, whatever orders its members have.
        // Inside it the shadow has -900, the carried group 0 and the body 900. The ball's 5000
        // counts only within the carried group, and the shadow belongs to the unit although its
        // direct parent is no group.
        Assert.Equal([behind, shadow, ball, body, before], Draw());

        carried.Transform.SetParent(null);
        // Without a parent the carried group competes at the top level with its order of 0, so the
        // ball drops behind 249.
        Assert.Equal([ball, behind, shadow, body, before], Draw());

        unit.Enabled = false;
        // With the group disabled its members sort by their own orders: -900, then 0 for the ball,
        // 249, 251 and 900.
        Assert.Equal([shadow, ball, behind, before, body], Draw());
    }

    [Fact]
    public void OnlyWhatCanBeSeenIsListed()
    {
        SpriteRenderer[] all = [.. Enumerable.Range(0, 7).Select(_ => AddSprite(Sprite.White))];
        Draw();
        all[0].Enabled = false;
        all[1].SceneObject.SetActive(false);
        all[2].SceneObject.Destroy();
        all[4].Sprite = null;
        all[5].Color = Color.Clear;
        TemplateRegistry.Build(() => AddSprite(Sprite.White).SceneObject);

        Assert.Equal([all[3], all[6]], Draw());
        Assert.Equal(1, Frame.Batches.Length);
    }

    [Fact]
    public void ABusyFrameAllocatesNothing()
    {
        Crowd.Build();
        Add<LineRenderer>().Points.AddRange([Vector3.Zero, Vector3.One, Vector3.UnitX]);
        Add<ParticleEmitter>().Emit(20);
        Add<SpriteMask>().Sprite = Sprite.White;
        AddSprite(Sprite.White).OwnMaterial.Color = Color.Red;
        // The first frames may grow buffers and fill caches, so they run before the measurement.
        // Only the frames after them must allocate nothing.
        Step(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static SortingGroup AddGroup(int order, Component? parent)
    {
        SortingGroup group = Add<SortingGroup>(parent: parent);
        group.SortingOrder = order;
        return group;
    }
}
