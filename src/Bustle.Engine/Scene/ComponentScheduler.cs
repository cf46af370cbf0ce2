/*
 * Keeps two lists: components waiting for OnStart, and components stepped each frame. Add fills
 * them when a component begins to run, and Stage.Step then calls StartPending, Frame and LateFrame
 * in that order. A disabled component is skipped at once but leaves the stepping list only at the
 * end of LateFrame.
 */
using System.Reflection;

namespace Bustle.Engine.Scene;

/// <summary>Starts and steps the running components, in the order in which they were enabled.</summary>
internal sealed class ComponentScheduler
{
    private static readonly Dictionary<Type, (bool Start, bool Frame, bool Late)> Hooks = [];

    private readonly List<Component> starting = [];
    private readonly List<(Component Component, bool Frame, bool Late)> stepping = [];

    /// <summary>A shared stack on which nodes gather the components whose activity has changed.</summary>
    public List<Component> Changed { get; } = [];

    public void Add(Component component)
    {
        var hooks = HooksOf(component.GetType());
        // Frame and LateFrame pass over whatever has not started, so a type without its own
        // OnStart counts as started from here.
        if (!hooks.Start)
            component.HasStarted = true;
        else if (!component.HasStarted)
            starting.Add(component);

        // A component switched off and on again within a frame is still listed; the flag prevents
        // a second entry and double stepping.
        if (!component.IsScheduled && (hooks.Frame || hooks.Late))
        {
            component.IsScheduled = true;
            stepping.Add((component, hooks.Frame, hooks.Late));
        }
    }

    public void StartPending()
    {
        for (int i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.HasStarted = true;
            component.Guard(static started => started.OnStart());
        }

        starting.Clear();
    }

    public void Frame()
    {
        // The count is fixed first, so a component added during this pass gets its first OnFrame
        // in the next frame.
        int count = stepping.Count;
        for (int i = 0; i < count; i++)
        {
            if (stepping[i] is { Frame: true, Component: { IsRunning: true, HasStarted: true } component })
                component.Guard(static stepped => stepped.OnFrame());
        }
    }

    public void LateFrame()
    {
        // Starts what was enabled since the frame's first StartPending, so that it can get
        // OnLateFrame in this frame.
        StartPending();
        for (int i = 0; i < stepping.Count; i++)
        {
            if (stepping[i] is { Late: true, Component: { IsRunning: true, HasStarted: true } component })
                component.Guard(static stepped => stepped.OnLateFrame());
        }

        // The predicate also writes IsScheduled: a component that no longer runs is dropped with
        // its flag cleared, so Add can list it again.
        stepping.RemoveAll(static entry => !(entry.Component.IsScheduled = entry.Component.IsRunning));
    }

    // Most components are only data; stepping just those that override a hook keeps a full street cheap.
    private static (bool Start, bool Frame, bool Late) HooksOf(Type type)
    {
        if (!Hooks.TryGetValue(type, out var hooks))
        {
            Hooks[type] = hooks = (
                Overrides(type, nameof(Component.OnStart)),
                Overrides(type, nameof(Component.OnFrame)),
                Overrides(type, nameof(Component.OnLateFrame)));
        }

        return hooks;
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
