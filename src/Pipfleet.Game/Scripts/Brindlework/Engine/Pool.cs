using System.Collections;

namespace Pipfleet.Game;

/// <summary>Hands out copies of one template and takes them back. It never runs dry: it copies the template again.</summary>
public class Pool<T>
    where T : Component, IPoolable
{
    private const int CopiesPerFrame = 8;

    private readonly Queue<IPoolable> queue = [];
    private readonly SceneObject itemContainer;
    private readonly T template;
    private readonly IPoolable.ItemRecycled onRecycled;
    private bool renameChildren;

    public Pool(T template, string containerName, Transform? poolParent = null)
    {
        this.template = template;
        onRecycled = OnRecycled;
        itemContainer = new SceneObject(containerName);
        if (poolParent is not null && GameManager.Instance is not { detachSceneObjects: true })
            itemContainer.Transform.SetParent(poolParent);
    }

    public List<IPoolable> Items { get; } = [];

    /// <summary>The copies that are out.</summary>
    public HashSet<IPoolable> Active { get; } = [];

    public Pool<T> RenameChildren()
    {
        renameChildren = true;
        return this;
    }

    /// <summary>Makes one more idle copy.</summary>
    public IPoolable Add()
    {
        IPoolable item = template.SceneObject.Copy().Get<T>()!;
        item.Transform.SetParent(itemContainer.Transform);
        item.Recycle();
        Items.Add(item);
        queue.Enqueue(item);
        if (renameChildren)
            item.SceneObject.Name = $"Item{queue.Count}";
        return item;
    }

    /// <summary>The copy that has been idle longest, switched on and reset.</summary>
    public T Draw()
    {
        if (queue.Count == 0)
            Add();

        var item = (T)queue.Dequeue();
        Active.Add(item);
        item.Recycled += onRecycled;
        item.SceneObject.SetActive(true);
        item.ResetItem();
        return item;
    }

    public void OnRecycled(IPoolable item)
    {
        item.Recycled -= onRecycled;
        Active.Remove(item);
        queue.Enqueue(item);
    }

    public void RecycleAll()
    {
        foreach (var item in Active.ToList())
            item.Recycle();
    }

    public void DestroyAll()
    {
        foreach (var item in Items)
            item.SceneObject.Remove();
        queue.Clear();
        Items.Clear();
        Active.Clear();
    }

    /// <summary>A routine that adds one copy more than <paramref name="nbPrewarn"/>, a few in each frame.</summary>
    public IEnumerator PreWarmPool(int nbPrewarn)
    {
        for (var made = 1; made <= nbPrewarn + 1; made++)
        {
            Add();
            if (made % CopiesPerFrame == 0)
                yield return null;
        }
    }
}
