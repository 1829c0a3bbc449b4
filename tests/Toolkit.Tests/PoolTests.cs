/*
 * Tests how ComponentPool hands out copies of a template and takes them back. The Pool helper
 * makes a Spark and lets ComponentPoolFactory build the pool; the tests then read the outcome from
 * the active flags of the pool's children or from object identity. A Spark also returns by itself
 * after a delay set in Pool, so tests that step frames must count them.
 */
namespace KvTools.Tests;

public sealed class PoolTests : EngineTest
{
    [Fact]
    public void APoolStartsWithInactiveCopiesAndGrowsWhenTheyRunOut()
    {
        ComponentPool pool = Pool(2);
        Assert.Equal("SparkPool", pool.Name);
        // Three children for a count of 2: the template is one of them, and it stays inactive
        // throughout.
        Assert.Equal([false, false, false], ActiveChildren(pool));

        pool.Spawn();
        pool.Spawn();
        Assert.True(pool.Spawn()!.IsSpawned);
        Assert.Equal([false, true, true, true], ActiveChildren(pool));

        pool.Uninitialize();
        Assert.Equal([false, false, false, false], ActiveChildren(pool));
        // A pool that was given no template returns null.
        Assert.Null(new SceneObject("empty").AddComponent<ComponentPool>().Spawn());
    }

    [Fact]
    public void CopiesComeBackOnceAndGoOutLastReturnedFirst()
    {
        ComponentPool pool = Pool(2, spawnAtRootLevel: true);
        APoolable first = pool.Spawn()!;
        APoolable second = pool.Spawn()!;
        Assert.Null(first.Transform.Parent);

        first.Despawn();
        second.Despawn();
        // Returning a copy twice must not store it twice, or two later spawns would share it. The
        // spawns below give second, first, then a new copy.
        first.Despawn();

        Assert.Same(pool.Transform, first.Transform.Parent);
        Assert.Same(second, pool.Spawn());
        Assert.Same(first, pool.Spawn());
        Assert.NotSame(first, pool.Spawn());
    }

    [Fact]
    public void DestroyedCopiesAreNeverHandedOut()
    {
        ComponentPool pool = Pool(2);
        APoolable idle = pool.Spawn()!;
        // One copy is destroyed while in use and the other after its return, so the last Spawn
        // must make a new one.
        pool.Spawn()!.SceneObject.DestroyImmediate();
        pool.ForceDespawnAll();
        idle.SceneObject.DestroyImmediate();

        Assert.True(pool.Spawn().IsAlive());
    }

    [Fact]
    public void ARegisteredTemplateOutlivesItsPool()
    {
        Engine.Templates.Register("Spark", () => new SceneObject("Spark").AddComponent<Spark>().SceneObject);
        Spark template = Engine.Templates.Find<Spark>("Spark")!;
        ComponentPool pool = ComponentPoolFactory.Create(template, 1, false);
        Assert.True(pool.Spawn()!.IsActiveAndEnabled);

        // The pool only borrows a registered template, so destroying the pool must spare it.
        pool.SceneObject.DestroyImmediate();
        Assert.True(template.IsAlive());
    }

    [Fact]
    public void ATimedCopyReturnsOnTheFirstFrameAfterItsDelayEveryTime()
    {
        ComponentPool pool = Pool(1);
        // The second round shows that the delay starts over when the same copy is reused.
        for (int use = 0; use < 2; use++)
        {
            APoolable spark = pool.Spawn()!;
            Step(3);
            Assert.True(spark.IsSpawned);
            Step();
            Assert.False(spark.IsSpawned);
        }
    }

    private static IEnumerable<bool> ActiveChildren(ComponentPool pool) =>
        pool.Transform.Children.Select(child => child.SceneObject.ActiveSelf);

    private ComponentPool Pool(int count, bool spawnAtRootLevel = false)
    {
        Spark template = new SceneObject("Spark").AddComponent<Spark>();
        // The half frame keeps the due time off a frame boundary, where rounding could shift the
        // return by a frame.
        template.m_TimeoutDelay = 2.5f * Backend.FrameDuration;
        return ComponentPoolFactory.Create(template, count, spawnAtRootLevel);
    }

    private sealed class Spark : ATimeoutPoolable;
}
