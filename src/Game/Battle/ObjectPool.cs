namespace Vividezi.Battle;

/// <summary>Ready copies of one template. A copy is in use while it is active, and returns by being deactivated.</summary>
public sealed class ObjectPool
{
    readonly List<SceneObject> pool = [];
    readonly string prefab;

    /// <param name="prefab">The path of the template.</param>
    /// <param name="initialSize">How many copies are made in advance.</param>
    public ObjectPool(string prefab, int initialSize)
    {
        this.prefab = prefab;
        for (int i = 0; i < initialSize; i++)
            Grow();
    }

    public int Count => pool.Count;

    /// <summary>Activates and hands out the first free copy, making one more when all are in use.</summary>
    public SceneObject Get()
    {
        var copy = FirstFree() ?? Grow();

        // A copy that was left on a unit may be hidden along with that unit.
        copy.SetParent(null);
        copy.SetActive(true);
        return copy;
    }

    SceneObject? FirstFree()
    {
        foreach (var copy in pool)
        {
            if (!copy.IsActive)
                return copy;
        }

        return null;
    }

    SceneObject Grow()
    {
        var copy = Templates.Build(prefab);
        copy.SetActive(false);
        Scene.Add(copy);
        pool.Add(copy);
        return copy;
    }
}
