using System.Collections;

namespace Bustle.Game.Framework.Singletons;

/// <summary>Runs routines for plain objects, which have no node of their own to run them on.</summary>
public sealed class CoDelegator : SceneSingleton<CoDelegator>
{
    public static Routine Coroutine(IEnumerator routine) => Instance.StartRoutine(routine);

    public static void StopCoroutineEx(IEnumerator routine) => Instance.StopRoutines(running => running.Steps == routine);

    public static void StopCoroutineEx(Routine handle) => Instance.StopRoutines(running => running == handle);

    // The compiler names an iterator's class "<Method>d__n".
    public static void StopCoroutineEx(string methodName) =>
        Instance.StopRoutines(running => running.Steps.GetType().Name.StartsWith($"<{methodName}>", StringComparison.Ordinal));
}
