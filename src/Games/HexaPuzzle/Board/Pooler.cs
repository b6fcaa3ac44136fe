using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>The fit markers: taken while a carried piece fits, given back when it moves on, so carrying makes no new objects.</summary>
public sealed class Pooler : Component
{
    public SceneObject objectTemplate = null!;
    private readonly Stack<SceneObject> parked = new();

    public SceneObject GetPooledObject()
    {
        while (parked.Count > 0)
        {
            var item = parked.Pop();
            if (!item.IsAlive) continue;
            item.SetActive(true);
            return item;
        }
        return SceneObject.Instantiate(objectTemplate);
    }

    public void Push(SceneObject item)
    {
        item.SetActive(false);
        parked.Push(item);
    }
}
