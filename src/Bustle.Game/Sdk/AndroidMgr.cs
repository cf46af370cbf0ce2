using Bustle.Engine.Services;

namespace Bustle.Game.Sdk;

/// <summary>Holds the platform's activity for code that needs it. The game does not use it.</summary>
public sealed class AndroidMgr : Singleton<AndroidMgr>
{
    public static string bundleIdentifier => ServiceSet.Current.Bridge.ApplicationId;

    public object? _ajc { get; private set; }

    public void Init()
    {
        Stage.Current.Device.NeverSleep = true;
        _ajc = ServiceSet.Current.Bridge.CurrentActivity;
    }
}
