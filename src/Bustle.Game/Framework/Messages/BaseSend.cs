namespace Bustle.Game.Framework.Messages;

/// <summary>A synchronous message bus with ids of type T; K is the concrete bus.</summary>
public abstract class BaseSend<T, K> : Singleton<K> where T : notnull where K : class, new()
{
    // The arrays are replaced, never changed, so a send in progress keeps the handlers that it started with.
    private readonly Dictionary<T, BroadcastCallBack[]> broadcastTable = [];

    protected void BaseRegisterMsg(T _type, BroadcastCallBack _callback)
    {
        var handlers = HandlersOf(_type);
        if (!handlers.Contains(_callback))
            broadcastTable[_type] = [.. handlers, _callback];
    }

    protected void BaseUnregisterMsg(T _type, BroadcastCallBack _callback) =>
        broadcastTable[_type] = Array.FindAll(HandlersOf(_type), handler => handler != _callback);

    protected void BaseSendMsg(T _type, object[] _objs)
    {
        foreach (var handler in HandlersOf(_type))
            handler(_objs);
    }

    private BroadcastCallBack[] HandlersOf(T type) => broadcastTable.TryGetValue(type, out var handlers) ? handlers : [];
}
