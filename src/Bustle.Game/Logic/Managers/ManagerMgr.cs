/*
 * Builds each area's posts, which load their own saved hires, and on a respawn empties them in
 * place, so that references to a PostInfo stay valid.
 */
namespace Bustle.Game.Logic.Managers;

/// <summary>Owns the three manager posts of every area.</summary>
public sealed class ManagerMgr : Singleton<ManagerMgr>
{
    /// <summary>Each area's posts, in the order of <see cref="ManagerPost"/>.</summary>
    public OrderedDictionary<int, List<PostInfo>> postDic { get; } = [];

    public void Init()
    {
        InitDic();
        InitMsg();
    }

    public void InitDic()
    {
        foreach (var area in RefArea.cacheMap.Values)
            postDic[area.AreaID] = [.. Enum.GetValues<ManagerPost>().Select(post => new PostInfo(area.AreaID, post))];
    }

    public void InitMsg() => Send.RegisterMsg(SendType.AreaRespawn, AreaRespawn);

    public void ClearMsg() => Send.UnregisterMsg(SendType.AreaRespawn, AreaRespawn);

    public void Update() { }

    /// <summary>
    /// The enum value serves as the list index, so the values must run from 0 without gaps: Store,
    /// at 2, finds the third post. An unknown area gives null.
    /// </summary>
    public PostInfo? GetPostInfo(int areaID, ManagerPost post) => postDic.GetValueOrDefault(areaID)?.ElementAtOrDefault((int)post);

    private void AreaRespawn(object[] objs)
    {
        foreach (var post in postDic[(int)objs[0]])
            post.Respawn();
    }
}
