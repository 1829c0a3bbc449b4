namespace KvTools;

public static class ComponentPoolFactory
{
    /// <summary>Makes an initialized pool on a new object named after the template.</summary>
    public static ComponentPool Create(APoolable template, int initialCount, bool spawnAtRootLevel)
    {
        ComponentPool pool = new SceneObject($"{template.Name}Pool").AddComponent<ComponentPool>();
        pool.Initialize(template, initialCount, spawnAtRootLevel);
        return pool;
    }
}
