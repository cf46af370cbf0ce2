namespace Bustle.Game.Framework.Messages;

/// <summary>A message handler. It reads the sender's payload by position.</summary>
public delegate void BroadcastCallBack(object[] _objs);
