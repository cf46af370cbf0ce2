/*
 * Get hands out the object that has been free longest, or instantiates the template under the
 * pool's node when none is free; Reclaim hides an object and queues it again.
 */
namespace Bustle.Game.Framework.Resources;

/// <summary>The free objects of one template, oldest first.</summary>
public sealed class ObjectInfo(string path)
{
    private readonly List<Node> canUseList = [];

    public Node? Get()
    {
        Node? go;
        if (canUseList.Count == 0)
        {
            go = ObjectPool.Instance.GetPrefab(path)?.Instantiate(ObjectPool.Instance.Node);
        }
        else
        {
            go = canUseList[0];
            canUseList.RemoveAt(0);
        }

        // ObjectPool.Reclaim finds this list again by the node's name, so the name must not change
        // while the object is out.
        go?.Name = path;
        return go;
    }

    public void Reclaim(Node go)
    {
        go.Active = false;
        canUseList.Add(go);
    }
}
